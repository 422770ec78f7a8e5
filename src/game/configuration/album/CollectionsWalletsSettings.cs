namespace Velmora.Configuration.Album;

public enum CollectionsWallet { None, Simple, Special }

public sealed class CollectionsWalletsSettings : SettingsAsset
{
    // Chances that add up to 1 on paper may miss it by this much as floats.
    const float RoundingError = 1e-6f;

    public List<CollectionsWalletElement> wallets = [];

    public static bool ValidateChances(List<CollectionsWalletElement> wallets) => wallets.All(wallet => IsOne(Total(wallet)));

    public CollectionsWalletElement? GetCollectionsWalletElement(CollectionsWallet type) => wallets.Find(wallet => wallet.type == type);

    /// <summary>Scales the chances of every wallet to add up to 1. Chances that are all 0 become equal.</summary>
    public void NormalizeChances()
    {
        foreach (var wallet in wallets)
        {
            var total = Total(wallet);
            if (IsOne(total)) continue;
            foreach (var card in wallet.chances) card.chance = total == 0 ? 1f / wallet.chances.Count : card.chance / total;
        }
    }

    static float Total(CollectionsWalletElement wallet) => wallet.chances.Sum(card => card.chance);

    static bool IsOne(float total) => Math.Abs(total - 1) <= RoundingError;
}

public sealed class CollectionsWalletElement
{
    public CollectionsWallet type;
    public List<CollectionsWalletCardElement> chances = [];
}

/// <summary>The chance, from 0 to 1, of a card of this value.</summary>
public sealed class CollectionsWalletCardElement
{
    public int value;
    public float chance;
}
