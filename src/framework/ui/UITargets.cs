/*
 * Gives effects their positions to fly to and overlays their parents, for the current scene. Build
 * creates the six general nodes under the one that carries this component. The other targets and
 * the parents are optional: their properties, evaluated at each read, give the field if it is set
 * and the fallback if not. Callers need Build to have run, since the general positions are null
 * until it assigns them.
 */
using System.Diagnostics.CodeAnalysis;

namespace Ostrel.UI;

/// <summary>A scene's places to fly to, and its parents for overlays. A target that the scene lacks falls back on a general one.</summary>
[SuppressMessage("Design", "CA1051:Do not declare visible instance fields", Justification = "Its public fields are what the scene sets on it, under their documented names.")]
[SuppressMessage("Naming", "CA1708:Identifiers should differ by more than case", Justification = "Each documented field has a property of the same name that falls back on a general target.")]
public sealed class UITargets : Singleton<UITargets>
{
    /// <summary>
    /// With only parent set, both of the other two fall back on it; with none set, all three end at
    /// this component's own node.
    /// </summary>
    public Node? parent, aboveLayoutParent, overlapParent;
    /// <summary>
    /// CardAnimation takes the world height of MiddlePlusFew as its unit of length, so moving that
    /// node rescales card flights.
    /// </summary>
    public Node Up = null!, Middle = null!, MiddlePlusFew = null!, Bottom = null!, Left = null!, Right = null!;
    public Node? coinsElement, livesElement, boostersElement, gameSeriesElement, gameSeriesElementIcon;
    public Node? chestForExtraStars, chestForExtraStarsOnVictoryPanel;

    public UITargets() => DontDestroyOnLoad = false;

    public Node Parent => parent ?? Node;

    public Node AboveLayoutParent => aboveLayoutParent ?? Parent;

    public Node OverlapParent => overlapParent ?? Parent;

    public Node CoinsElement => coinsElement ?? Up;

    public Node LivesElement => livesElement ?? Up;

    public Node BoostersElement => boostersElement ?? Bottom;

    public Node GameSeriesElement => gameSeriesElement ?? Middle;

    public Node GameSeriesElementIcon => gameSeriesElementIcon ?? Middle;

    public Node ChestForExtraStars => chestForExtraStars ?? Left;

    public Node ChestForExtraStarsOnVictoryPanel => chestForExtraStarsOnVictoryPanel ?? Left;

    /// <summary>The node that carries these targets, holding the six general positions. Those at the edges lie just off the stage.</summary>
    public Node Build()
    {
        // Half the stage plus a margin of 150: a stage 1000 wide would put Left at -650 and Right
        // at 650.
        const float x = Stage.Width / 2 + 150, y = Stage.Height / 2 + 150;
        return new Node(nameof(UITargets)).Sized(Stage.Size).With(this).Holding(
            new Node(nameof(Up)).At(0, y).As(out Up),
            new Node(nameof(Middle)).As(out Middle),
            new Node(nameof(MiddlePlusFew)).At(0, Stage.UnitsPerWorldUnit / 2).As(out MiddlePlusFew),
            new Node(nameof(Bottom)).At(0, -y).As(out Bottom),
            new Node(nameof(Left)).At(-x, 0).As(out Left),
            new Node(nameof(Right)).At(x, 0).As(out Right));
    }
}
