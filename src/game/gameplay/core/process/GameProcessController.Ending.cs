using Velmora.Gameplay.Core.Cards;
using Velmora.Gameplay.Core.Levels;
using Velmora.Gameplay.Core.Score;
using Velmora.Gameplay.Core.Undo;
using Velmora.Gameplay.Meta.Rewards;

namespace Velmora.Gameplay.Core.Process;

// A level ends once: the first way out that is taken shuts the others.
public sealed partial class GameProcessController
{
    const float SecondsBeforeVictory = 0.5f;

    bool _victoryPaid;

    public required Template WinConfetty { get; init; }

    public required Template Blast { get; init; }

    /// <summary>The last layout has been cleared.</summary>
    public bool LayoutEmpty { get; private set; }

    /// <summary>The level is lost, or its victory sequence has begun.</summary>
    public bool IsOver { get; private set; }

    public bool IsWon { get; private set; }

    public void Victory()
    {
        if (IsOver) return;
        IsOver = IsWon = true;
        StartRoutine(VictorySequence());
        Sound.LastCardMovedToBase.PlayUnscaled();
    }

    public void ReportExplosion(Card bomb)
    {
        if (IsOver) return;
        Blast.Instantiate(UITargets.Instance.AboveLayoutParent, bomb.Node.Position);
        Lose(GlobalEventType.ZarvoExplosionOfBombBlocker);
    }

    /// <summary>The victory panel comes many seconds after the last move. A player who does not wait for it has won all the same.</summary>
    protected override void OnQuit()
    {
        if (!IsWon || _victoryPaid) return;
        OpenNextLevel();
        Table.Deck.EarnRemainingCardsAtOnce();
        GrantFirstStar();
        StarsController.StoreStars();
        PayVictory();
    }

    void Lose(GlobalEventType cause)
    {
        if (IsOver) return;
        IsOver = true;
        GlobalEvents.Raise(cause);
    }

    void Defeat()
    {
        IsOver = true;
        DebugSystem.Log("[GameProcessController] - Defeat!");
        ReportEnd(victory: false);
    }

    void CheckVictory()
    {
        if (Challenge == ChallengeType.MultiLayout && _layoutIndex + 1 < _layoutsCount)
        {
            Table.Effects.Play(LoadNextLayout());
            return;
        }

        LayoutEmpty = true;
        ChallengeComplete |= Challenge == ChallengeType.MultiLayout;
        if (Challenge == ChallengeType.Series) Table.Effects.Play(JudgeSeriesChallenge());
        else Victory();
    }

    /// <summary>From within an effect: a bonus or an extra card may have taken the last card, and still be at work.</summary>
    static Wait OtherEffectsEnd() => Wait.While(() => Table.Effects.Count > 1);

    IEnumerable<Wait> LoadNextLayout()
    {
        yield return OtherEffectsEnd();
        _layoutIndex++;
        _layoutLeft--;
        Generator.LoadNextLayout(_layoutIndex);
        Table.LoadNextLayout(Generator.GetLayoutCards());
        UndoSystem.Instance.ClearAllStatesHistory();
    }

    IEnumerable<Wait> JudgeSeriesChallenge()
    {
        // The layout is empty before its last card has been counted, and that card may be the one that completes the series.
        yield return Wait.Frame;
        if (ChallengeComplete) Victory();
        else Lose(GlobalEventType.ZarvoDefeatInChallengeSeriesLevel);
    }

    IEnumerable<Wait> VictorySequence()
    {
        yield return Table.Effects.PlayCovered(EarnVictory());
        GlobalEvents.Raise(GlobalEventType.ZarvoOnLevelVictory);
        yield return Wait.Frame;
        GlobalEvents.Raise(GlobalEventType.LevelVictory);
    }

    IEnumerable<Wait> EarnVictory()
    {
        yield return Wait.Frame;
        yield return OtherEffectsEnd();
        yield return Wait.While(() => Table.IsAddingCardsToDeck);

        DebugSystem.Log("[GameProcessController] - Victory! Starting Sequence...");
        OpenNextLevel();

        DebugSystem.Log("[GameProcessController] - Victory Sequence - Earning score and coins for remaining cards...");
        yield return Table.EarnRemainingCardsInDec();
        GrantFirstStar();
        yield return Wait.Seconds(SecondsBeforeVictory);
    }

    void OpenNextLevel()
    {
        var levels = LevelsSystem.Instance;
        if (Challenge != ChallengeType.None) levels.SetLastLevelInChapter();
        else if (levels.Data.ProgressLevel == levels.CurrentLevelIndex) levels.Data.OpenNextLevel();
    }

    void GrantFirstStar()
    {
        if (GetCurrentStars == 0) ScoreSystem.Instance.SetMinimumScoreForOneStar(StarsController.LevelStarCosts.x);
    }

    void OnVictoryPanelOpened()
    {
        WinConfetty.Instantiate(UITargets.Instance.Parent);
        PayVictory();
    }

    void PayVictory()
    {
        _victoryPaid = true;
        DebugSystem.Log("[GameProcessController] - Victory Sequence - Giving coins Reward for victory...");
        var prize = new RewardConfiguration(RewardType.Coins, EconomicsSettings.Instance.CostOfVictory);
        RewardSystem.Instance.GiveReward(prize, RewardVisualisation.Hidden);
        DebugSystem.Log("[GameProcessController] - Victory Sequence - Initializing Victory Panel...");
        ReportEnd(victory: true);
    }
}
