namespace Velmora.Gameplay.Core.Generation;

/// <summary>The rectangle with which a layout card covers others, in stage units.</summary>
public static class Footprint
{
    public static Vector2 CardSize => new(140, 196);

    /// <summary>A liana's vine lies centred on its card's position.</summary>
    public static Vector2 LianaSize => new(560, 120);

    public static OrientedBox Of(Vector2 centre, Quaternion rotation, CardBlockerType blocker) =>
        new(centre, blocker == CardBlockerType.Liana ? LianaSize : CardSize, rotation.ToEuler().Z);
}
