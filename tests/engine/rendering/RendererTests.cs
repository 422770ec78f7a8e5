/*
 * Draws small scenes in a window of a tenth of the stage and checks single pixels, the bytes held
 * by the sprite cache and the logged errors. A stage point (x, y) lands on pixel (150 + x / 10, 54
 * - y / 10) in the usual 300 by 108 window, as the stage's middle is the window's and its y axis
 * points up. Tests that need only the picture go through Snapshot; those that look at the cache or
 * at batches build their own SpriteCache and Renderer and draw the same run with them.
 */
using SkiaSharp;
using Velmora.Engine.Rendering;

namespace Velmora.Tests.Engine.Rendering;

public sealed class RendererTests : IDisposable
{
    readonly DirectoryInfo _content = Directory.CreateTempSubdirectory("velmora-art-");
    readonly BareRun _game;

    public RendererTests()
    {
        _game = new BareRun(_content.FullName);
        // A tenth of the stage, with margins of 54 pixels on the left and the right.
        _game.Run.WindowSize = new Vector2(300, 108);
    }

    public void Dispose()
    {
        // The game ends first, so that its content folder is not taken away while it still runs.
        _game.Dispose();
        _content.Delete(recursive: true);
    }

    /// <summary>
    /// Red is added first yet shows in the middle, because its canvas has the higher order. Blue is
    /// 400 pixels wide but ends at the stage's edge at x = 54, so 60 is blue and 50 shows the
    /// backdrop. The mask spans x from 145 to 155 around y = 24: at 150 its green child shows with
    /// 0.2 * 255 = 51, and at 158, still within the child's 140 to 160, it is cut off.
    /// </summary>
    [Fact]
    public void Order_masks_alpha_and_the_edge_of_the_stage_show_in_the_picture()
    {
        _game.Add(Square(0xFF0000).With(new Canvas(1)));
        _game.Add(new Node("Backdrop").With(new CoverWindow(), new Image(Colour.Black)));
        _game.Add(Square(0x0000FF).Sized(4000, 100));
        _game.Add(new Node("Mask").At(0, 300).Sized(100, 100).With(new Mask(), new CanvasGroup { Alpha = 0.2f }).Holding(Square(0x00FF00)));

        using var picture = Snapshot.Take(_game.Run);

        Assert.Equal(SKColors.Red, picture.GetPixel(150, 54));
        Assert.Equal(SKColors.Blue, picture.GetPixel(60, 54));
        Assert.Equal(SKColors.Black, picture.GetPixel(50, 54));
        Assert.Equal(new SKColor(0, 51, 0), picture.GetPixel(150, 24));
        Assert.Equal(SKColors.Black, picture.GetPixel(158, 24));

        static Node Square(int rgb) => new Node("Square").Sized(200, 200).With(new Image(Colour.Hex(rgb)));
    }

    /// <summary>
    /// The node covers rows 4 to 104. The red piece is the top 50 units of a 70 unit border, which
    /// keeps its size, so it takes 5 pixels, rows 4 to 9: row 6 is red and row 12 blue. Stretched
    /// with the whole sprite it would reach row 29, and upside down it would lie at the bottom.
    /// </summary>
    [Fact]
    public void A_sprite_takes_its_shared_pieces_stands_upright_and_keeps_its_borders()
    {
        WriteArt("pieces", """<defs><rect id="a" width="200" height="50" fill="#f00"/><g id="top"><use href="#a"/></g></defs>""");
        WriteArt("frame", """<rect width="200" height="200" fill="#00f"/><use href="pieces.svg#top"/>""");
        _game.Add(new Node("Frame").Sized(1000, 1000).With(new Image("frame")));

        using var picture = Snapshot.Take(_game.Run);

        Assert.Equal(SKColors.Red, picture.GetPixel(150, 6));
        Assert.Equal(SKColors.Blue, picture.GetPixel(150, 12));
    }

