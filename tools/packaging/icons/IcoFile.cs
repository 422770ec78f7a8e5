namespace Velmora.Packaging.Icons;

/// <summary>A Windows icon: a directory of sizes, each image a PNG file, which Windows reads since Vista.</summary>
public static class IcoFile
{
    public static readonly int[] Sizes = [16, 24, 32, 48, 64, 128, 256];

    const int HeaderBytes = 6;
    const int EntryBytes = 16;

    public static byte[] Write(IconArt art)
    {
        var images = Sizes.Select(art.Png).ToList();
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write((ushort)0);
        writer.Write((ushort)1); // an icon, not a cursor
        writer.Write((ushort)images.Count);

        var offset = HeaderBytes + EntryBytes * images.Count;
        for (var i = 0; i < images.Count; i++)
        {
            // 256 pixels are written as 0.
            writer.Write((byte)(Sizes[i] % 256));
            writer.Write((byte)(Sizes[i] % 256));
            writer.Write((byte)0); // no palette
            writer.Write((byte)0);
            writer.Write((ushort)1); // colour planes
            writer.Write((ushort)32); // bits a pixel
            writer.Write(images[i].Length);
            writer.Write(offset);
            offset += images[i].Length;
        }
        foreach (var image in images) writer.Write(image);
        return stream.ToArray();
    }
}
