/*
 * Builds the parts from which the developer panel's list is put together. Section sets a head of
 * fixed width beside a column of lines; Cells and Grid arrange such lines, and Command, CellButton
 * and Note fill them. The extension methods change or register a node and return it, so that calls
 * can be chained.
 */
using Velmora.DevPanel;
using static Velmora.Scenes.Kit;

namespace Velmora.Scenes.Overlays.Developer;

/// <summary>What the developer panel's list is made of: sections, each a heading beside a grid of cells.</summary>
static class DeveloperPieces
{
    public const float CellWidth = 380;
    public const float CellHeight = 88;
    public const float Gap = 10;
    /// <summary>
    /// Three cells and the two gaps between them: 3 * 380 + 2 * 10 = 1160.
    /// </summary>
    public const float GridWidth = 3 * CellWidth + 2 * Gap;

    public static Node Section(string key, Sprite icon, params IEnumerable<Node> lines) => Section(key, icon, null, lines);

    /// <summary>
    /// The counter may be null: the heading then sits at height 0. With a counter it moves up to
    /// 26, which leaves room for the counter's plate at -22.
    /// </summary>
    public static Node Section(string key, Sprite icon, PrototypeCounter? counter, params IEnumerable<Node> lines)
    {
        var head = new Node("Head").Sized(330, CellHeight).Holding(
            Picture(icon, 84).At(-122, 0),
            Heading(key, 230, 36).At(48, counter == null ? 0 : 26).Flush());
        if (counter != null) head.Holding(Plate(160, 48).At(13, -22).Holding(Caption("", 130, 30).At(0, 1)).With(counter));

        var body = new Node("Body").With(new ColumnLayout(Gap) { Alignment = new Vector2(0, 1), FitContent = true }).Holding(lines);
        var layout = new RowLayout(Gap) { Alignment = new Vector2(0, 1), Padding = new Vector2(24, 20), FitContent = true };
        return new Node("Section").With(new Image("ui/inset"), layout).Holding(head, FullWidth(body));
    }

    public static Node Cells(params IEnumerable<Node> cells) => Grid(3).Holding(cells);

    public static Node Grid(int columns) =>
        new Node("Grid").With(new GridLayout(columns, Gap, Gap) { Alignment = new Vector2(0, 1), FitContent = true });

    /// <summary>Red when it resets or takes something, green when it gives, blue otherwise.</summary>
    public static Node Command(PrototypeButton command, Tone? tone = null) =>
        CellButton(command.Name, $"developer.{command.Name}", tone ?? (command is IPrototypeReset ? Tone.Red : Tone.Blue), out _).With(command);

    /// <summary>
    /// The caption is 36 narrower than the cell, 344 of 380, so a long text keeps clear of the
    /// rims.
    /// </summary>
    public static Node CellButton(string name, string key, Tone tone, out Button button) =>
        BlankButton(name, tone, out button, CellWidth, CellHeight).Holding(Caption(key, CellWidth - 36, 30, tone.Outline).At(0, 5));

    public static Node Note(string key) => Text(key, CellWidth, CellHeight, 28);

    extension(Node node)
    {
        // This only puts the node on the activator's list; showing and hiding are left to the
        // activator, which the section must also carry through With.
        public Node ShownWith(PrototypeElementsActivator feature) => node.Also(feature.ElementsWithAvailableSystem.Add);

        public Node ShownWithout(PrototypeElementsActivator feature) => node.Also(feature.ElementsWhenSystemIsUnavailable.Add);

        // Reads the Label on the node itself, so it suits what Text and Heading return, not a
        // container around them.
        public Node Flush() => node.Also(it => it.Get<Label>().Alignment = TextAlignment.Left);
    }

    // A strut of no height keeps a section with few cells as wide as the others.
    static Node FullWidth(Node body) =>
        new Node("Frame").With(new ColumnLayout { Alignment = new Vector2(0, 1), FitContent = true })
            .Holding(body, new Node("Strut").Sized(GridWidth, 0));
}
