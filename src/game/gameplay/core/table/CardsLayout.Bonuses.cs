/*
 * Carries out the treasure, bird, volcano and magnet bonuses for a clicked layout card. The
 * treasure acts at once, while the other three run through Table.Effects.PlayCovered, which
 * shields the screen until the sequence ends. Cards hit by a stone and the bird's own card leave
 * through MoveCardToBase, whereas the targets of the bird and the magnet never reach the base and
 * are settled by CountAsMove instead.
 */
using Velmora.Gameplay.Core.Cards;

namespace Velmora.Gameplay.Core.Table;

// What the bonus cards do when they are clicked. Each ends in DeleteBonus, so none of it can be undone.
public sealed partial class CardsLayout
{
    const int NUMBER_OF_CARDS_DESTROYED_BY_VOLCANO = 4;
    const float DELAY_BETWEEN_APPEARANCE_OF_STONES_FROM_VOLCANO = 0.5f;
    const float SecondsBetweenPulls = 0.5f;

    /// <summary>The cards that the running volcano has hit.</summary>
    List<Card> _cardsDeletedByVolcano = [];

    static void RaiseBonusUsed() => GlobalEvents.Raise(GlobalEventType.DeleteBonus);

    /// <summary>A bonus breaks a simple blocker and cuts a bomb; other blockers stay.</summary>
    static Routine BonusDeleteBlocker(Card card)
    {
        card.DeleteBlocker(withEvent: true);
        return card.CutBombBlocker(withEvents: true);
    }

    void TakeBonusTreasure(Card card)
    {
        // The total already includes the step's coins, so it goes to MoveCardToBase as
        // specialReward, which then only registers it and grants no second step reward.
        var total = TableRewards.GiveTreasure(card);
        card.TakeBonusTreasure();
        MoveCardToBase(card, total);
    }

    void TakeBonusBird(Card card) => Table.Effects.PlayCovered(TakeBonusBirdSequence(card));

    void TakeBonusVolcano(Card card) => Table.Effects.PlayCovered(TakeBonusVolcanoSequence(card));

    void TakeBonusMagnet(Card card) => Table.Effects.PlayCovered(TakeBonusMagnetSequence(card));

    IEnumerable<Wait> TakeBonusBirdSequence(Card card)
    {
        var target = FindRandomCardForBonusBird();
        Sound.OpenBirdCard.Play();
        yield return card.TakeBonusBird(target);

        if (target != null)
        {
            target.DeleteBonusBirdDestroyedCard();
            CountAsMove(target);
        }
        MoveCardToBase(card);
        RaiseBonusUsed();
    }

    IEnumerable<Wait> TakeBonusVolcanoSequence(Card volcano)
    {
        Sound.VolcanoCardOpening.Play();
        yield return volcano.TakeBonusVolcanoStart();

        // Starts empty for each volcano. A target is listed before its stone flies, so the next
        // pick skips it though it is still in the layout. With four targets the stones start at 0,
        // 0.5, 1 and 1.5 seconds; when candidates run out the loop ends early.
        _cardsDeletedByVolcano = [];
        while (_cardsDeletedByVolcano.Count < NUMBER_OF_CARDS_DESTROYED_BY_VOLCANO && FindRandomCardForBonusVolcano() is { } target)
        {
            _cardsDeletedByVolcano.Add(target);
            Table.Effects.Play(ThrowStone(target));
            yield return Wait.Seconds(DELAY_BETWEEN_APPEARANCE_OF_STONES_FROM_VOLCANO);
        }

        volcano.TakeBonusVolcanoFinish();
        RaiseBonusUsed();
    }

    IEnumerable<Wait> ThrowStone(Card target)
    {
        Sound.VolcanoBeatsCards.Play();
        yield return target.TakeBonusVolcanoSelectedCard();
        BonusDeleteBlocker(target);
        MoveCardToBase(target);
    }

    IEnumerable<Wait> TakeBonusMagnetSequence(Card magnet)
    {
        RaiseBonusUsed();
        yield return magnet.TakeBonusMagnetStart();

        // FindAll has built a separate list, so removals from Cards do not disturb the loop, and
        // cards uncovered by a pull are not added to it.
        foreach (var target in FindCardsForBonusMagnet(magnet))
        {
            Table.Effects.Play(PullAway(target));
            yield return Wait.Seconds(SecondsBetweenPulls);
        }

        magnet.TakeBonusMagnetFinish();
        RaiseBonusUsed();
    }

    IEnumerable<Wait> PullAway(Card target)
    {
        yield return target.TakeBonusMagnetSelectedCard(() =>
        {
            Table.OpenFreeCardsUnder(target);
            CountAsMove(target);
        });
        // The card is deleted only once the routine that cuts its bomb has ended.
        yield return BonusDeleteBlocker(target);
        target.Delete();
    }

    /// <summary>A card that a bonus destroys pays and scores as if it had gone to the base.</summary>
    void CountAsMove(Card card)
    {
        TableRewards.GiveRewardForStep(card);
        OnCardGoesToBase?.Invoke(card);
    }
}
