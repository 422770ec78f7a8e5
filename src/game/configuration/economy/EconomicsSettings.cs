namespace Velmora.Configuration.Economy;

/// <summary>Prices and payouts, in coins. Rows count levels from 1, and the last row that a level has reached holds.</summary>
public sealed class EconomicsSettings : StaticScriptableObject<EconomicsSettings>
{
    public int CostOfUniversalRemainingCard = 20;
    public int CostOfSimpleRemainingCard = 10;
    public int CostOfVictory = 100;
    public int CostOfPreBooster = 1500;
    public List<BoosterCostData> gameUniversalCostData = [];
    public List<BoosterCostData> gameUndoCostData = [];
    public List<BoosterCostData> gameExtraCardsCostData = [];
    public List<RewardConfiguration> facebookLoginReward = [];
    public int CostOfFullLives = 1500;
    public int RewardForAds = 1500;
    public int RewardForCoinsSeries = 60;

    /// <summary>The n-th card of a combo pays n times this, up to <see cref="MaxComboRewardForPlacingCardOnBase"/>.</summary>
    public int ComboRewardForPlacingCardOnBase = 1;

    public int MaxComboRewardForPlacingCardOnBase = 20;
    public ExtraDeckCardsAmount[] extraDeckCardsAmount = [];
    public ExtraDeckCardsAmount[] extraDeckCardsAmountForAds = [];

    /// <summary>The price of one try, by chapter.</summary>
    public List<int> challengesCost = [500, 1000, 1000, 1500, 1500, 2000, 2000, 5000];

    public int challengeDailyBonusIncrease = 200;
    public List<BonusTreasureData> bonusTreasure = [];

    /// <param name="counter">How many have been bought in this level; beyond the list, the last price holds.</param>
    public int GetCostOfGameBooster(BoosterType boosterType, int counter, int currentLevelIndex)
    {
        var rows = boosterType switch
        {
            BoosterType.GameUndo => gameUndoCostData,
            BoosterType.GameExtraCards => gameExtraCardsCostData,
            BoosterType.GameUniversal => gameUniversalCostData,
            _ => throw new ArgumentOutOfRangeException(nameof(boosterType)),
        };
        var costs = (Reached(rows, currentLevelIndex) ?? rows[0]).costs;
        return costs[Math.Max(0, Math.Min(counter, costs.Count - 1))];
    }

    public int GetExtraCardsAmount(int currentLevel) => CardsAmount(extraDeckCardsAmount, currentLevel);

    public int GetExtraCardsAmountForAds(int currentLevel) => CardsAmount(extraDeckCardsAmountForAds, currentLevel);

    public int GetRewardSizeForBonusTreasure(int level) => Reached(bonusTreasure, level)?.reward ?? 0;

    static int CardsAmount(ExtraDeckCardsAmount[] rows, int levelIndex) => (Reached(rows, levelIndex) ?? rows[0]).cardsAmount;

    static TRow? Reached<TRow>(IEnumerable<TRow> rows, int levelIndex) where TRow : LevelRow =>
        rows.LastOrDefault(row => row.startFromLevel - 1 <= levelIndex);
}

public abstract class LevelRow
{
    /// <summary>A level number, from 1.</summary>
    public int startFromLevel;
}

public sealed class BoosterCostData : LevelRow
{
    public List<int> costs = [];
}

public sealed class ExtraDeckCardsAmount : LevelRow
{
    public int cardsAmount;
}

public sealed class BonusTreasureData : LevelRow
{
    public int reward;
}
