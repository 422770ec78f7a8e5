using Velmora.Gameplay.Meta.Collections;

namespace Velmora.UI.Controllers.Album;

/// <summary>Shows the map's album button once the player has cards, and then calls for the album's tutorial.</summary>
public sealed class CollectionButtonUIController(Node collectionButton) : Component
{
    readonly CollectionsSystem collections = CollectionsSystem.Instance;
    bool isAnnounced;

    protected override void OnCreate()
    {
        collections.OnWalletClaim += Claim;
        if (collections.CollectionsAvailability && collections.CheckContainsCardsInCollections())
        {
            Activate();
            this.Listen(GlobalEventType.MapSceneLoaded, InvokeEvent);
        }
    }

    protected override void OnDestroy() => collections.OnWalletClaim -= Claim;

    void Activate() => collectionButton.Active = true;

    void InvokeEvent()
    {
        if (isAnnounced) return;
        isAnnounced = true;
        GlobalEvents.Raise(GlobalEventType.CollectionsTutorAlbum);
    }

    void Claim()
    {
        if (collectionButton.Active) return;
        Activate();
        InvokeEvent();
    }
}
