/*
 * Reports the level's start and end, and extra cards gained from ads, to AppMetricaProvider.
 * ReportStart notes the time and begins to listen for tutorials; ReportEnd turns these into a
 * duration and a flag, so ReportStart must run first. ReportEnd is called on defeat, or by
 * PayVictory once the prize has been given.
 */
using Velmora.Gameplay.Core.Boosters;
using Velmora.Gameplay.Core.Levels;
using Velmora.Gameplay.Core.Score;
using Velmora.Gameplay.Meta.Coins;
using Velmora.Services.Analytics;

namespace Velmora.Gameplay.Core.Process;

public sealed partial class GameProcessController
{
    double _levelStartTime;

    /// <summary>A tutorial has started during the level.</summary>
    bool _tutorialOccuredOnLastLevel;

    /// <summary>
    /// Counted from 1: map index 4 gives "5", and challenge indexes 0, 2 and 5 give "1-3-6".
    /// </summary>
    static string LevelNumber => LevelsSystem.Instance.GetLevelIndexNewFormat(plusOne: true);

    static string LevelName => "level_" + LevelNumber;

    static int CrossLevelCounter => LevelsSystem.Instance.Data.CrossLevelCounter;

    static int Stock(BoosterType booster) => BoostersSystem.Instance.BoosterCount(booster);

    static int Used(BoosterType booster) => BoostersSystem.Instance.GetUsedBoostersAmount(booster);

    static void ReportAdCards() => AppMetricaProvider.OnBoostersChange(
        BoosterType.GameExtraCards, 1, "ads", false, false, LevelName, CrossLevelCounter, LevelNumber, false);

    void ReportStart()
    {
        _levelStartTime = Clock.Time;
        // The flag is only ever set, so one tutorial marks the level until its end; one that
        // started before this call is not seen.
        this.Listen(GlobalEventType.TutorialStart, () => _tutorialOccuredOnLastLevel = true);
        AppMetricaProvider.OnLevelStart(
            LevelNumber, LevelName, CrossLevelCounter, Economics.Instance.CoinsCount,
            Stock(BoosterType.Lightning), Stock(BoosterType.Universal), Stock(BoosterType.Random), Stock(BoosterType.Suit),
            Stock(BoosterType.Scissors), Stock(BoosterType.Boomerang), Stock(BoosterType.GameUniversal), Challenge != ChallengeType.None);
    }

    void ReportEnd(bool victory)
    {
        // The prize is added for a victory only: with 30 coins earned in play and a prize of 100,
        // a win reports 130 and a defeat 30.
        var earned = CoinsLevelController.Instance.CoinsEarnedOnLevel + (victory ? EconomicsSettings.Instance.CostOfVictory : 0);
        AppMetricaProvider.OnLevelEnd(
            victory, LevelNumber, LevelName, CrossLevelCounter, _tutorialOccuredOnLastLevel,
            GetCurrentStars, ScoreSystem.Instance.ScoreValue, earned, Economics.Instance.CoinsCount,
            Stock(BoosterType.Lightning), Stock(BoosterType.Universal), Stock(BoosterType.Random), Stock(BoosterType.Suit),
            Stock(BoosterType.Boomerang), Stock(BoosterType.Scissors), Stock(BoosterType.GameUniversal),
            Used(BoosterType.GameUniversal), Used(BoosterType.GameUndo), Used(BoosterType.GameExtraCards),
            BoostersSystem.Instance.GetUsedBoostersCost(), (float)(Clock.Time - _levelStartTime),
            StarsController.GetCurrentProgressInPercents, Challenge != ChallengeType.None);
    }
}
