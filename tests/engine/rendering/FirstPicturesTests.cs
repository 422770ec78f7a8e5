/*
 * Checks a folder of finished sprite pictures that outlives the instance that filled it. Each test
 * rasterises one small ring, hands the result to Keep and then asks Find through a new
 * FirstPictures on the same folder, so that an answer must have passed through the disk. The two
 * numbers after the sprite belong to what a picture is found by. Seal ends the collecting: what
 * was neither found nor kept before it is forgotten, and a later Keep does nothing.
 */
using SkiaSharp;
using Velmora.Engine.Rendering;
using Velmora.Tests.Engine.Storage;

namespace Velmora.Tests.Engine.Rendering;

public sealed class FirstPicturesTests : IDisposable
{
    // Half-transparent edges, whose premultiplied pixels would not survive a trip through an ordinary image file.
    const string Art = """
        <svg xmlns="http://www.w3.org/2000/svg" width="40" height="30" viewBox="0 0 40 30">
          <circle cx="20" cy="15" r="13" fill="#3a8" fill-opacity="0.4" stroke="#f80" stroke-width="3"/>
        </svg>
        """;

    readonly DirectoryInfo _content = Directory.CreateTempSubdirectory("velmora-art-");
    readonly string _kept;
    readonly Sprite _sprite;

    public FirstPicturesTests()
    {
        Directory.CreateDirectory(Path.Combine(_content.FullName, "art"));
        File.WriteAllText(Path.Combine(_content.FullName, "art", "ring.svg"), Art);
        _sprite = Sprite.In(_content.FullName, "ring");
        // Not created here, so the store has to make the folder itself when the first picture is
        // kept.
        _kept = Path.Combine(_content.FullName, "pictures");
    }

    public void Dispose() => _content.Delete(recursive: true);

    [Fact]
    public void A_kept_picture_comes_back_pixel_for_pixel_at_its_own_scale_only()
    {
        using var made = SvgRasteriser.Rasterise(_sprite, 2.5f);
        new FirstPictures(_kept).Keep(_sprite, 2.5f, 0, made);

        var later = new FirstPictures(_kept);
        using var found = later.Find(_sprite, 2.5f, 0);
        Assert.NotNull(found);
        Assert.Equal(Pixels(made), Pixels(found));
        // One number is changed at a time, 2.5 to 3 and then 0 to 1, so each is shown to count on
        // its own.
        Assert.Null(later.Find(_sprite, 3, 0));
        Assert.Null(later.Find(_sprite, 2.5f, 1));
    }

    [Fact]
    public void A_changed_sprite_or_a_damaged_file_is_made_anew()
    {
        using (var made = SvgRasteriser.Rasterise(_sprite, 1)) new FirstPictures(_kept).Keep(_sprite, 1, 0, made);
        // Exactly one file per kept picture: a temporary file left behind would fail here as well.
        var file = Assert.Single(Directory.GetFiles(_kept));

        // Dropping the last byte is the smallest cut there is, which a check of the file's
        // beginning alone would not notice.
        File.WriteAllBytes(file, File.ReadAllBytes(file)[..^1]);
        Assert.Null(new FirstPictures(_kept).Find(_sprite, 1, 0));

        // A whole file has to be back in place first; otherwise the null below could still come
        // from the damage and would say nothing about the changed sprite.
        using (var made = SvgRasteriser.Rasterise(_sprite, 1)) new FirstPictures(_kept).Keep(_sprite, 1, 0, made);
        // The art's content stays the same and its time alone moves, a full minute ahead so that a
        // coarse file clock still shows a difference.
        File.SetLastWriteTimeUtc(_sprite.File, DateTime.UtcNow.AddMinutes(1));
        Assert.Null(new FirstPictures(_kept).Find(_sprite, 1, 0));
    }

    [Fact]
    public void Once_sealed_it_keeps_nothing_more_and_forgets_what_this_start_did_not_show()
    {
        using var made = SvgRasteriser.Rasterise(_sprite, 1);
        var first = new FirstPictures(_kept);
        first.Keep(_sprite, 1, 0, made);
        first.Keep(_sprite, 2, 0, made);

        var second = new FirstPictures(_kept);
        // This Find is what counts as showing the picture at scale 1, so it has to come before
        // Seal. Scale 2 is not asked for and is therefore gone for the third instance.
        Assert.NotNull(second.Find(_sprite, 1, 0));
        second.Seal();
        second.Keep(_sprite, 3, 0, made);

        var third = new FirstPictures(_kept);
        Assert.NotNull(third.Find(_sprite, 1, 0));
        Assert.Null(third.Find(_sprite, 2, 0));
        Assert.Null(third.Find(_sprite, 3, 0));
    }

    // A pipe would hang an ordinary read for good, /dev/zero says it holds nothing and never ends, and a link planted where a
    // picture is written, or in place of the folder, would lead the write or the forgetting out of the data folder.
    [Theory]
    [InlineData("pipe"), InlineData("device link"), InlineData("part link"), InlineData("folder link")]
    public void An_odd_file_in_place_of_a_picture_is_neither_read_nor_written_through(string kind)
    {
        Assert.SkipUnless(OddFiles.Possible, "Pipes and links are made the POSIX way.");
        using var made = SvgRasteriser.Rasterise(_sprite, 1);
        new FirstPictures(_kept).Keep(_sprite, 1, 0, made);
        var file = Assert.Single(Directory.GetFiles(_kept));
        var outside = Directory.CreateTempSubdirectory("velmora-outside-");
        // The bystander bears the picture's own file name, so through the folder link it lies just
        // where Find looks and where Keep would write.
        var bystander = Path.Combine(outside.FullName, Path.GetFileName(file));
        File.WriteAllText(bystander, "outside");
        try
        {
            switch (kind)
            {
                case "part link":
                    File.Delete(file);
                    // The name must match the one under which the store writes a picture before
                    // moving it into place, process number included; with another name this case
                    // would pass without testing anything.
                    File.CreateSymbolicLink($"{file}.{Environment.ProcessId}.part", bystander);
                    break;
                case "folder link":
                    Directory.Delete(_kept, recursive: true);
                    Directory.CreateSymbolicLink(_kept, outside.FullName);
                    break;
                default:
                    OddFiles.Plant(kind, file, bystander);
                    break;
            }

            var pictures = new FirstPictures(_kept);
            Assert.Null(pictures.Find(_sprite, 1, 0));
            pictures.Keep(_sprite, 1, 0, made);
            pictures.Keep(_sprite, 2, 0, made);
            pictures.Seal();

            Assert.Equal("outside", File.ReadAllText(bystander));
            // Shows two things at once: neither Keep added a file out here, and Seal deleted none.
            Assert.Equal([bystander], Directory.GetFiles(outside.FullName));
            using var found = new FirstPictures(_kept).Find(_sprite, 1, 0);
            // A linked folder is not used at all, so nothing was kept. In the other cases Keep has
            // put a real picture where the odd file was, or where none was left.
            if (kind == "folder link") Assert.Null(found);
            else Assert.Equal(Pixels(made), Pixels(Assert.IsType<SKImage>(found)));
        }
        finally
        {
            outside.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Both images are read into the same layout, so their bytes compare whatever format each has
    /// itself. Premultiplied values are taken as they are, since dividing by alpha would round
    /// them. A failed read is asserted, as two untouched bitmaps could otherwise pass for equal.
    /// </summary>
    static byte[] Pixels(SKImage image)
    {
        using var bitmap = new SKBitmap(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        Assert.True(image.ReadPixels(bitmap.Info, bitmap.GetPixels()));
        return bitmap.Bytes;
    }
}
