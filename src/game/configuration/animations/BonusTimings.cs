/*
 * Holds the timings, offsets and prefabs of the bonus card animations, filled from the content,
 * where a field left out stays 0, empty or null. Only BonusStarsCard computes anything: its totals
 * add up the stages of two flights that share the wait at the centre.
 */
namespace Velmora.Configuration.Animations;

public sealed class BirdRemove
{
    public float durationFly;
    public float durationFall;
    public Sprite? holeAfterBirdSprite;
    public Vector3 offset;
    public string flyAnimationName = "";
    public string biteAnimationName = "";
}

public sealed class VolcanoRemome
{
    public Template? stone;
    public Template? vfxStoneTail;
    public Template? vfxStoneComplete;
    public float durationFlyStone;
    public float flightDurationToCenterOfScreen;
    public float scale;
    public float delayBetweenGenerationOfNewCards;
    public float fadeAnimationDuration;
}

public sealed class BonusStarsCard
{
    public float flightDurationToCenterOfScreen;
    public float delayOnCenterOfScreen;
    public float durationOfMovementToTarget;
    public float flightDurationFromLayoutToCenterOfScreen;
    public float durationOfMovementToChest;
    public float scaleInCenter;
    public float scaleFade;
    public Template? vfxFly;

    /// <summary>
    /// Counts the stages as following one another, so 0.5, 1 and 0.7 seconds make 2.2.
    /// </summary>
    public float TotalDuration => flightDurationToCenterOfScreen + delayOnCenterOfScreen + durationOfMovementToTarget;

    /// <summary>
    /// Changing the delay at the centre alters this total and TotalDuration alike.
    /// </summary>
    public float TotalDurationFlyToChest =>
        flightDurationFromLayoutToCenterOfScreen + delayOnCenterOfScreen + durationOfMovementToChest;
}

public sealed class BonusMagnetRemove
{
    public Template? icicle;
    public Template? vfxIcicleTail;
    public Template? vfxIcicleComplete;
    public float durationFlyIcicle;
    public float flightDurationToCenterOfScreen;
    public float scale;
    public float delayBetweenGenerationOfNewCards;
    public float fadeAnimationDuration;
    public float durationFall;
}
