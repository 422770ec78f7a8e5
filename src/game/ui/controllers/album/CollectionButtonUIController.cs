/*
 * Gives the album button two ways to appear. If the collections are available and hold cards on
 * creation, the button shows at once and the tutorial event waits for the map scene to load.
 * Otherwise the first wallet claim shows the button and raises the event right away. A flag
 * records each subscription, so that it is dropped just once, by whichever path comes first.
 */
using Velmora.Gameplay.Meta.Collections;

namespace Velmora.UI.Controllers.Album;

/// <summary>Shows the map's album button once the player has cards, and then calls for the album's tutorial.</summary>
public sealed class CollectionButtonUIController(Node collectionButton) : Component
{
    readonly CollectionsSystem _collections = CollectionsSystem.Instance;
    bool _initialized;
    bool _subscribedMapSceneLoaded;
    bool _subscribedClaimWallet;

    public void Activate()
    {
        collectionButton.Active = _initialized = true;
        UnsubscribeClaimWallet();
    }

    public void InvokeEvent()
    {
        // Dropped before raising, so that later map loads do not call for the tutorial again.
        UnsubsribeMapSceneLoaded();
        if (_initialized) GlobalEvents.Raise(GlobalEventType.CollectionsTutorAlbum);
    }

    /// <summary>The first wallet flow that ends while the button is hidden brings it.</summary>
    public void Claim()
    {
        if (_initialized) return;
        Activate();
        InvokeEvent();
    }

    public void UnsubsribeMapSceneLoaded()
    {
        if (!_subscribedMapSceneLoaded) return;
        _subscribedMapSceneLoaded = false;
        if (GlobalEventsSystem.Exists) GlobalEventsSystem.Instance.Unsubscribe(GlobalEventType.MapSceneLoaded, InvokeEvent);
    }

    public void UnsubscribeClaimWallet()
    {
        if (!_subscribedClaimWallet) return;
        _subscribedClaimWallet = false;
        _collections.OnWalletClaim -= Claim;
    }

    protected override void OnCreate()
    {
        // Subscribed before the check, because Activate below drops this subscription again when
        // cards are already held.
        _collections.OnWalletClaim += Claim;
        _subscribedClaimWallet = true;
        if (!_collections.CollectionsAvailability || !_collections.CheckContainsCardsInCollections()) return;
        GlobalEventsSystem.Instance.Subscribe(GlobalEventType.MapSceneLoaded, InvokeEvent);
        _subscribedMapSceneLoaded = true;
        Activate();
    }

    protected override void OnDestroy()
    {
        UnsubsribeMapSceneLoaded();
        UnsubscribeClaimWallet();
    }
}
