namespace Velmora.Scenes;

public static partial class Kit
{
    // A button's face lies this far above its middle, over its raised edge.
    const float FaceLift = 5;

    /// <summary>A button with nothing on it yet.</summary>
    public static Node BlankButton(string name, Tone tone, out Button button, float width = 340, float height = 104) =>
        new Node(name).Sized(width, height).With(new Image(tone.Sprite)).With(new Button { GreyWhenDisabled = true }, out button);

    /// <param name="icon">A sprite to the left of the text.</param>
    public static Node TextButton(string name, string key, Tone tone, out Button button, float width = 340, string? icon = null) =>
        BlankButton(name, tone, out button, width).Holding(icon == null
            ? Caption(key, width - 44, 42, tone.Outline).At(0, FaceLift)
            : Row(14, Picture(icon, 58), Caption(key, 0, 42, tone.Outline)).At(-4, FaceLift));

    public static Node IconButton(string name, string icon, Tone tone, out Button button, float size = 92) =>
        BlankButton(name, tone, out button, size, size).Holding(Picture(icon, size * 0.6f).At(0, FaceLift));

    /// <summary>A button that shows a coin and a price.</summary>
    public static Node CoinButton(string name, Tone tone, out Button button, out Label price, float width = 340) =>
        BlankButton(name, tone, out button, width).Holding(
            new Node("Price").At(0, FaceLift).With(new RowLayout(12)).Holding(
                Picture("ui/coin", 58),
                Caption("", 0, 42, tone.Outline).Having(out price)));

    /// <summary>A picture that is a button by itself.</summary>
    public static Node PictureButton(string name, Sprite sprite, out Button button) =>
        new Node(name).With(new Image(sprite)).With(new Button { GreyWhenDisabled = true }, out button);

    /// <summary>The red cross in the top right corner of a frame of that size. The back button clicks it too.</summary>
    public static Node CloseButton(float frameWidth, float frameHeight, out Button button) =>
        PictureButton("Close", "ui/button-close", out button).At(frameWidth / 2 - 25, frameHeight / 2 - 25);
}
