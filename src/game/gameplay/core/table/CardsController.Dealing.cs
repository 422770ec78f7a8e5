/*
 * Deals a layout onto the table, as one effect, so clicks stay refused until it ends. The cards
 * gather above the screen, wait for the fade screen to go, are thrown to their slots and only then
 * turn face up. The first layout also draws the first base card, while a later one reports the
 * layout before it as completed. Lianas and bonus stars follow, and CompletePlacement announces
 * the end and starts the tutorials.
 */
using Velmora.Gameplay.Core.Cards;
using Velmora.Gameplay.Core.Generation;
using Velmora.Gameplay.Core.Process;
using Velmora.Tutorial;

namespace Velmora.Gameplay.Core.Table;

public sealed partial class CardsController
{
    const float DealFlightSeconds = 0.5f;
    const float SecondsBetweenDealtCards = 0.02f;

    /// <summary>Degrees by which the outermost card leans as it comes down.</summary>
    const float DealLean = -30;

    /// <summary>
    /// Set by a listener that Initialize registers; a deal that begins after the fade has ended
    /// does not wait.
    /// </summary>
    bool _fadeScreenHide;
    bool _isTutorialNow;

    public void LoadNextLayout(GeneratedLayout layout) => Effects.Play(AnimationOfPlacingCards(layout, firstLayout: false));

    IEnumerable<Wait> AnimationOfPlacingCards(GeneratedLayout layout, bool firstLayout)
    {
        // Noted before the cards are closed, since IsOpen is lost then. Extra cards are left out
        // and keep their state throughout.
        var toOpen = layout.Cards.FindAll(card => card.IsOpen && !card.IsExtra);
        var start = GameScenePlaces.Instance.AboveScreenPosition + UITargets.Instance.MiddlePlusFew.Position;
        foreach (var card in layout.Cards)
        {
            card.MoveTo(start, instantMove: true);
            Layout.Add(card);
        }
        foreach (var card in toOpen) card.SetIsOpen(false, onCardsLayout: true);
        Sound.CardsDealing.PlayUnscaled();
        LianaMoves.PreparationOfLianas(layout, Layout);

        yield return Wait.Until(() => _fadeScreenHide);
        yield return StartRoutine(ThrowCards(layout.Cards));
        foreach (var card in toOpen) card.SetIsOpen(true, onCardsLayout: true);
        if (firstLayout) DrawFirstBaseCard();
        else GlobalEvents.Raise(GlobalEventType.ChallengeMultilayoutCompleteOneLayout);

        if (layout.LianasExists) yield return StartRoutine(LianaMoves.PlacementOfLianas(layout));
        if (GameProcessController.Instance.ExtraStarsLevel) yield return Effects.PlayCovered(Layout.ChangeRandomCloseCardToBonusStars());
        CompletePlacement();
    }

    /// <summary>The lowest row first, and within a row from the outside in.</summary>
    static IEnumerable<Wait> ThrowCards(List<Card> cards)
    {
        // Starts from 0, so a layout with no card right of the centre gives 0, and the lean below
        // is skipped instead of dividing by zero.
        var maxX = cards.Aggregate(0f, (max, card) => Math.Max(max, card.Slot!.Position.X));
        Completion? landed = null;
        foreach (var card in cards.OrderBy(card => card.Slot!.Position.Y).ThenByDescending(card => Math.Abs(card.Slot!.Position.X)))
        {
            var slot = card.Slot!;
            // All flights last equally long, so the card thrown last lands last, and waiting for
            // it alone is enough. With 10 cards it sets off after about 9 × 0.02 = 0.18 s and
            // lands at about 0.68 s.
            landed = card.FlyTo(slot.Position, DealFlightSeconds);
            // The lean grows with the distance from the centre: with maxX 4, a card at X 4 starts
            // at -30 degrees, at 2 at -15, at -4 at +30. RotateTo then takes it out during the
            // flight.
            card.Node.Turned(slot.Box.Degrees + (maxX == 0 ? 0 : slot.Position.X / maxX * DealLean));
            card.Node.RotateTo(slot.Rotation, DealFlightSeconds);
            card.OffsetShadowAnimation(DealFlightSeconds);
            yield return Wait.Seconds(SecondsBetweenDealtCards);
        }
        // Even an empty layout lets a frame pass, so that the level's systems are listening by the end of the deal.
        yield return landed ?? Wait.Seconds(DealFlightSeconds);
    }

    void DrawFirstBaseCard()
    {
        Deck.MoveTopCardToBase();
        // Null when the deck had no card to give.
        Base.CurrentTopCard?.Node.Add(new InteractiveTutorialElement(InteractiveTutorialElement.BaseCard));
        Sound.DeckDealing.PlayUnscaled();
    }

    void CompletePlacement()
    {
        var level = GameProcessController.Instance;
        // Comes before the tutorial events; the deck, too, listens for it and plays its sound for
        // added cards only from then on.
        GlobalEvents.Raise(GlobalEventType.AllCardsArePlaced);
        if (level.Challenge == ChallengeType.Blockers) ChallengeBlockerTutorial();
        if (level.ExtraStarsLevel) StartRoutine(RunBonusStarsTutorial());
    }

    static void ChallengeBlockerTutorial() => GlobalEvents.Raise(GameProcessController.Instance.SpecialFirstLayout
        ? GlobalEventType.ChallengeBlockersLevelStart
        : GlobalEventType.ChallengeBlockersLevelStartAdaptive);

    IEnumerable<Wait> RunBonusStarsTutorial()
    {
        // Gives a tutorial set off by the placement events a frame to start, so that the next wait
        // can see it.
        yield return Wait.Frame;
        yield return Wait.While(() => _isTutorialNow);
        GlobalEvents.Raise(GlobalEventType.OnBonusStarsCardAdded);
    }
}
