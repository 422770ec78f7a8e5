namespace Velmora.Animations.Cards.Blockers;

/// <summary>The lock card vanishes, and a copy of the lock springs open in its place.</summary>
public sealed class LianaLockRemoveAnimation(LinksToAnimationsForCard parent) : CardAnimation(parent)
{
    public void Run(Action? onComplete) => StartRoutine(Break(onComplete));

    IEnumerable<Wait> Break(Action? onComplete)
    {
        Parts.Group.Alpha = 0;
        var copy = Settings.LianaLockRemove.animationPrefab?.Instantiate(Targets.AboveLayoutParent, Node.Position);
        if (copy?.FindBelow<Rig>()?.Current is { } opening) yield return opening;
        copy?.Destroy();
        onComplete?.Invoke();
    }
}
