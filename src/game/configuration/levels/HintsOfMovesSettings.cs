/*
 * Holds how move hints appear: all together or one after another, with what delay, and whether
 * completing a level turns them off.
 */
namespace Velmora.Configuration.Levels;

public enum VersionsOfShow { AllAtOnce, FirstImmediatelySubsequentWithDelay, EverythingIsDelayed }

public sealed class HintsOfMovesSettings : SettingsAsset
{
    public VersionsOfShow versionsOfShow = VersionsOfShow.FirstImmediatelySubsequentWithDelay;

    /// <summary>Seconds.</summary>
    public float delayDuration = 3;

    public int indexLastLevels = 3;
    public bool disableHintAfterCompletingLevel = true;
}
