/*
 * Holds the figures for the booster and extra card animations, filled from the content. The totals
 * are worked out from the fields on each read, so they keep up with changed values, but a new
 * stage counts only once it is added to the sum.
 */
namespace Velmora.Configuration.Animations;

public sealed class UseSuit
{
    public float scale;
    public float totalDurationToCenter;
    public float firstCardDelay;
    public float lagOfBeginingMoveSecondCard;

    // The first letter of this name is Cyrillic, here as in the content file.
    public float сardDelayInCenterOfScreen;

    /// <summary>
    /// Four stages in a row: 0.4, 0.2, 0.1 and 0.3 seconds make 1.
    /// </summary>
    public float TotalDuration =>
        totalDurationToCenter + firstCardDelay + lagOfBeginingMoveSecondCard + сardDelayInCenterOfScreen;
}

public sealed class UseUniversal
{
    public float scale;
    public float flightDurationToCenterOfScreen;
    public float delayBeforeStartOfRotationAfterStartOfMovement;
    public float yAxisRotationDuration;
    public float delayOnCenterOfScreen;
    public float durationOfMovementToTarget;

    /// <summary>
    /// The rotation and the delay before it are not counted, so a turn that outlasts the three
    /// stages does not lengthen the total.
    /// </summary>
    public float TotalDuration => flightDurationToCenterOfScreen + delayOnCenterOfScreen + durationOfMovementToTarget;
}

public sealed class UseRandom
{
    public float durationOfAppearance;
    public float durationOfRotation;
    public float scale;
    public float scaleRipple;
    public float scaleFade;
    public float delayBetweenGenerationOfNewCards;
    public float fadeAnimationDuration;
    public float jumpPower;
    public float durationMovement;

    /// <summary>
    /// The delay between new cards is left out, as the number of cards is not known here: 0.3, 0.5
    /// and 0.2 seconds make 1 before any card is counted.
    /// </summary>
    public float TotalDurationWithoutGenerations => durationOfAppearance + durationOfRotation + fadeAnimationDuration;
}

public sealed class AdditionalCards
{
    public float duration;
    public float durationMovement;
    public float delayBetweenGenerationOfNewCards;
    public float durationOfAlphaChange;
}

/// <summary>An extra card pays its cards into the deck.</summary>
public sealed class ObtainingAdditional
{
    public float flightDurationToCenterOfScreen;
    public float scale;
    public float scaleRipple;
    public float scaleFade;
    public float delayBetweenGenerationOfNewCards;
    public float fadeAnimationDuration;
    public float jumpPower;
    public float durationMovement;
    public List<Sprite> sprites = [];

    /// <summary>
    /// Only the flight to the centre and the fade count; the delay between new cards and their
    /// movement do not.
    /// </summary>
    public float TotalDurationWithoutGenerations => flightDurationToCenterOfScreen + fadeAnimationDuration;
}
