using Velmora.Gameplay.Core.Levels;
using Velmora.Services.Analytics;

namespace Velmora.Gameplay.Core.Boosters;

/// <summary>Applies boosters in a level, and prices the three that can be bought there: each purchase may make the next dearer.</summary>
public sealed partial class BoostersController : Singleton<BoostersController>
{
    int _gameUniversalBuyingCounter;
    int _gameExtraCardsBuyingCounter;
    int _gameUndoBuyingCounter;

    /// <summary>With true when an in-level booster is bought, and with false when one is spent.</summary>
    public event Action<BoosterType, bool>? OnBoosterUsed;

    /// <param name="previousCost">The price of the last purchase, in place of that of the next.</param>
    public int GetCurrentGameBoosterCost(BoosterType boosterType, bool previousCost) => EconomicsSettings.Instance.GetCostOfGameBooster(
        boosterType, BuyingCounter(boosterType) - (previousCost ? 1 : 0), LevelsSystem.Instance.CurrentLevelIndex);

    public void AddToBoosterCounter(BoosterType boosterType) => BuyingCounter(boosterType)++;

    /// <summary>Adds one to the stock for the present price.</summary>
    public bool TryToBuy(BoosterType type)
    {
        if (!BoostersSystem.Instance.TryToBuyBooster(type, GetCurrentGameBoosterCost(type, previousCost: false))) return false;
        OnBoosterUsed?.Invoke(type, true);
        AppMetricaEventOnBoostersChange(type, 1);
        AddToBoosterCounter(type);
        return true;
    }

    public bool TryToSpend(BoosterType type)
    {
        if (!BoostersSystem.Instance.TryToSpendBooster(type)) return false;
        OnBoosterUsed?.Invoke(type, false);
        AppMetricaEventOnBoostersChange(type, -1);
        return true;
    }

    static void AppMetricaEventOnBoostersChange(BoosterType type, int changeAmount)
    {
        var levels = LevelsSystem.Instance;
        var number = levels.GetLevelIndexNewFormat(plusOne: true);
        AppMetricaProvider.OnBoostersChange(
            type, changeAmount, "soft", paid: true, AppMetricaProvider.OnMap, "level_" + number, levels.Data.CrossLevelCounter, number,
            challenge: false);
    }

    /// <summary>The purchases in this level of one of the boosters that can be bought in it.</summary>
    ref int BuyingCounter(BoosterType boosterType)
    {
        switch (boosterType)
        {
            case BoosterType.GameUniversal: return ref _gameUniversalBuyingCounter;
            case BoosterType.GameExtraCards: return ref _gameExtraCardsBuyingCounter;
            case BoosterType.GameUndo: return ref _gameUndoBuyingCounter;
            default: throw new ArgumentOutOfRangeException(nameof(boosterType));
        }
    }
}
