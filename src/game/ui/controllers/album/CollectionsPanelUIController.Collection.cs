/*
 * Fills and runs the page of a single collection within the album's controller. ShowCollection
 * hands its filling to TurnTo, which runs it only after the open page has faded and its pictures
 * are released, so that the pictures requested here belong to the new page. The neighbour buttons
 * lead back into ShowCollection, the reward panel redraws itself after a claim, and a click on a
 * held card starts the preview, which HideCard ends.
 */
using Velmora.Gameplay.Meta.Collections;
using Velmora.Gameplay.Meta.Rewards;
using Velmora.UI.Elements.Album;

namespace Velmora.UI.Controllers.Album;

// One collection's page: its cards, its reward, and the enlarged card.
public sealed partial class CollectionsPanelUIController
{
    const float DURATION_PREVIEW_ANIMATION = 0.25f;
    const float PreviewFlightSeconds = 0.5f;
    const float PreviewScale = 1.5f;
    const float NeighbourFadeSeconds = 0.05f;

    public required CanvasGroup CollectionCanvasGroup { get; init; }
    public required IReadOnlyList<CollectionCardUIElement> CardElements { get; init; }
    public required CollectionRewardForCompleteUIElement RewardElement { get; init; }
    public required Button PreviousCollectionButtonInside { get; init; }
    public required Button NextCollectionButtonInside { get; init; }

    /// <summary>The enlarged card flies to its middle.</summary>
    public required CanvasGroup CardCanvasGroup { get; init; }

    public required CollectionCardUIElement PreviewCard { get; init; }

    public void HideCard() => StartRoutine(PutCardBack());

    void ShowCollection(int id) => TurnTo(CollectionCanvasGroup, GlobalEventType.CollectionsTutorPhotoDetails, () =>
    {
        Header.Text = Collections.GetCollectionName(id);
        SetRewardPanel(id);
        SetButtonsAnotherCollections(id);

        // A missing list counts as empty, which hides all slots. With 7 cards, slots 0 to 6 are
        // filled and any from 7 on are hidden.
        var cards = Collections.GetCardsIdInCollection(id) ?? [];
        foreach (var (index, slot) in CardElements.Index())
        {
            slot.Node.Active = index < cards.Count;
            if (slot.Node.Active) InitializeCard(cards[index], slot);
        }
    });

    void SetButtonsAnotherCollections(int idCollection)
    {
        var previous = Collections.GetPreviousOpenCollectionId(idCollection);
        var next = Collections.GetNextOpenCollectionId(idCollection);
        Offer(PreviousCollectionButtonInside, previous != CollectionsDataGetter.None, () => LoadAnotherCollection(previous));
        Offer(NextCollectionButtonInside, next != CollectionsDataGetter.None, () => LoadAnotherCollection(next));
    }

    /// <summary>A neighbour's page: the open one goes quickly.</summary>
    void LoadAnotherCollection(int idCollection)
    {
        // Lasts for one fade-out: Turn sets the field back right after it, so the open page goes
        // in 0.05 s but the neighbour comes in 0.2 s.
        _durationFadeAnimation = NeighbourFadeSeconds;
        ShowCollection(idCollection);
    }

    void InitializeCard(int id, CollectionCardUIElement slot)
    {
        var count = Collections.GetCardQuantity(id);
        _images.Load(count > 0 ? Collections.GetCardSprite(id) : Settings.closeCardImage, sprite =>
        {
            var card = CollectionCardUIElementData.Of(id, sprite);
            // The preview gets the plain card, while the slot's copy adds count, mark and click.
            // At count 0 there is no click, so a card not held cannot be enlarged.
            slot.InitializeAlbum(card with { Count = count, New = Collections.CheckCardAsNew(id), OnClick = count > 0 ? Enlarge : null });

            void Enlarge()
            {
                ShowCard(card, slot.Node);
                slot.HideNewMark();
                Collections.SetCardAsOld(id);
            }
        });
    }

    void SetRewardPanel(int id)
    {
        var status = Collections.GetCollectionStatus(id);
        var rewards = Collections.GetRewardConfiguration(id)?.rewardConfigurations ?? [];
        RewardElement.Initialize(new(
            rewards, status == CollectionElementStatus.AllCardsCollected, status == CollectionElementStatus.RewardReceived, Claim));

        // Marked along with the payment and not after its flight, so that neither leaving the page nor quitting pays it again.
        void Claim()
        {
            using var claim = Saves.Together();
            RewardSystem.Instance.GiveReward(rewards, RewardElement.Node.Position, RewardVisualisation.Animation, addBeforeAnimation: true);
            Collections.MarkRewardedCollection(id);
            // Reads the status again, now that the collection is marked, to redraw the panel.
            SetRewardPanel(id);
        }
    }

    void ShowCard(CollectionCardUIElementData data, Node from)
    {
        // Stays off until PutCardBack has faded the card, or Unload finds the card still active.
        Run.Current.Input.BackButton.Enabled = false;
        CardCanvasGroup.FadeIn(DURATION_PREVIEW_ANIMATION);
        PreviewCard.InitializeWalletOrViewing(data);

        var card = PreviewCard.Node;
        // An earlier flight is ended first, or it would go on pulling the card. The new one starts
        // at the clicked slot in normal size; the fade is done after 0.25 s, halfway through the
        // 0.5 s flight.
        card.KillTweens();
        card.Scaled(1).Position = from.Position;
        card.LocalMoveTo(Vector3.Zero, PreviewFlightSeconds);
        card.ScaleTo(PreviewScale, PreviewFlightSeconds);
    }

    IEnumerable<Wait> PutCardBack()
    {
        yield return CardCanvasGroup.FadeOut(DURATION_PREVIEW_ANIMATION);
        Run.Current.Input.BackButton.Enabled = true;
    }
}
