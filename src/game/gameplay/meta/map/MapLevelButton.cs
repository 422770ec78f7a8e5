/*
 * Shows a level as locked, open or newest, using a separate button for each state, and reports
 * clicks through static events. The two Initialize overloads serve map levels and challenge
 * levels; both set the label and then hand ShowState the report for their own event. Initialize
 * may run again on the same button, as happens when the chest in front of a level is opened.
 */
namespace Velmora.Gameplay.Meta.Map;

/// <summary>A level on the path of the map or of a chapter. One listener of the static events serves every level.</summary>
public sealed class MapLevelButton : Component
{
    static readonly RunLocal<Action<int>?> Clicked = new();
    static readonly RunLocal<Action<ChallengeIndexStruct>?> ChallengeClicked = new();

    public static event Action<int>? OnClick { add => Clicked.Value += value; remove => Clicked.Value -= value; }

    public static event Action<ChallengeIndexStruct>? OnClickChallenge
    {
        add => ChallengeClicked.Value += value;
        remove => ChallengeClicked.Value -= value;
    }

    public required Button EnabledStateButton { get; init; }

    public required Button DisabledStateButton { get; init; }

    public required Button LastOpenedStateButton { get; init; }

    public required Node Stars { get; init; }

    public required Label IndexText { get; init; }

    public required Node ChallengeRays { get; init; }

    /// <summary>The map level's index; without meaning for a challenge level.</summary>
    public int Index { get; private set; }

    public ChallengeIndexStruct IndexStruct { get; private set; }

    public bool ChallengeLevel { get; private set; }

    public void Initialize(int indexLevel, bool isUnlocked, bool isLastOpened)
    {
        Index = indexLevel;
        Node.Name = $"Level Button - Level {indexLevel + 1}";
        IndexText.Text = $"{indexLevel + 1}";
        ShowState(indexLevel, isUnlocked, isLastOpened, () => Clicked.Value?.Invoke(indexLevel));
    }

    /// <param name="indexInProgression">The level's place among all the challenge levels of its region.</param>
    public void Initialize(ChallengeIndexStruct challengeIndexLevel, int indexInProgression, bool isUnlocked, bool isLastOpened)
    {
        var (challenge, chapter, level) = challengeIndexLevel;
        ChallengeLevel = true;
        IndexStruct = challengeIndexLevel;
        Node.Name = $"Challenge Level Button - Level {challenge + 1}-{chapter + 1}-{level + 1}";
        // The label counts through the whole region, while the node name keeps the place within
        // the chapter: the first level of a second chapter may read 11 and still be named 2-1.
        IndexText.Text = $"{indexInProgression + 1}";
        ChallengeRays.Active = isUnlocked && isLastOpened;
        ShowState(level, isUnlocked, isLastOpened, () => ChallengeClicked.Value?.Invoke(challengeIndexLevel));
    }

    void ShowState(int level, bool isUnlocked, bool isLastOpened, Action report)
    {
        // The three conditions exclude one another, so one button is visible at a time. A locked
        // level shows the disabled button even if isLastOpened is set.
        Show(EnabledStateButton, isUnlocked && !isLastOpened);
        Show(LastOpenedStateButton, isUnlocked && isLastOpened);
        Show(DisabledStateButton, !isUnlocked);
        Stars.Active = isUnlocked;

        void Show(Button button, bool shown)
        {
            button.Node.Name = $"Level{level + 1}";
            button.Node.Active = shown;
            // Clearing first keeps a repeated Initialize from reporting one click twice. A locked
            // level is left without a listener.
            button.RemoveListeners();
            if (isUnlocked) button.Clicked += report;
        }
    }
}
