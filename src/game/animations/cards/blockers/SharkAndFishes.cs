namespace Velmora.Animations.Cards.Blockers;

/// <summary>The shark leaves its card, swims to the fishes and on past them.</summary>
public sealed class SharkBlockerRemove(LinksToAnimationsForCard parent) : CardAnimation(parent)
{
    public void Run(Node target, Action? onComplete) => RunUnlessRunning(() => Hunt(target.Position), onComplete);

    Sequence Hunt(Vector3 prey)
    {
        var (shark, home) = (Parts.Blocker, Parts.Picture.Settled());
        var (seconds, turn) = (Settings.SharkRemove.duration, Settings.SharkRemove.rotation * SideOf(shark));
        var heading = prey == shark.Position ? Vector3.Zero : Vector3.Normalize(prey - shark.Position);

        Parts.Face.Enabled = false;
        Parts.Shadow.Active = false;
        shark.SetParent(Targets.AboveLayoutParent);
        // It is drawn facing left.
        if (heading.X > 0) shark.LocalScale *= new Vector3(-1, 1, 1);

        return new Sequence()
            .Append(shark.MoveTo(prey, seconds).Eased(Ease.InQuad)).Join(shark.LocalRotateTo(turn, seconds))
            .Append(shark.MoveTo(prey + heading, seconds)).Join(shark.LocalRotateTo(2 * turn, seconds))
            .Join(Parts.BlockerGroup.FadeTo(0.3f, seconds))
            .Call(() => shark.Inactive().SetParent(home));
    }
}

/// <summary>The fishes wait for the shark, which sets off in the same frame, and leap away as it arrives.</summary>
public sealed class FishesBlockerRemove(LinksToAnimationsForCard parent) : CardAnimation(parent)
{
    public void Run(Action? onComplete) => RunUnlessRunning(Flee, onComplete);

    Sequence Flee()
    {
        var timing = Settings.FishesRemove;
        Parts.Picture.Settled().DrawOverCards();
        Parts.Face.Enabled = false;
        Parts.Shadow.Active = false;
        return new Sequence()
            .Pause(Settings.SharkRemove.duration)
            .Append(Parts.Blocker.Toss(timing.movePosition, timing.rotation, timing.duration))
            .Join(Parts.Group.FadeTo(0.2f, timing.duration).Eased(Ease.InQuad));
    }
}
