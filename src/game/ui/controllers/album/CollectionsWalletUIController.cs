using Velmora.Gameplay.Meta.Collections;
using Velmora.UI.Elements.Album;

namespace Velmora.UI.Controllers.Album;

/// <summary>Draws the cards of each wallet that is issued, and shows the wallets one after another until all are claimed.</summary>
public sealed class CollectionsWalletUIController : Component
{
    public const string WalletAnimationName = "box_open";

    readonly CollectionsSystem collections = CollectionsSystem.Instance;
    readonly Queue<(CollectionsWallet Kind, List<int> Ids)> unclaimed = [];
    readonly PageImages _handlesCards = new();
    bool isViewTaken;

    public required IReadOnlyList<CollectionCardUIElement> Cards { get; init; }
    public required Button ClaimButton { get; init; }

    /// <summary>The simple wallet, then the special one.</summary>
    public required IReadOnlyList<Rig> WalletSkeletons { get; init; }

    public required IReadOnlyList<ParticleEmitter> Vfx { get; init; }

    public void StartWalletAnimation()
    {
        foreach (var wallet in WalletSkeletons.Where(wallet => wallet.Node.Active)) wallet.Play(WalletAnimationName);
    }

    public void StartParticleSystem(int i) => Vfx[i].Play();

    /// <summary>The view has gone, and is free for the next wallet.</summary>
    public void Unload()
    {
        _handlesCards.Release();
        isViewTaken = false;
        ShowNext();
    }

    protected override void OnCreate()
    {
        collections.OnWalletIsAvailableForIssue += IssuingWallet;
        ClaimButton.Clicked += Claim;
    }

    protected override void OnDestroy()
    {
        collections.OnWalletIsAvailableForIssue -= IssuingWallet;
        collections.IsWalletWaiting = false;
        _handlesCards.Release();
        // The chest or the purchase behind a wallet is spent by now, so quitting must not lose its cards.
        foreach (var wallet in unclaimed) collections.AddNewCards(wallet.Ids);
    }

    void IssuingWallet(CollectionsWallet kind)
    {
        if (!collections.HasOpenCollections || collections.GetRandomCardsIdsInOpenCollections(kind) is not { } ids)
        {
            collections.EndWalletFlow();
            return;
        }
        unclaimed.Enqueue((kind, ids));
        collections.IsWalletWaiting = true;
        ShowNext();
    }

    void ShowNext()
    {
        if (isViewTaken || !unclaimed.TryPeek(out var wallet)) return;
        isViewTaken = true;
        foreach (var (id, slot) in wallet.Ids.Zip(Cards)) InitializeCard(id, slot);
        Present(WalletSkeletons[0], wallet.Kind == CollectionsWallet.Simple);
        Present(WalletSkeletons[1], wallet.Kind != CollectionsWallet.Simple);
        GlobalEvents.Raise(GlobalEventType.ZarvoOpenCollectionWallet);

        static void Present(Rig rig, bool isShown)
        {
            rig.Stop();
            rig.Node.Active = isShown;
        }
    }

    void InitializeCard(int id, CollectionCardUIElement slot) => _handlesCards.Load(collections.GetCardSprite(id), sprite =>
        slot.InitializeWalletOrViewing(CollectionCardUIElementData.Of(id, sprite) with { New = collections.GetCardQuantity(id) == 0 }));

    void Claim()
    {
        if (!unclaimed.TryDequeue(out var wallet)) return;
        foreach (var effect in Vfx) effect.Stop();
        collections.AddNewCards(wallet.Ids);
        collections.IsWalletWaiting = unclaimed.Count > 0;
        collections.EndWalletFlow();
    }
}
