using Velmora.Animations.Rewards;
using Velmora.Gameplay.Core.Levels;
using Velmora.Gameplay.Core.Process;
using Velmora.Gameplay.Core.Stars;
using Velmora.Gameplay.Meta.Coins;
using Velmora.Gameplay.Meta.Piggy;

namespace Velmora.UI.Controllers.Piggy;

/// <summary>Between the congratulations and the victory panel, pays the share of a level's first win into the piggy bank.</summary>
public sealed class PiggyBankOnLevel(Progressor depositProgressor) : Component
{
    const float AppearDelay = 1;
    const float RewardDelay = 2;

    bool _isTutorialNow;

    /// <summary>The bar is about to move; with the coins by which the deposit has grown.</summary>
    public event Action<int>? Depositing;

    /// <summary>Where the coins are shown, in world units.</summary>
    public Vector3 CoinPositionOffset { get; init; } = new(0, 3, 0);

    static PiggyBankSystem Bank => PiggyBankSystem.Instance;

    public void CheckForDeposit()
    {
        if (TakeTurn() && Bank.IsEnabled()) StartRoutine(Deposit());
        else GlobalEvents.Raise(GlobalEventType.ZarvoOpenLevelVictoryPanel);
    }

    protected override void OnStart()
    {
        this.Listen(GlobalEventType.InteractiveTutorialStart, () => _isTutorialNow = true);
        this.Listen(GlobalEventType.InteractiveTutorialFinish, () => _isTutorialNow = false);
        this.Listen(GlobalEventType.ZarvoOnCongratulationsEnd, CheckForDeposit);
    }

    /// <summary>A level has one turn to pay in, which passes even while the bank is away.</summary>
    static bool TakeTurn()
    {
        var levels = LevelsSystem.Instance;
        // This win's stars are stored only when the victory panel opens.
        if (GameProcessController.Instance.Challenge != ChallengeType.None)
            return StarsSystem.Instance.GetStars(levels.currentChallengeLevelIndex) == 0;

        if (Bank.LastLevelIndex >= levels.CurrentLevelIndex) return false;
        Bank.LastLevelIndex = levels.CurrentLevelIndex;
        return true;
    }

    IEnumerable<Wait> Deposit()
    {
        var (before, settings) = (Bank.Deposit, Bank.Settings);
        var coins = CoinsLevelController.Instance.CoinsEarnedOnLevel * settings.depositMultiplier;
        var after = Bank.Deposit = Math.Min(before + coins, settings.depositMax);
        depositProgressor.SetRange(0, settings.depositMax);
        depositProgressor.SetValueInstantly(before);
        GlobalEvents.Raise(GlobalEventType.ZarvoOpenPiggyBankOnLevel);
        yield return Wait.Seconds(AppearDelay);
        yield return Wait.While(() => _isTutorialNow);

        RewardAnimation.Instance.Visualisation([new(RewardType.Coins, coins)], CoinPositionOffset, RewardVisualisation.NoMovement);
        Depositing?.Invoke(after - before);
        depositProgressor.SetValue(after);
        yield return Wait.Seconds(RewardDelay);
        GlobalEvents.Raise(GlobalEventType.ZarvoOpenLevelVictoryPanel);
    }
}
