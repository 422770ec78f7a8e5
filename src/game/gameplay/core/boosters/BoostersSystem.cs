/*
 * Holds the booster stock across levels, through the data controller, and two things in memory
 * only: the pre-boosters chosen and the record of what was used. The choice is made first, without
 * spending; BoostersController spends it in the level and then clears it. Each spend also adds to
 * the used list and its cost in coins. Prices of in-level boosters come back from
 * BoostersController, which counts the purchases.
 */
using Velmora.Gameplay.Meta.Coins;

namespace Velmora.Gameplay.Core.Boosters;

/// <summary>The player's stock of boosters, the pre-boosters chosen for the next level, and what this level has used up.</summary>
public sealed class BoostersSystem : AutoSingleton<BoostersSystem>
{
    const int CheatStock = 99;

    readonly BoostersDataController _dataController = new();
    readonly bool _cheatMode = BoostersSettings.Instance.CheatMode;
    readonly List<BoosterType> _activatedPreBoosters = [];
    readonly List<BoosterType> _usedBoosters = [];
    int _usedBoostersCost;

    public event Action? OnStockChanged;

    /// <summary>In the order in which they were switched on. The choice is not saved.</summary>
    public IReadOnlyList<BoosterType> ActivatedPreBoosters => _activatedPreBoosters;

    public override void Initialize() => DebugSystem.Log("[BoostersSystem] - Initialize");

    /// <summary>
    /// Cheat mode reports 99 whatever is stored, so every check for enough boosters passes.
    /// </summary>
    public int BoosterCount(BoosterType type) => _cheatMode ? CheatStock : _dataController.GetBoosterCount(type);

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

    /// <summary>
    /// Does not check the stock; TryToSpendBooster does that first.
    /// </summary>
    public void SpendBooster(BoosterType type)
    {
        _usedBoosters.Add(type);
        // BoostersController raises its counter after each purchase, so the price last paid is one
        // step back: after two purchases the counter is 2 and the cost is looked up for 1.
        // Pre-boosters have one fixed price.
        _usedBoostersCost += type is BoosterType.GameUniversal or BoosterType.GameExtraCards or BoosterType.GameUndo
            ? GameBoosterCost(type, previousCost: true)
            : EconomicsSettings.Instance.CostOfPreBooster;
        // Cheat mode still records the use and its cost above, but leaves the saved stock alone
        // and raises no event.
        if (_cheatMode) return;

        _dataController.ChangeBoosterCount(type, -1);
        OnStockChanged?.Invoke();
        DebugSystem.Log($"[BoostersSystem] - Spend Booster, Type = {type}");
    }

    public void AddBoosters(BoosterType type, int count)
    {
        _dataController.ChangeBoosterCount(type, count);
        OnStockChanged?.Invoke();
        DebugSystem.Log($"[BoostersSystem] - Add Booster, Type = {type}");
    }

    public void SetBoosterCount(BoosterType type, int count)
    {
        _dataController.SetBoosterCount(type, Math.Max(0, count));
        OnStockChanged?.Invoke();
    }

    public void ResetAllResources()
    {
        _dataController.Reset();
        OnStockChanged?.Invoke();
    }

    public bool TryToBuyPreBooster(BoosterType type) => TryToBuyBooster(type, EconomicsSettings.Instance.CostOfPreBooster);

    public bool TryToBuyBooster(BoosterType type, int currentCost)
    {
        // Covers both the coins and the added booster, and is disposed on either return.
        using var purchase = Saves.Together();
        // Coins go first, so a failed payment adds nothing to the stock.
        if (!Economics.Instance.TryToSpendCoins(currentCost)) return false;
        AddBoosters(type, 1);
        return true;
    }

    public bool TryToActivatePreBooster(BoosterType type)
    {
        // Only checks the stock and takes nothing from it, so the spend in the level has to check
        // again. A type can be chosen once at most.
        var possible = EnoughBooster(type) && !_activatedPreBoosters.Contains(type);
        if (possible) _activatedPreBoosters.Add(type);
        DebugSystem.Log($"[BoostersSystem] - TryToActivatePreBooster = {type}. {(possible ? "Success" : "Failure")}!");
        return possible;
    }

    public void DeactivatePreBooster(BoosterType type)
    {
        if (_activatedPreBoosters.Remove(type)) DebugSystem.Log($"[BoostersSystem] - DeactivatePreBooster = {type}");
    }

    public void DeactivatePreBoosters()
    {
        DebugSystem.Log("[BoostersSystem] - DeactivatePreBoosters!");
        _activatedPreBoosters.Clear();
    }

    public int GetUsedBoostersAmount(BoosterType boosterType) => _usedBoosters.Count(used => used == boosterType);

    /// <summary>In coins, whether the boosters were bought or not.</summary>
    public int GetUsedBoostersCost() => _usedBoostersCost;

    /// <summary>For an in-level booster whose effect was had without spending one, as for an ad.</summary>
    public void AddUsedBoostersCost(BoosterType booster) => _usedBoostersCost += GameBoosterCost(booster, previousCost: false);

    /// <summary>
    /// The list and the cost describe the same uses, so they are cleared together.
    /// </summary>
    public void ResetUsedBoostersAmount()
    {
        _usedBoostersCost = 0;
        _usedBoosters.Clear();
    }

    /// <summary>
    /// Accepts only the three in-level types, since the purchase counter behind the price throws
    /// for others.
    /// </summary>
    static int GameBoosterCost(BoosterType type, bool previousCost) =>
        BoostersController.Instance.GetCurrentGameBoosterCost(type, previousCost);
}
