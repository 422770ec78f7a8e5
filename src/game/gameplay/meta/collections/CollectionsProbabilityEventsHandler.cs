using Velmora.Gameplay.Core.Table;

namespace Velmora.Gameplay.Meta.Collections;

/// <summary>The simple wallets that come by chance: for a move, for a victory, and with a stars chest.</summary>
public sealed class CollectionsProbabilityEventsHandler(CollectionsSystem system)
{
    const double StarsChestLockSeconds = 0.1;

    bool _rewardForGameStepIssued;
    bool _victoryPanelOpened;
    double _lockedUntil;

    /// <summary>No move wins a wallet then: it would cover the card that the tutorial waits for.</summary>
    public bool IsTutorialNow { get; set; }

    CollectionsProgression Settings => system.CollectionsProgression;

    public void GameStep()
    {
        if (_rewardForGameStepIssued || IsTutorialNow || CardsController.Instance.CardsInLayoutCount <= 1) return;
        _rewardForGameStepIssued = CheckProbability(Settings.probabilityOfGettingAtLevelStep);
    }

    public void MarkVictoryPanelOpen() => _victoryPanelOpened = true;

    public void CheckingBeforeSwitchingToMap()
    {
        IsTutorialNow = false;
        if (_victoryPanelOpened) CheckProbability(Settings.probabilityOfGettingAtLevelVictory);
        else system.EndWalletFlow();
    }

    /// <summary>Reports that follow one another closely are of the same opening, and roll once.</summary>
    public void StarsChestOpen(bool challenge)
    {
        if (Clock.RealTime < _lockedUntil) return;
        LockAction();
        CheckProbability(challenge ? Settings.probabilityOfGettingChallengeStarsChest : Settings.probabilityOfGettingStarsChest);
    }

    public void ResetFields() => _rewardForGameStepIssued = _victoryPanelOpened = false;

    void LockAction() => _lockedUntil = Clock.RealTime + StarsChestLockSeconds;

    bool CheckProbability(float targetProbability)
    {
        var isWon = Dice.Value <= targetProbability;
        if (isWon) system.IssueWallet(CollectionsWallet.Simple);
        else system.EndWalletFlow();
        return isWon;
    }
}
