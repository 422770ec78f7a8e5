/*
 * Describes one step of an interactive tutorial: what is left undimmed, what is said and how the
 * player moves on. The step is itself a mask, so its first hole uses the inherited fields, while a
 * second hole has a settings object of its own.
 */
namespace Velmora.Configuration.Tutorials;

public enum InvertMaskType { None, Round, Corner, Square, WholeScreen }

public enum TutorialNextStepCriteria { ClickAnywhere, ClickOnCard }

public enum TutorTextPositionType { Up, Middle, Bottom }

/// <summary>A hole in the tutorial's dimming, around one element of the screen.</summary>
public abstract class TutorialMaskSettings
{
    public InvertMaskType invertMaskType;
    public string maskElementId = "";
    public float scaleBias;
    public Vector2 offsetOfMask;
}

public sealed class SecondMaskSettings : TutorialMaskSettings;

public sealed class InteractiveTutorialSequenceStep : TutorialMaskSettings
{
    public bool drawBorder;
    /// <summary>
    /// The second settings object exists from the start, so its presence does not tell whether a
    /// second mask is wanted; this flag does.
    /// </summary>
    public bool useSecondMask;
    public SecondMaskSettings secondMaskSettings = new();
    public TutorialNextStepCriteria tutorialNextStepCriteria;
    public string text = "";
    public TutorTextPositionType TutorTextPositionType;
    public bool enableWhenPlayerInactive;

    /// <summary>Seconds.</summary>
    public float delayBeforeStart;
}
