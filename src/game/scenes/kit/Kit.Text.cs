namespace Velmora.Scenes;

// A text's key is a key of the localization files; an empty one leaves the label for code to fill.
public static partial class Kit
{
    /// <summary>Running text on paper, wrapped into its box.</summary>
    public static Node Text(string key, float width, float height, float size = 36) =>
        Lettering(key, new Label("", size) { Colour = Palette.Ink, Wrap = true }).Sized(width, height);

    /// <summary>One bold line on paper.</summary>
    public static Node Heading(string key, float width, float size = 44, Colour? colour = null) =>
        Lettering(key, new Label("", size) { Colour = colour ?? Palette.Wood, Weight = FontWeight.ExtraBold })
            .Sized(width, size * 1.5f);

    /// <summary>One white, outlined line, for wherever text lies on a picture.</summary>
    public static Node Caption(string key, float width, float size = 40, Colour? outline = null) =>
        Lettering(key, new Label("", size) { Weight = FontWeight.ExtraBold, Outline = outline ?? Palette.Navy }).Sized(width, size * 1.5f);

    static Node Lettering(string key, Label label) =>
        key == "" ? new Node("Text").With(label) : new Node("Text").With(label, new LocalizedText(key));
}
