using Velmora.Gameplay.Core.Levels;

namespace Velmora.Tutorial;

/// <summary>Starts the sequences of the settings on their events, one at a time, and remembers which the player has seen.</summary>
public sealed partial class InteractiveTutorialSystem(InteractiveTutorialSettings settings) : Singleton<InteractiveTutorialSystem>
{
    /// <summary>The ids that stop repeating when the level ends.</summary>
    readonly List<string> _listRepeatTutorials = [];

    public InteractiveTutorialSettings Settings => settings;

    public TutorialsDataController DataController { get; } = new();

    /// <summary>Where the open scene shows tutorials; null in a scene that shows none.</summary>
    public TutorialOverlay? Overlay { get; private set; }

    public InteractiveTutorialSequence? CurrentSequence
    {
        get;
        private set
        {
            field = value;
            GlobalEvents.Raise(value != null ? GlobalEventType.InteractiveTutorialStart : GlobalEventType.InteractiveTutorialFinish);
        }
    }

    public bool IsTutorialNow => CurrentSequence != null;

    public override void Initialize()
    {
        foreach (var (index, sequence) in settings.sequences.Index())
        {
            this.Listen(sequence.startEvent, () => CheckInteractiveTutorialForEnabling(index));
        }

        this.Listen(GlobalEventType.OnCardClick, OnCardClick);
        this.Listen(GlobalEventType.OnClickInteractiveToturialButton, OnCardClick);
        this.Listen(GlobalEventType.ZarvoOnLevelVictory, SaveRepeatTutorials);
        this.Listen(GlobalEventType.ZarvoOnOpenDefeatPanel, SaveRepeatTutorials);
        DebugSystem.Log("[InteractiveTutorialSystem] - Initialize");
    }

    /// <summary>A sequence does not outlive the scene of its overlay: cut off, it ends unseen, and starts again on its next event.</summary>
    public void Attach(TutorialOverlay overlay)
    {
        Overlay = overlay;
        overlay.OnDestroyed(() =>
        {
            Overlay = null;
            End();
        });
    }

    public void CheckInteractiveTutorialForEnabling(int index)
    {
        var sequence = settings.sequences[index];
        DebugSystem.Log($"[InteractiveTutorialSystem] - CheckInteractiveTutorialForEnabling - {sequence.name}");
        if (sequence is { enabled: true, startEvent: not GlobalEventType.None } && IsAtItsLevel(sequence) && IsStillWanted(sequence))
        {
            EnableInteractiveTutorial(index);
        }
        else DebugSystem.Log($"[InteractiveTutorialSystem] - Skip Tutorial - {sequence.name}");
    }

    /// <summary>Of two requests in one frame the first wins; the other sequence waits for its next event.</summary>
    public void EnableInteractiveTutorial(int index)
    {
        if (Phase != TutorialPhase.Idle || Overlay == null) return;
        Phase = TutorialPhase.Preparing;
        this.NextFrame(() => Begin(settings.sequences[index]));
    }

    // During a challenge the current index still names the map level that was chosen last, whose cards are not on the table.
    static bool IsAtItsLevel(InteractiveTutorialSequence sequence)
    {
        var levels = LevelsSystem.Instance;
        var isExactLevel = sequence.exactLevelIndex == levels.CurrentLevelIndex + 1 && !levels.CurrentLevel.IsChallengeLevel;
        return levels.Data.ProgressLevel + 1 >= sequence.levelIndexOpened && (sequence.exactLevelIndex == -1 || isExactLevel);
    }

    bool IsStillWanted(InteractiveTutorialSequence sequence) =>
        settings.ignoreOneTime || !DataController.CheckShownTutorial(sequence.id) ||
        (sequence.repeatImpressions && !DataController.CheckRepeatTutorial(sequence.id));

    void StopRepeatingAfterLevel(string id)
    {
        if (!_listRepeatTutorials.Contains(id)) _listRepeatTutorials.Add(id);
    }

    void SaveRepeatTutorials()
    {
        _listRepeatTutorials.ForEach(DataController.AddRepeatTutorial);
        _listRepeatTutorials.Clear();
    }
}
