using Velmora.Gameplay.Core.Cards;
using Velmora.Gameplay.Core.Levels;
using Velmora.Gameplay.Core.Score;
using Velmora.Gameplay.Meta.Coins;
using Velmora.Gameplay.Meta.Rewards;

namespace Velmora.Gameplay.Core.Table;

/// <summary>The coins that cards pay.</summary>
public static class TableRewards
{
    const float LabelScale = 0.5f;

    static EconomicsSettings Prices => EconomicsSettings.Instance;

    /// <summary>Grows with the run of moves. It is read before the card itself is scored.</summary>
    static int StepCoins => Math.Clamp(
        Prices.ComboRewardForPlacingCardOnBase * (ScoreSystem.Instance.CurrentProgressionIndex + 1),
        0, Prices.MaxComboRewardForPlacingCardOnBase);

    /// <returns>The coins granted.</returns>
    public static int GiveRewardForStep(Card card)
    {
        var coins = StepCoins;
        GiveWithLabel(card, coins, label: coins);
        return coins;
    }

    /// <summary>The coins for the step and for the treasure fly to the counter together.</summary>
    /// <returns>Their sum.</returns>
    public static int GiveTreasure(Card card)
    {
        var total = StepCoins + Prices.GetRewardSizeForBonusTreasure(LevelsSystem.Instance.CurrentLevelIndex);
        GiveWithLabel(card, coins: 0, label: total);
        var reward = new RewardConfiguration(RewardType.Coins, total);
        RewardSystem.Instance.GiveReward(reward, card.Node.Position, RewardVisualisation.Animation);
        return total;
    }

    /// <summary>Counts granted coins among those earned on this level.</summary>
    public static void Register(int coins) => CoinsLevelController.Instance.RegisterCoinsEarnedOnLevel(coins);

    /// <summary>Coins and points for a card that a victory has left in the deck.</summary>
    /// <param name="index">Among those cards. Their labels follow each other closely, and take turns at four heights.</param>
    public static void GiveRemainingCard(Card card, int index)
    {
        var coins = card.IsWild ? Prices.CostOfUniversalRemainingCard : Prices.CostOfSimpleRemainingCard;
        GiveWithLabel(card, coins, label: coins, lift: 5 + 1.5f * (index % 4));
        ScoreSystem.Instance.AddScoreForRemainingCard();
    }

    static void GiveWithLabel(Card card, int coins, int label, float lift = 1) => RewardSystem.Instance.GiveRewardWithLabel(
        new RewardConfiguration(RewardType.Coins, coins), card.Node.Position + lift * UITargets.Instance.MiddlePlusFew.Position,
        LabelScale, $"{label}");
}
