namespace Velmora.Gameplay.Meta.Collections;

#pragma warning disable CA1711 // Keeps its documented name.
/// <summary>The wallets that always come: with a chest that shows one, and with the piggy bank.</summary>
public sealed class CollectionsPersistentEventHandler(CollectionsSystem system)
#pragma warning restore CA1711
{
    CollectionsWallet _walletType;

    /// <summary>A chest is clicked. Its wallet follows its other rewards.</summary>
    public void ChestOpen(CollectionsWallet kind) => _walletType = kind;

    public void ChestClaim()
    {
        var kind = _walletType;
        _walletType = CollectionsWallet.None;
        SendEvent(kind);
    }

    public void PiggyBankOpened() => SendEvent(CollectionsWallet.Special);

    void SendEvent(CollectionsWallet kind)
    {
        if (kind != CollectionsWallet.None && system.CollectionsAvailability) system.IssueWallet(kind);
    }
}
