/*
 * Guards the stored coin balance behind methods that write the new value first and then raise
 * OnCoinsCountChanged, so listeners can read CoinsCount at once. TryToSpendCoins is the checked
 * way to pay and calls SpendCoins only when the balance suffices.
 */
namespace Velmora.Gameplay.Meta.Coins;

/// <summary>The player's coins.</summary>
public sealed class Economics : AutoSingleton<Economics>
{
    readonly CoinsDataController _data = new();

    /// <summary>After every change, with the new balance.</summary>
    public event Action<int>? OnCoinsCountChanged;

    public EconomicsSettings Settings => EconomicsSettings.Instance;

    public int CoinsCount => _data.Count;

    public override void Initialize() => DebugSystem.Log("[Economics] - Initialize");

    /// <summary>
    /// An exact match is enough: 100 coins cover a price of 100.
    /// </summary>
    public bool EnoughCoins(int count) => CoinsCount >= count;

    public bool TryToSpendCoins(int count)
    {
        if (!EnoughCoins(count))
        {
            DebugSystem.Log($"[Economics] - Not Enough Coins! Count = {CoinsCount}, Needed = {count}");
            return false;
        }

        SpendCoins(count);
        return true;
    }

    /// <summary>Does not check the balance: see <see cref="TryToSpendCoins"/>.</summary>
    public void SpendCoins(int count)
    {
        _data.Count -= count;
        Sound.SpendCoins.PlayUnscaled();
        DebugSystem.Log($"[Economics] - SpendCoins {count}");
        OnCoinsCountChanged?.Invoke(CoinsCount);
    }

    public void AddCoins(int count)
    {
        // Added as long, then capped to the int range: 2147483000 plus 1000 gives 2147483647
        // instead of wrapping to a negative balance.
        _data.Count = int.CreateSaturating((long)CoinsCount + count);
        DebugSystem.Log($"[Economics] - AddCoins {count}");
        OnCoinsCountChanged?.Invoke(CoinsCount);
    }

    public void ResetResource()
    {
        _data.Reset();
        OnCoinsCountChanged?.Invoke(CoinsCount);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Drops the subscribers, so the destroyed instance no longer keeps them reachable.
        OnCoinsCountChanged = null;
    }
}
