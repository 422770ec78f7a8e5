/*
 * Holds the figures for blockers counting down or leaving, as plain records without logic that are
 * filled from the content, where a field left out stays 0 or null.
 */
namespace Velmora.Configuration.Animations;

public sealed class BombCountdown
{
    public float angle;
    public int bounces;
    public float duration;
}

public sealed class BombRemove
{
    public Vector2 movePosition;
    public float rotation;
    public float duration;
}

public sealed class SharkRemove
{
    public float rotation;
    public float duration;
}

public sealed class FishesRemove
{
    public Vector2 movePosition;
    public float rotation;
    public float duration;
}

public sealed class LianaLockRemove
{
    public Template? animationPrefab;
}

public sealed class HourglassCounter
{
    public float durationFade;
    public float durationRotate;
}
