/*
 * Writes the Mac and Windows icons from the same drawing and decodes the pictures inside to
 * compare their real sizes with the listed ones. Width does the decoding for both formats, and a
 * last test looks at single pixels of the drawing itself.
 */
using System.Buffers.Binary;
using SkiaSharp;
using Velmora.Packaging.Icons;
using Velmora.Workbench;

namespace Velmora.Tests.Packaging;

public class IconTests
{
    static readonly IconArt Art = new(Path.Combine(Repository.Content, "art", "icon.svg"));

    [Fact]
    public void The_mac_icon_holds_every_size_as_a_picture_of_that_size()
    {
        var elements = IcnsFile.Read(IcnsFile.Write(Art));

        Assert.Equal(IcnsFile.Elements.Select(element => element.Type).Order(), elements.Keys.Order());
        // The type stands on both sides only so that a failure names the element.
        foreach (var (type, pixels) in IcnsFile.Elements) Assert.Equal((type, pixels), (type, Width(elements[type])));
    }

    [Fact]
    public void The_windows_icon_lists_each_size_where_its_picture_lies()
    {
        var ico = IcoFile.Write(Art);

        // The header is three 16-bit numbers: 0, then 1 for an icon, then the count of pictures.
        Assert.Equal([0, 1, IcoFile.Sizes.Length], [Short(ico, 0), Short(ico, 2), Short(ico, 4)]);
        for (var i = 0; i < IcoFile.Sizes.Length; i++)
        {
            // Entries of 16 bytes follow the 6-byte header, so the third starts at 38. Each holds
            // its picture's length at 8 and place at 12.
            var entry = 6 + 16 * i;
            var (bytes, at) = (BinaryPrimitives.ReadInt32LittleEndian(ico.AsSpan(entry + 8)), BinaryPrimitives.ReadInt32LittleEndian(ico.AsSpan(entry + 12)));
            var pixels = Width(ico[at..(at + bytes)]);
            // The width has one byte, so 256 is stored as 0; smaller sizes stand as they are.
            Assert.Equal((IcoFile.Sizes[i], IcoFile.Sizes[i] % 256), (pixels, ico[entry]));
        }
    }

    [Fact]
    public void The_icon_is_the_art_and_not_an_empty_square()
    {
        using var icon = SKBitmap.Decode(Art.Png(64));

        // The corner has to be fully transparent and the centre fully opaque, which neither a
        // blank nor a filled square would pass.
        Assert.Equal(0, icon.GetPixel(0, 0).Alpha);
        Assert.Equal(255, icon.GetPixel(32, 32).Alpha);
    }

    /// <summary>
    /// Also demands a square picture. Decode gives null for bytes it cannot read, which becomes an
    /// exception here.
    /// </summary>
    static int Width(byte[] png)
    {
        using var bitmap = SKBitmap.Decode(png) ?? throw new InvalidDataException("not a PNG file");
        Assert.Equal(bitmap.Width, bitmap.Height);
        return bitmap.Width;
    }

    static int Short(byte[] bytes, int at) => BinaryPrimitives.ReadUInt16LittleEndian(bytes.AsSpan(at));
}
