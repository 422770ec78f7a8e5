namespace Velmora.Animations.Cards;

/// <summary>One effect of a card, with its card's parts and timings at hand.</summary>
public abstract class CardAnimation(LinksToAnimationsForCard parent) : Component
{
    Tween? _running;

    protected CardsAnimationsSettings Settings => parent.settings;

    protected CardParts Parts => parent.Parts;

    protected static UITargets Targets => UITargets.Instance;

    /// <summary>The length, in world units, in which flights are laid out.</summary>
    protected static float Unit => Targets.MiddlePlusFew.Position.Y;

    /// <summary>1 for a node right of the stage's middle, otherwise -1.</summary>
    protected static int SideOf(Node node) => node.Position.X > 0 ? 1 : -1;

    /// <summary>The tween of an earlier call of <see cref="RunUnlessRunning"/> is playing.</summary>
    bool IsRuning => _running is { IsDone: false };

    /// <summary>Does nothing, and never calls back, while <see cref="IsRuning"/>.</summary>
    protected void RunUnlessRunning(Func<Tween> start, Action? onComplete = null)
    {
        if (!IsRuning) _running = start().OnComplete(onComplete);
    }

    protected void ShowBack(bool back) => (Parts.Shirt.Active, Parts.Face.Node.Active) = (back, !back);

    protected void LiftAboveLayout() => Parts.Root.SetParent(Targets.AboveLayoutParent);

    protected Sequence FlyToMiddle(float scale, float seconds) => Sequence.Together(
        Parts.Root.MoveTo(Targets.Middle.Position, seconds), Parts.Root.ScaleTo(scale, seconds), Parts.Root.RotateTo(0, seconds));

    /// <summary>A card that lies askew first turns upright, which takes as long again.</summary>
    protected Sequence FallOffTheTable(float seconds)
    {
        Parts.Root.DrawOverCards();
        var fall = new Sequence();
        if (Parts.Root.Euler != Vector3.Zero) fall.Append(Parts.Root.RotateTo(0, seconds));
        return fall.Append(Parts.Root.MoveYTo(Targets.Bottom.Position.Y, seconds).Eased(Ease.InQuad));
    }
}
