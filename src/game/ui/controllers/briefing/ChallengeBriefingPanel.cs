/*
 * Prepares the briefing of a challenge level from the current challenge, chapter and level
 * indexes. Initialize gathers price, stars and pre-booster offers, opens the shared panel, then
 * fills in the goal area and both start buttons. Either button pays through the same callback,
 * which locks the panel once the level has been opened. Goal areas are matched by challenge type,
 * and a series goal builds extra icons that are destroyed before the next series is shown.
 */
using Velmora.Gameplay.Core.Levels;
using Velmora.Gameplay.Core.Stars;
using Velmora.UI.Elements.Briefing;

namespace Velmora.UI.Controllers.Briefing;

/// <summary>The goal area of one kind of challenge.</summary>
/// <param name="ImagesParent">Where a series puts its further icons, after <paramref name="Image"/>; null for a goal of one icon.</param>
/// <param name="Count">Null where the goal has no number.</param>
public sealed record ChallengeBriefingPanelElements(
    ChallengeType ChallengeType, Node QuestPartGO, Node? ImagesParent, Image Image, Label? Count);

/// <summary>The briefing of a challenge level, which also shows the goal and asks a price for the start.</summary>
public sealed class ChallengeBriefingPanel(BriefingParts parts) : BriefingPanel(parts)
{
    /// <summary>
    /// Holds just the icons created here; the first icon belongs to the panel and is reused.
    /// </summary>
    readonly List<Node> _additionalChallengeIconsGOs = [];

    public required ChallengeIconsSettings IconsSettings { get; init; }

    public required IReadOnlyList<ChallengeBriefingPanelElements> ChallengesPanelElements { get; init; }

    public required ChallengeStartLevelButtonElement ChallengeStartLevelButton { get; init; }

    public required ChallengeStartLevelButtonElement ChallengeStartLevelButtonWithPreBooster { get; init; }

    /// <summary>
    /// Replaces the base version without calling it, so the pre-booster panel is not switched by
    /// the feature unlock here.
    /// </summary>
    public override void Initialize()
    {
        var indexChallenge = LevelsSystem.Instance.currentChallengeLevelIndex;
        var (challenge, chapter, level) = indexChallenge;
        var region = LevelProgression.Instance.challengeRegionConfigurations[challenge];
        // The indexes count from zero and analytics from one: challenge 0, chapter 1, level 2 is
        // written 1-2-3.
        var preBoosters = SettingBoosters($"{challenge + 1}-{chapter + 1}-{level + 1}", out var offers, challenge: true);
        // One price a chapter, and chapters beyond the list take the last: with three prices,
        // chapter index 5 uses index 2.
        var costs = EconomicsSettings.Instance.challengesCost;
        var data = new ChallengeBriefingPanelInitializationData(
            region.levelsIndexes[chapter].firstLevelIndex + level + 1,
            offers,
            StarsSystem.Instance.GetStars(indexChallenge),
            costs[Math.Min(chapter, costs.Count - 1)],
            TryToPay);

        Open($"{data.IndexInRegion}", data.StarsCount);
        InitializePreBoosters(data.PreBoosterOffers, preBoosters);
        InitializeChallengeContent(region.chapters[chapter].levelConfigurations[level]);
        InitializeStartLevelButtons(data.CostOfStartLevel, data.TryToBuyLevel);
        GlobalEvents.Raise(GlobalEventType.ChallengeLevelBriefingPanelOpened);
    }

    void InitializeStartLevelButtons(int costOfStartLevel, Func<bool> checkCost)
    {
        // Both buttons share price and payment check and differ only in the gift flag.
        ChallengeStartLevelButton.Initialize(costOfStartLevel, checkCost, withGift: false);
        ChallengeStartLevelButtonWithPreBooster.Initialize(costOfStartLevel, checkCost, withGift: true);
    }

    bool TryToPay()
    {
        // Locks the panel only after success, so a player whose payment fails can still use its
        // controls.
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

        // Every area is set, not just the matching one, because the panel may still show the goal
        // of an earlier challenge.
        foreach (var part in ChallengesPanelElements) part.QuestPartGO.Active = part.ChallengeType == level.Challenge;
        if (ChallengesPanelElements.LastOrDefault(part => part.QuestPartGO.Active) is { } goal) ShowGoal(goal, level);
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
                // The number is how many card layouts the level has; the picture stays as it is.
                goal.Count?.Text = $"{level.CardsLayoutAssets.Count}";
                break;
            case ChallengeType.Series:
                ShowSeries(goal, level.seriesChallengeTypeList);
                break;
            default:
                Log.Error($"[ChallengeBriefingPanel] - No actions are specified for the {level.Challenge} challenge type.");
                break;
        }
    }

    void ResetIconsGOs()
    {
        foreach (var icon in _additionalChallengeIconsGOs) icon.DestroyNow();
        _additionalChallengeIconsGOs.Clear();
    }

    void ShowSeries(ChallengeBriefingPanelElements goal, List<SeriesChallengeTypeCard> steps)
    {
        // Without this, showing another series would append its icons to the old ones.
        ResetIconsGOs();
        var first = goal.Image;
        // Needs at least one step. The first fills the panel's own icon, so a series of four adds
        // three.
        first.Sprite = IconsSettings.GetIconSeriesSuit(steps[0]);
        foreach (var step in steps.Skip(1))
        {
            // Copies the name and size of the first icon, so the row looks uniform.
            var icon = new Node(first.Node.Name).Sized(first.Node.Size).With(new Image(IconsSettings.GetIconSeriesSuit(step)));
            _additionalChallengeIconsGOs.Add((goal.ImagesParent ?? first.Node.Parent!).AddChild(icon));
        }
    }
}
