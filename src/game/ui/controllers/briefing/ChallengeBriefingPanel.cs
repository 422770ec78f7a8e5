using Velmora.Gameplay.Core.Levels;
using Velmora.Gameplay.Core.Stars;
using Velmora.UI.Elements.Briefing;

namespace Velmora.UI.Controllers.Briefing;

/// <summary>The goal area of one kind of challenge.</summary>
/// <param name="Image">The goal's icon. A series puts its further icons beside it.</param>
/// <param name="Count">Null where the goal has no number.</param>
public sealed record ChallengeBriefingPanelElements(ChallengeType ChallengeType, Node QuestPart, Image Image, Label? Count);

/// <summary>The briefing of a challenge level, which also shows the goal and asks a price for the start.</summary>
public sealed class ChallengeBriefingPanel(BriefingParts parts) : BriefingPanel(parts)
{
    readonly List<Node> additionalChallengeIcons = [];

    public required ChallengeIconsSettings IconsSettings { get; init; }

    public required IReadOnlyList<ChallengeBriefingPanelElements> ChallengesPanelElements { get; init; }

    public required ChallengeStartLevelButtonElement ChallengeStartLevelButton { get; init; }

    public required ChallengeStartLevelButtonElement ChallengeStartLevelButtonWithPreBooster { get; init; }

    public override void Initialize()
    {
        var index = LevelsSystem.Instance.currentChallengeLevelIndex;
        var region = LevelProgression.Instance.challengeRegionConfigurations[index.challengeIndex];
        var indexInRegion = region.levelsIndexes[index.chapterIndex].firstLevelIndex + index.levelIndex + 1;
        var costs = EconomicsSettings.Instance.challengesCost;

        Fill(indexInRegion, StarsSystem.Instance.GetStars(index), challenge: true);
        InitializeChallengeContent(region.chapters[index.chapterIndex].levelConfigurations[index.levelIndex]);
        InitializeStartLevelButtons(costs[Math.Min(index.chapterIndex, costs.Count - 1)]);
        GlobalEvents.Raise(GlobalEventType.ChallengeLevelBriefingPanelOpened);
    }

    void InitializeStartLevelButtons(int cost)
    {
        ChallengeStartLevelButton.Initialize(cost, TryToPay, withGift: false);
        ChallengeStartLevelButtonWithPreBooster.Initialize(cost, TryToPay, withGift: true);
    }

    bool TryToPay()
    {
        if (!LevelsSystem.Instance.TryToOpenCurrentChallengeLevel()) return false;
        Commit();
        return true;
    }

    void InitializeChallengeContent(LevelConfiguration level)
    {
        if (!level.IsChallengeLevel)
        {
            DebugSystem.LogError("[ChallengeBriefingPanel] - The level config indicates that it is not a challenge level. "
                + "Check the correctness of the settings!");
            return;
        }

        foreach (var part in ChallengesPanelElements) part.QuestPart.Active = part.ChallengeType == level.Challenge;
        if (ChallengesPanelElements.LastOrDefault(part => part.QuestPart.Active) is { } goal) ShowGoal(goal, level);
        else
        {
            Log.Error($"[ChallengeBriefingPanel] - For the {level.Challenge} Challenge type, "
                + "the game elements are not registered on the briefing panel.");
        }
    }

    void ShowGoal(ChallengeBriefingPanelElements goal, LevelConfiguration level)
    {
        switch (level.Challenge)
        {
            case ChallengeType.Blockers:
                goal.Image.Sprite = IconsSettings.GetIconBlocker(level.blockerChallengeType);
                goal.Count?.Text = $"{level.blockerChallengeCount}";
                break;
            case ChallengeType.MultiLayout:
                goal.Count?.Text = $"{level.CardsLayoutAssets.Count}";
                break;
            case ChallengeType.Series:
                ShowSeries(goal.Image, level.seriesChallengeTypeList);
                break;
            default:
                Log.Error($"[ChallengeBriefingPanel] - No actions are specified for the {level.Challenge} challenge type.");
                break;
        }
    }

    void ResetIconsGOs()
    {
        foreach (var icon in additionalChallengeIcons) icon.DestroyNow();
        additionalChallengeIcons.Clear();
    }

    void ShowSeries(Image first, List<SeriesChallengeTypeCard> steps)
    {
        ResetIconsGOs();
        first.Sprite = IconsSettings.GetIconSeriesSuit(steps[0]);
        foreach (var step in steps.Skip(1))
        {
            var icon = new Node(first.Node.Name).Sized(first.Node.Size).With(new Image(IconsSettings.GetIconSeriesSuit(step)));
            additionalChallengeIcons.Add(first.Node.Parent!.AddChild(icon));
        }
    }
}
