/*
 * Lays out lines of words, a sum and a coin, and stacks them on an inset sheet. DefeatView also
 * borrows Entry, Sheet and Width for its list of goals.
 */
using static Velmora.Scenes.Kit;

namespace Velmora.Scenes.Level;

/// <summary>The bill of coins on the result panels.</summary>
static class CoinLines
{
    public const float Width = 720;

    public static Node Line(string key, out Progressor counter, float size = 36) =>
        new Node("Line").Sized(Width, 66).Holding(
            Entry(key, size),
            Heading("", 170, size + 4).At(170, 0).Having(out Label sum).With(Progressor.Counter(sum), out counter),
            Picture("ui/coin", 54).At(300, 0)).Also(_ => sum.Alignment = TextAlignment.Right);

    /// <summary>
    /// The rule lies 37 above the line's middle: 33 is the line's top edge, and 4 more is half the
    /// gap of 8 that Sheet leaves between lines.
    /// </summary>
    public static Node Total(out Progressor counter) => Line("result.total", out counter, size: 44).Holding(
        new Node("Rule").Sized(Width - 70, 4).At(0, 37).With(new Image(Palette.Wood.WithAlpha(0.3f)) { CornerRadius = 2 }));

    /// <summary>The words at the left of a line.</summary>
    public static Node Entry(string key, float size = 36) =>
        Heading(key, 450, size).At(-100, 0).Having(out Label words).Also(_ => words.Alignment = TextAlignment.Left);

    /// <summary>
    /// Kit must be named here, as this method hides the imported Sheet.
    /// </summary>
    public static Node Sheet(params Node[] lines) =>
        Kit.Sheet("ui/inset", Width, 0).With(new ColumnLayout(8) { FitContent = true, Padding = new(0, 20) }).Holding(lines);
}
