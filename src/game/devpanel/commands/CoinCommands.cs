/*
 * Gives or resets coins and the daily bonus. None of these commands restarts the scene; the coin
 * counter follows through its event.
 */
using Velmora.Gameplay.Meta.Coins;
using Velmora.Gameplay.Meta.Daily;
using Velmora.Gameplay.Meta.Rewards;

namespace Velmora.DevPanel.Commands;

public sealed class PrototypeAddCoins() : PrototypeCommand(() => Economics.Instance.AddCoins(10_000));

public sealed class PrototypeSetDefaultValueCoins() : PrototypeResetCommand(() => Economics.Instance.ResetResource());

/// <summary>
/// Goes through the reward system instead of adding the coins directly, so that the animation is
/// exercised too.
/// </summary>
public sealed class PrototypeReward() : PrototypeCommand(() => RewardSystem.Instance.GiveReward(
    new RewardConfiguration(RewardType.Coins, 100_000), UITargets.Instance.Middle.Position, RewardVisualisation.Animation));

/// <summary>
/// Closes the panel, which would cover the bonus just opened.
/// </summary>
public sealed class PrototypeGiveDailyBonus()
    : PrototypeCommand(() => DailyBonus.Instance.OpenPanel(force: true), Afterwards.ClosePanel);

public sealed class PrototypeResetBonusForChallengesInDailyBonus()
    : PrototypeResetCommand(() => new DailyBonusDataController().ChallengeBonus = 0);