    [Fact]
    public void A_broken_sprite_is_named_once_and_the_rest_is_drawn()
    {
        WriteArt("pieces", "<defs/>");
        WriteArt("broken", """<use href="pieces.svg#gone"/>""");
        _game.Add(new Node("Broken").With(new Image("broken")));
        _game.Add(new Node("Plain").Sized(50, 50).With(new Image(Colour.White)));

        // The first picture is thrown away; it is there so that the second draw has the chance to
        // log the same error again.
        Snapshot.Take(_game.Run).Dispose();
        using var picture = Snapshot.Take(_game.Run);

        Assert.Equal(["art/broken.svg: there is no piece 'gone'"], _game.Errors);
        Assert.Equal(SKColors.White, picture.GetPixel(150, 54));
    }

    [Fact]
    public void The_cache_lets_go_of_pictures_that_are_no_longer_drawn()
    {
        using var sprites = new SpriteCache();
        using var renderer = new Renderer(sprites);
        using var surface = SKSurface.Create(new SKImageInfo(300, 108));
        var image = _game.Add(new Node("Large").Sized(1600, 1600)).Add(new Image { Mode = ImageMode.Simple });
        for (var i = 0; i < 8; i++)
        {
            WriteArt($"large-{i}", """<rect width="200" height="200"/>""");
            image.Sprite = $"large-{i}";
            renderer.Draw(_game.Run, surface.Canvas);
        }

        // Counted in pictures of 1600 by 1600 at four bytes a pixel, 10,240,000 bytes each.
        // Keeping all eight would give 8; the lower limit makes sure that the pictures were made
        // at all.
        Assert.InRange(sprites.Bytes / (1600 * 1600 * 4), 1, 4);
    }

    [Fact]
    public void A_target_that_takes_the_draws_in_batches_is_told_after_each_and_gets_the_same_picture()
    {
        for (var i = 0; i < 10; i++) _game.Add(new Node("Bar").At(i * 100 - 450, 0).Sized(60, 600).With(new Image(Colour.Hex(0x102030 * i))));
        using var sprites = new SpriteCache();
        using var whole = new Renderer(sprites);
        // Ten bars in batches of four raise the event after the fourth and the eighth; the last
        // two do not fill a batch and are drawn without a call.
        using var batched = new Renderer(sprites) { BatchSize = 4 };
        using var expected = SKSurface.Create(new SKImageInfo(300, 108));
        using var actual = SKSurface.Create(new SKImageInfo(300, 108));
        var batches = 0;
        batched.BatchDrawn += () => batches++;

        whole.Draw(_game.Run, expected.Canvas);
        batched.Draw(_game.Run, actual.Canvas);

        Assert.Equal(2, batches);
        using var left = expected.Snapshot();
        using var right = actual.Snapshot();
        Assert.Equal(left.PeekPixels().GetPixelSpan().ToArray(), right.PeekPixels().GetPixelSpan().ToArray());
    }

    /// <summary>
    /// The share is in hundredths of a 100 by 100 picture, 400 bytes each. The soft art stays near
    /// its own size, 10 by 10 pixels at a tenth, which is 10 * 10 * 4 = 400 bytes or 1, and is
    /// stretched when drawn; the sharp one must take at least 40 times that.
    /// </summary>
    [Theory]
    [InlineData(false, 40)]
    [InlineData(true, 1)]
    public void Only_a_sharp_picture_is_made_anew_for_a_larger_size(bool soft, int share)
    {
        File.WriteAllText(Path.Combine(_content.CreateSubdirectory("art").FullName, "haze.svg"), $$"""
            <svg xmlns="http://www.w3.org/2000/svg" width="100" height="100" viewBox="0 0 100 100" data-soft="{{(soft ? "true" : "false")}}">
              <rect width="100" height="100" fill="#0f0"/>
            </svg>
            """);
        _game.Add(new Node("Haze").Sized(1000, 1000).With(new Image("haze")));
        using var sprites = new SpriteCache();
        using var renderer = new Renderer(sprites);
        using var picture = new SKBitmap(300, 108);
        using var canvas = new SKCanvas(picture);

        // Has to precede the draw, as the bytes are measured in the window's pixels.
        sprites.FitWindow();
        renderer.Draw(_game.Run, canvas);

        Assert.Equal(SKColors.Lime, picture.GetPixel(150, 54));
        Assert.InRange(sprites.Bytes / (100 * 100 * 4 / 100), share, share * 2);
    }

