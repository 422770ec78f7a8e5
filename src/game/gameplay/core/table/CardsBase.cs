/*
 * Puts each played card on top of the pile at index 0, opens it and sends it flying. Whoever asks
 * for the top card therefore gets the new one before it lands. On landing, OnArrived reports the
 * card and has the table check whether only a draw is left.
 */
using Velmora.Gameplay.Core.Cards;

namespace Velmora.Gameplay.Core.Table;

/// <summary>The pile that cards are played onto.</summary>
public sealed class CardsBase : CardsStackPlace
{
    public override CardPlace Kind => CardPlace.Base;

    /// <summary>The card is the top one from now on, while it is still in the air.</summary>
    public void Add(Card card, bool isFromDeck = false, bool useUniversalBooster = false)
    {
        AddAt(card, 0);
        card.SetIsOpen(true, onCardsLayout: false);
        card.MoveTo(Node.Position, onComplete: OnArrived, useConstantSpeed: isFromDeck || useUniversalBooster);
        card.Node.Rotation = Quaternion.Identity;

        if (isFromDeck) card.Animations.transferringFromDeckToBase.Run(card.Type, card.Suit);
        if (!useUniversalBooster) return;
        Sound.WildBooster.PlayUnscaled();
        card.Animations.activationWild.Run();
        card.OffsetShadowAnimation(Table.Timings.ActivationWild.duration);
    }

    public override void OnCardClickBehaviour(Card card) => DebugSystem.Log("[CardsBase] - OnCardClick!");

    public override bool CardShouldBeInteractable(Card card) => false;

    /// <summary>
    /// Index 0 is the top, so ^1 is the lowest card: the whole pile casts one shadow.
    /// </summary>
    public override bool CastsShadow(Card card) => card == Cards[^1];

    protected override void SetAllCards(List<Card> cards)
    {
        // Compared before the base call, while Cards still holds the present pile.
        foreach (var takenBack in Cards.Except(cards)) takenBack.PassOverCards();
        base.SetAllCards(cards);
    }

    void OnArrived()
    {
        // A card landing on an empty base, such as the first draw, raises no CardPlacedOnBase.
        if (Cards.Count > 1) GlobalEvents.Raise(GlobalEventType.CardPlacedOnBase);
        Table.CheckForSuitableCardsOnLayout();
    }
}
