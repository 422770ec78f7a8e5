/*
 * Queues issued wallets and leads each through draw, display and claim. IssuingWallet draws the
 * card ids and queues them; ShowNext fills the view from the head of the queue and raises the
 * opening event; Claim takes the wallet off the queue and adds its cards; Unload frees the view
 * for the next one. A wallet stays queued until it is claimed, so one whose view goes unclaimed is
 * shown again, and OnDestroy can still add its cards.
 */
using Velmora.Gameplay.Meta.Collections;
using Velmora.UI.Elements.Album;

namespace Velmora.UI.Controllers.Album;

/// <summary>Draws the cards of each wallet that is issued, and shows the wallets one after another until all are claimed.</summary>
public sealed class CollectionsWalletUIController : Component
{
    public const string WalletAnimationName = "box_open";

    readonly CollectionsSystem _collections = CollectionsSystem.Instance;
    readonly Queue<(CollectionsWallet Kind, List<int> Ids)> _unclaimed = [];
    readonly PageImages _handlesCards = new();
    bool _isViewTaken;

    public required IReadOnlyList<CollectionCardUIElement> Cards { get; init; }
    public required Button ClaimButton { get; init; }

    /// <summary>The simple wallet, then the special one.</summary>
    public required IReadOnlyList<Rig> WalletSkeletons { get; init; }

    public required IReadOnlyList<ParticleEmitter> Vfx { get; init; }

    public void StartWalletAnimation()
    {
        // Only the rig that ShowNext left active plays; the other belongs to the other kind of
        // wallet.
        foreach (var wallet in WalletSkeletons.Where(wallet => wallet.Node.Active)) wallet.Play(WalletAnimationName);
    }

    public void StartParticleSystem(int i) => Vfx[i].Play();

    /// <summary>The view has gone, and is free for the next wallet.</summary>
    public void Unload()
    {
        _handlesCards.Release();
        _isViewTaken = false;
        ShowNext();
    }

    protected override void OnCreate()
    {
        _collections.OnWalletIsAvailableForIssue += IssuingWallet;
        ClaimButton.Clicked += Claim;
    }

    protected override void OnDestroy()
    {
        _collections.OnWalletIsAvailableForIssue -= IssuingWallet;
        // The flag lives in the shared system and would outlast this component.
        _collections.IsWalletWaiting = false;
        _handlesCards.Release();
        // The chest or the purchase behind a wallet is spent by now, so quitting must not lose its cards.
        foreach (var (_, ids) in _unclaimed) _collections.AddNewCards(ids);
    }

    void IssuingWallet(CollectionsWallet kind)
    {
        // With no open collection or no draw, the flow ends at once and nothing is queued.
        if (!_collections.HasOpenCollections || _collections.GetRandomCardsIdsInOpenCollections(kind) is not { } ids)
        {
            _collections.EndWalletFlow();
            return;
        }
        _unclaimed.Enqueue((kind, ids));
        _collections.IsWalletWaiting = true;
        ShowNext();
    }

    void ShowNext()
    {
        if (_isViewTaken || !_unclaimed.TryPeek(out var wallet)) return;
        _isViewTaken = true;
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

    /// <summary>
    /// Cards join the collection in Claim and not when drawn, so a quantity of 0 marks one that the
    /// player does not hold yet.
    /// </summary>
    void InitializeCard(int id, CollectionCardUIElement slot) => _handlesCards.Load(_collections.GetCardSprite(id), sprite =>
        slot.InitializeWalletOrViewing(CollectionCardUIElementData.Of(id, sprite) with { New = _collections.GetCardQuantity(id) == 0 }));

    void Claim()
    {
        if (!_unclaimed.TryDequeue(out var wallet)) return;
        using var claim = Saves.Together();
        foreach (var effect in Vfx) effect.Stop();
        _collections.AddNewCards(wallet.Ids);
        // Set before the flow ends, so that whatever EndWalletFlow sets off can see whether more
        // wallets wait.
        _collections.IsWalletWaiting = _unclaimed.Count > 0;
        _collections.EndWalletFlow();
    }
}