    [Fact]
    public void A_listener_that_fails_on_a_worker_is_logged_by_the_thread_that_draws()
    {
        WriteArt("plain", """<rect width="200" height="200" fill="#f00"/>""");
        _game.Add(new Node("Plain").Sized(200, 200).With(new Image("plain")));
        using var sprites = new SpriteCache();
        using var renderer = new Renderer(sprites);
        using var surface = SKSurface.Create(new SKImageInfo(300, 108));
        sprites.PicturesMade += () => throw new InvalidOperationException("the listener failed");

        renderer.Draw(_game.Run, surface.Canvas);

        // The worker's failure reaches the log through Collect on this thread, so it is called
        // again on each turn until the error is there or five seconds have passed.
        Assert.True(SpinWait.SpinUntil(() => { sprites.Collect(); return _game.Errors.Any(); }, TimeSpan.FromSeconds(5)));
        Assert.Contains("the listener failed", _game.Errors.Single());
    }

    /// <summary>
    /// The art is 192 by 200 pixels here and centred, so its top is at windowHeight / 2 - 100 and
    /// red meets blue 60 rows below, at windowHeight / 2 - 40: rows 14, 30 and 60 for the three
    /// heights.
    /// </summary>
    [Theory]
    [InlineData(108)]
    [InlineData(140)]
    [InlineData(200)]
    public void Scenery_higher_than_the_stage_takes_only_the_rows_that_show_and_stays_in_place(int windowHeight)
    {
        File.WriteAllText(Path.Combine(_content.CreateSubdirectory("art").FullName, "scenery.svg"), """
            <svg xmlns="http://www.w3.org/2000/svg" width="1920" height="2000" viewBox="0 0 1920 2000">
              <rect width="1920" height="2000" fill="#f00"/><rect y="600" width="1920" height="1400" fill="#00f"/>
            </svg>
            """);
        _game.Run.WindowSize = new Vector2(192, windowHeight);
        _game.Add(new Node("Scenery").With(new BeyondStage(), new Image("scenery")));
        using var sprites = new SpriteCache();
        using var renderer = new Renderer(sprites);
        using var picture = new SKBitmap(192, windowHeight);
        using var canvas = new SKCanvas(picture);

        sprites.FitWindow();
        renderer.Draw(_game.Run, canvas);

        var border = windowHeight / 2 - 40;
        int[] rows = [0, border - 1, border, windowHeight - 1];
        Assert.Equal([SKColors.Red, SKColors.Red, SKColors.Blue, SKColors.Blue], rows.Select(y => picture.GetPixel(96, y)));
        // Bytes divided by those of one row of 192 pixels give the rows held. A window 108 high
        // may hold 113 at most, not the art's 200.
        Assert.InRange(sprites.Bytes / (4 * 192), windowHeight - 1, windowHeight + 5);
    }

    /// <summary>
    /// Each sprite gets borders of 70 units, leaving 60 in the middle. CreateSubdirectory also
    /// returns a folder that exists, so a test can write several.
    /// </summary>
    void WriteArt(string name, string body) => File.WriteAllText(
        Path.Combine(_content.CreateSubdirectory("art").FullName, name + ".svg"),
        $"""<svg xmlns="http://www.w3.org/2000/svg" width="200" height="200" viewBox="0 0 200 200" data-slice="70 70 70 70">{body}</svg>""");
}
