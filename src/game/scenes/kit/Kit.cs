namespace Velmora.Scenes;

/// <summary>The pieces from which every view is made. Each returns a node at the origin, for the caller to place and fill.</summary>
public static partial class Kit
{
    /// <summary>A sprite at its natural size.</summary>
    public static Node Picture(Sprite sprite) => new Node(sprite.Name).With(new Image(sprite));

    /// <summary>A sprite as large as fits a square.</summary>
    public static Node Picture(Sprite? sprite, float size) =>
        new Node(sprite?.Name ?? "Picture").Sized(size, size).With(new Image(sprite) { Mode = ImageMode.KeepAspect });

    /// <summary>A stretchable sprite, such as "ui/inset" or "ui/tile", at a size.</summary>
    public static Node Sheet(Sprite sprite, float width, float height) => new Node(sprite.Name).Sized(width, height).With(new Image(sprite));

    /// <summary>A golden sunburst, to lie behind a picture on paper.</summary>
    public static Node Rays(float size) => Picture("effects/rays", size).Also(rays => rays.Get<Image>().Colour = Palette.Gold);

    /// <summary>Keeps a piece of the Hud at the window's edges rather than the stage's, on a holder of its own.</summary>
    /// <param name="x">-1 for the left edge, 1 for the right, 0 to stay where the stage puts it; <paramref name="y"/> likewise, 1 the top.</param>
    public static Node HuggingEdges(this Node node, int x, int y) =>
        new Node($"{node.Name}AtEdge").With(new HugWindowEdges(x, y)).Holding(node);

    /// <summary>A picture that covers the whole window.</summary>
    public static Node Backdrop(Sprite sprite) => new Node("Backdrop").With(new CoverWindow(), new Image(sprite) { Mode = ImageMode.Cover });

    /// <summary>Paper in a wooden frame under a ribbon. Keep the content 60 from the sides and the bottom, and 100 from the top.</summary>
    public static Node Panel(string titleKey, float width, float height) => Panel(titleKey, width, height, out _);

    /// <inheritdoc cref="Panel(string, float, float)"/>
    public static Node Panel(string titleKey, float width, float height, out Label title) =>
        Sheet("ui/panel", width, height).Holding(
            Ribbon(titleKey, Math.Clamp(width - 200, 420, 600)).At(0, height / 2 - 15).Having(out title));

    /// <summary>A panel with its Close button.</summary>
    public static Node ClosablePanel(string titleKey, float width, float height, out Button close) =>
        Panel(titleKey, width, height).Holding(CloseButton(width, height, out close));

    public static Node Ribbon(string key, float width) =>
        Sheet("ui/ribbon", width, 130).Holding(Caption(key, width - 196, 52, Tone.Red.Outline).At(0, 11));

    /// <summary>Dyes the first ribbon on or under the node in the colour of the challenges.</summary>
    public static Node ForChallenges(this Node node)
    {
        var ribbon = node.AllBelow<Image>().First(image => image.Sprite?.Name == "ui/ribbon");
        ribbon.Sprite = "ui/ribbon-challenge";
        ribbon.Node.FindBelow<Label>()!.Outline = Palette.Violet;
        return node;
    }

    /// <summary>Darkens the scene more than a panel does: for what has no paper of its own, or opens over another panel.</summary>
    public static View InTheDark(this View view)
    {
        view.Dim!.Alpha = 0.86f;
        return view;
    }

    /// <summary>The navy pill of the counters.</summary>
    public static Node Plate(float width, float height = 72) => Sheet("ui/plate", width, height);

    /// <summary>A plate with an icon over its left end and a number on it.</summary>
    public static Node Counter(Sprite icon, float width, out Label value, float height = 72) =>
        Plate(width, height).Holding(
            Picture(icon, height * 1.28f).At(height * 0.35f - width / 2, 0),
            Caption("", width - height * 1.3f, Math.Max(28, height * 0.56f)).At(height * 0.35f, 1).Having(out value));

    /// <summary>A plate with a clock and a time on it.</summary>
    public static Node Timer(float width, out Label time) =>
        Plate(width, 60).Holding(Picture("icons/clock", 40).At(34 - width / 2, 0), Caption("", width - 80, 32).At(20, 1).Having(out time));

    /// <summary>A red dot with a count.</summary>
    public static Node Badge(out Label count) => Picture("ui/badge").Holding(Caption("", 46, 32, Tone.Red.Outline).At(0, 1).Having(out count));

    /// <summary>A small red flag with a word on it.</summary>
    public static Node Tag(string key, float width = 160) =>
        Sheet("ui/tag", width, 52).Holding(Caption(key, width - 40, 28, Tone.Red.Outline).At(-5, 2));

    /// <summary>A gold bar in its track. Drive it through the fill, or through <see cref="Progressor.Bar"/>.</summary>
    public static Node Bar(float width, out Image fill, float height = 48) =>
        Sheet("ui/bar-track", width, height).Holding(
            Sheet("ui/bar-fill", width - height / 3, height * 2 / 3).Having(out fill));

    public static Node Field(string name, float width, out InputField field) =>
        Sheet("ui/field", width, 80).Named(name).Holding(
            new Node("Text").Stretched(24, 10).With(new Label("", 38) { Colour = Palette.Ink }, out var text))
            .With(new InputField(text), out field);

    /// <summary>Its active children side by side, centred.</summary>
    public static Node Row(float spacing, params IEnumerable<Node> children) =>
        new Node("Row").With(new RowLayout(spacing) { FitContent = true }).Holding(children);

    /// <summary>Its active children one under the other, centred.</summary>
    public static Node Column(float spacing, params IEnumerable<Node> children) =>
        new Node("Column").With(new ColumnLayout(spacing) { FitContent = true }).Holding(children);
}
