using Velmora.Gameplay.Meta.Coins;

namespace Velmora.Gameplay.Core.Boosters;

/// <summary>The player's stock of boosters, the pre-boosters chosen for the next level, and what this level has used up.</summary>
public sealed class BoostersSystem : AutoSingleton<BoostersSystem>
{
    const int CheatStock = 99;

    readonly BoostersDataController data = new();
    readonly bool cheatMode = BoostersSettings.Instance.CheatMode;
    readonly List<BoosterType> activatedPreBoosters = [];
    readonly List<BoosterType> usedBoosters = [];
    int usedBoostersCost;

    public event Action? OnStockChanged;

    /// <summary>In the order in which they were switched on. The choice is not saved.</summary>
    public IReadOnlyList<BoosterType> ActivatedPreBoosters => activatedPreBoosters;

    public override void Initialize() => DebugSystem.Log("[BoostersSystem] - Initialize");

    public int BoosterCount(BoosterType type) => cheatMode ? CheatStock : data.GetBoosterCount(type);

    public bool EnoughBooster(BoosterType type) => BoosterCount(type) > 0;

    public bool TryToSpendBooster(BoosterType type)
    {
        if (!EnoughBooster(type))
        {
            DebugSystem.Log($"[BoostersSystem] - Not Enough Boosters! Type = {type}");
            return false;
        }

        SpendBooster(type);
        return true;
    }

    public void SpendBooster(BoosterType type)
    {
        usedBoosters.Add(type);
        usedBoostersCost += type is BoosterType.GameUniversal or BoosterType.GameExtraCards or BoosterType.GameUndo
            ? GameBoosterCost(type, previousCost: true)
            : EconomicsSettings.Instance.CostOfPreBooster;
        if (cheatMode) return;

        data.ChangeBoosterCount(type, -1);
        OnStockChanged?.Invoke();
        DebugSystem.Log($"[BoostersSystem] - Spend Booster, Type = {type}");
    }

    public void AddBoosters(BoosterType type, int count)
    {
        data.ChangeBoosterCount(type, count);
        OnStockChanged?.Invoke();
        DebugSystem.Log($"[BoostersSystem] - Add Booster, Type = {type}");
    }

    public void SetBoosterCount(BoosterType type, int count)
    {
        data.SetBoosterCount(type, Math.Max(0, count));
        OnStockChanged?.Invoke();
    }

    public void ResetAllResources()
    {
        data.Reset();
        OnStockChanged?.Invoke();
    }

    public bool TryToBuyPreBooster(BoosterType type) => TryToBuyBooster(type, EconomicsSettings.Instance.CostOfPreBooster);

    public bool TryToBuyBooster(BoosterType type, int currentCost)
    {
        if (!Economics.Instance.TryToSpendCoins(currentCost)) return false;
        AddBoosters(type, 1);
        return true;
    }

    public bool TryToActivatePreBooster(BoosterType type)
    {
        var possible = EnoughBooster(type) && !activatedPreBoosters.Contains(type);
        if (possible) activatedPreBoosters.Add(type);
        DebugSystem.Log($"[BoostersSystem] - TryToActivatePreBooster = {type}. {(possible ? "Success" : "Failure")}!");
        return possible;
    }

    public void DeactivatePreBooster(BoosterType type)
    {
        if (activatedPreBoosters.Remove(type)) DebugSystem.Log($"[BoostersSystem] - DeactivatePreBooster = {type}");
    }

    public void DeactivatePreBoosters()
    {
        DebugSystem.Log("[BoostersSystem] - DeactivatePreBoosters!");
        activatedPreBoosters.Clear();
    }

    public int GetUsedBoostersAmount(BoosterType boosterType) => usedBoosters.Count(used => used == boosterType);

    /// <summary>In coins, whether the boosters were bought or not.</summary>
    public int GetUsedBoostersCost() => usedBoostersCost;

    /// <summary>For an in-level booster whose effect was had without spending one, as for an ad.</summary>
    public void AddUsedBoostersCost(BoosterType booster) => usedBoostersCost += GameBoosterCost(booster, previousCost: false);

    public void ResetUsedBoostersAmount()
    {
        usedBoostersCost = 0;
        usedBoosters.Clear();
    }

    static int GameBoosterCost(BoosterType type, bool previousCost) =>
        BoostersController.Instance.GetCurrentGameBoosterCost(type, previousCost);
}
