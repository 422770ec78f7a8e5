using Velmora.Engine.Rendering;

namespace Velmora.Tests.Engine.Rendering;

/// <summary>A picture is drawn only where it has colour: what that leaves out must be what would have added nothing.</summary>
public sealed class ClearMarginTests : IDisposable
{
    // Shapes that keep clear of the edges, with hard and smooth edges and a gradient; the opaque copy is always drawn whole.
    const string Art = """
        <defs><linearGradient id="g"><stop offset="0" stop-color="#f80"/><stop offset="1" stop-color="#08f" stop-opacity="0.5"/></linearGradient></defs>
        <circle cx="60" cy="50" r="22" fill="url(#g)"/><rect x="70" y="80" width="40" height="30" fill="#2a6" transform="rotate(20 90 95)"/>
        """;

    readonly DirectoryInfo _content = Directory.CreateTempSubdirectory("velmora-art-");
    readonly BareRun _game;

    public ClearMarginTests()
    {
        WriteArt("clear", "");
        WriteArt("whole", """data-opaque="0 0 0 0" """);
        _game = new BareRun(_content.FullName);
        _game.Run.WindowSize = new Vector2(960, 540);
    }

    public void Dispose()
    {
        _game.Dispose();
        _content.Delete(recursive: true);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(0.93f, 0)]
    [InlineData(1, 17)]
    [InlineData(0.3f, 0)]
    [InlineData(0.45f, 35)]
    [InlineData(2.6f, -8)]
    public void A_sprite_looks_the_same_drawn_within_its_clear_margins_or_whole(float scale, float degrees)
    {
        var node = _game.Add(new Node("Sprite").At(13.4f, -7.7f).Sized(300, 260).Scaled(scale).Turned(degrees).With(new Image("clear")));
        using var trimmed = Snapshot.Take(_game.Run);
        node.Get<Image>()!.Sprite = "whole";
        using var whole = Snapshot.Take(_game.Run);

        var (differences, worst, coloured) = (0, 0, 0);
        for (var y = 0; y < whole.Height; y++)
        {
            for (var x = 0; x < whole.Width; x++)
            {
                var (a, b) = (trimmed.GetPixel(x, y), whole.GetPixel(x, y));
                var difference = new[] { a.Red - b.Red, a.Green - b.Green, a.Blue - b.Blue, a.Alpha - b.Alpha }.Max(Math.Abs);
                worst = Math.Max(worst, difference);
                if (b != whole.GetPixel(0, 0)) coloured++;
                if (difference > 0) differences++;
            }
        }

        // Where the two pictures' filtering weights round apart, a channel may differ by one step.
        Assert.True(coloured > 300, $"only {coloured} pixels show the sprite");
        Assert.True(worst <= 1, $"{differences} pixels differ, by up to {worst}");
    }

    void WriteArt(string name, string attributes) => File.WriteAllText(
        Path.Combine(_content.CreateSubdirectory("art").FullName, name + ".svg"),
        $"""<svg xmlns="http://www.w3.org/2000/svg" {attributes}width="150" height="130" viewBox="0 0 150 130">{Art}</svg>""");
}
