using Velmora.Gameplay.Core.Levels;
using Velmora.Gameplay.Meta.Chests;
using Velmora.Gameplay.Meta.Coins;
using Velmora.Gameplay.Meta.Collections;
using Velmora.Gameplay.Meta.Map;
using Velmora.Gameplay.Meta.Piggy;
using Velmora.Tutorial;
using Velmora.UI.Controllers.Album;
using Velmora.UI.Controllers.Chests;

namespace Velmora.Workbench.Bots;

/// <summary>How far the player of the current run has come, and what waits for them, as the map and the album show it.</summary>
static class Standing
{
    public static int Coins => Economics.Instance.CoinsCount;

    /// <summary>How many map levels are won.</summary>
    public static int ProgressLevel => LevelsSystem.Instance.Data.ProgressLevel;

    public static bool AllLevelsWon => ProgressLevel == LevelProgression.Instance.levels.Count;

    /// <summary>That of the newest level, from 0.</summary>
    public static int Region => ContentLibrary.Current.Settings<MapConfiguration>().levelsIndexes
        .FindLastIndex(region => region.firstLevelIndex <= ProgressLevel);

    public static int ChaptersCompleted => OpenChapters.Count(IsCompleted);

    /// <summary>The first open chapter whose final chest has not been taken.</summary>
    public static ChallengeChapterIndex? NextChapter =>
        OpenChapters.Where(index => !IsCompleted(index)).Cast<ChallengeChapterIndex?>().FirstOrDefault();

    /// <summary>In the region that the map shows.</summary>
    public static bool ChallengesOnShow =>
        OpenChapters.Any(chapter => chapter.challengeIndex == MapSceneController.Instance.RegionIndex);

    /// <summary>The place in the album of a complete collection whose reward waits; -1 for none.</summary>
    public static int CollectionToClaim => Collections.CollectionsProgression.progressionElements.FindIndex(row =>
        Collections.GetCollectionStatus(row.configuration.id) == CollectionElementStatus.AllCardsCollected);

    public static bool CanTradeForSpin => Collections.WheelOfStars.CheckSpinAvailable() &&
        Collections.GetCountCardStarsForExchange() + Collections.WheelOfStars.GetNumberOfRemainingStars() >=
        WheelOfStarsExchangeOfCardsUIController.MAX_STARS;

    public static bool PiggyBankAtMinimum =>
        PiggyBankSystem.Instance is var bank && bank.IsEnabled() && bank.Deposit >= bank.Settings.depositMin;

    public static IEnumerable<string> TutorialsNotSeen => InteractiveTutorialSystem.Instance.Settings.sequences
        .Select(sequence => sequence.id).Where(id => !InteractiveTutorialSystem.Instance.DataController.CheckShownTutorial(id));

    /// <summary>All that a restart must keep, as a text to compare.</summary>
    public static string Summary => $"{ProgressLevel} levels, {ChaptersCompleted} chapters, {Coins} coins, " +
        $"{Collections.GetCountCardStarsForExchange()} stars to trade";

    static CollectionsSystem Collections => CollectionsSystem.Instance;

    static IEnumerable<ChallengeChapterIndex> OpenChapters =>
        LevelProgression.Instance.challengeRegionConfigurations.SelectMany((region, index) => region.chaptersIndexes
            .TakeWhile(level => level <= ProgressLevel).Select((_, chapter) => new ChallengeChapterIndex(index, chapter)));

    /// <summary>From 0; the number of its levels when all are won.</summary>
    public static int NextLevelIn(ChallengeChapterIndex chapter) =>
        LevelsSystem.Instance.ChallengesProgress.GetLastLevelInChapter(chapter.challengeIndex, chapter.chapterIndex);

    public static bool CanAfford(ChallengeChapterIndex chapter) =>
        Coins >= EconomicsSettings.Instance.challengesCost[chapter.chapterIndex];

    public static bool IsStarsChestFull(bool challenge)
    {
        var stars = new StarsChestsDataController();
        return (challenge ? stars.ChallengesCount : stars.SimpleCount) >= StarsChestController.SettingsOf(challenge).capacity;
    }

    static bool IsCompleted(ChallengeChapterIndex index) =>
        LevelsSystem.Instance.ChallengesChaptersProgress.CheckingChapterIsPassed(index);
}
