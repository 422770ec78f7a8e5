/*
 * Applies the rules of one card layout and notes each breach under the layout's file and the
 * card's field. Check looks at the layout as a whole, then at each card's place and values, and
 * last lets a DryRun clear the table to find blockers that cannot be removed. A breach does not
 * stop the later rules, so one run can list several. The geometry is built once and shared with
 * the DryRun.
 */
using Velmora.Gameplay.Core.Cards;
using Velmora.Gameplay.Core.Generation;
using Velmora.Workbench.Levels;

namespace Velmora.Workbench.Check;

/// <summary>The rules of one layout file: it fits its area, reads plainly, and can be cleared.</summary>
public sealed class LayoutRules(CardsLayoutJsonStruct layout, string file, Findings findings)
{
    /// <summary>An overlap shallower than this, in stage units, is easy to miss.</summary>
    const float PlainOverlap = 12;

    // The top left corner of a face, where its rank stands.
    static readonly Box Rank = new(new Vector2(-65, 39), new Vector2(-5, 93));

    readonly LayoutGeometry _geometry = new(layout);

    public void Check()
    {
        // Lianas and their locks do not count as cards, so a layout made of them alone is refused
        // as empty.
        var hasCards = layout.cardsLayout.Exists(card => !IsLianaOrLock(card.conf.Properties));
        var hasLianas = layout.cardsLayout.Exists(card => IsLianaOrLock(card.conf.Properties));
        findings.Require(hasCards, file, "cardsLayout", "it holds no cards");
        // The flag must agree both ways: set without lianas is as wrong as unset with them.
        findings.Require(layout.lianasExists == hasLianas, file, "lianasExists", $"it must be {(hasLianas ? "true" : "false")}");
        foreach (var card in _geometry.All)
        {
            CheckPlace(card);
            CheckKind(card);
        }
        // Only cards that nothing covers any more are named, so a lock that cannot be opened gives
        // one finding and not one more for each card beneath it.
        foreach (var (card, problem) in new DryRun(layout, _geometry).FindStuck())
        {
            Require(false, card, "conf.Properties.blockerType", problem);
        }
    }

    static bool IsLianaOrLock(CardProperties card) => card.blockerType is CardBlockerType.Liana or CardBlockerType.LianaLock;

    void CheckPlace(int card)
    {
        var (box, properties) = (_geometry.BoxOf(card), PropertiesOf(card));
        Require(LayoutGeometry.Corners(box).All(LayoutGeometry.Area.Contains), card, "pos", "the card leaves the layout's area");

        Require(GameRules.IsValidForLayout(properties, isCovered: !_geometry.IsFree(card)), card, "conf.Properties.mode",
            "nothing covers this extra card");
        // A free card has nothing above it from the start, so whatever waits to be uncovered would
        // never get its moment.
        if (_geometry.IsFree(card))
        {
            Require(properties.bonusType is not (CardBonusType.Random or CardBonusType.Stars), card, "conf.Properties.bonusType",
                "nothing covers this bonus, which acts when it is uncovered");
            Require(properties.blockerType != CardBlockerType.Liana, card, "pos", "no lock holds this liana");
            // Lianas and locks are exempt here, as they are from the rank rule below.
            Require(properties.isOpen || IsLianaOrLock(properties), card, "conf.Properties.isOpen", "the card is free but closed");
        }
        else if (properties is { isOpen: true, mode: CardMode.Simple } && !IsLianaOrLock(properties))
        {
            // Closed cards show no rank, so only open, simple ones must keep that corner in sight.
            Require(_geometry.Shows(card, Rank), card, "pos", "the rank of this open card is hidden");
        }

        // A card that holds another cover of this one leaves first anyway, so its own sliver does not matter.
        var inner = box with { Size = box.Size - new Vector2(2 * PlainOverlap) };
        // If A lies on B and both lie on this card, A is left out and only B is measured. The
        // inner box is 2 × 12 = 24 units smaller in width and height, so a cover that reaches only
        // into the outer strip is refused.
        foreach (var cover in _geometry.Above(card).Except(_geometry.Above(card).SelectMany(_geometry.Holding)))
        {
            Require(_geometry.BoxOf(cover).Overlaps(inner), card, "pos", $"card {cover} covers it by a sliver");
        }
    }

    void CheckKind(int card)
    {
        var properties = PropertiesOf(card);
        // The first arm that fits wins, so a card gets at most one finding here. Undefined enum
        // values come first, and the later arms then test what a kind needs: a bomb with
        // movesBeforeExplosion 0 yields that field's name, while 1 passes.
        var missing = properties switch
        {
            _ when !Enum.IsDefined(properties.type) => nameof(properties.type),
            _ when !Enum.IsDefined(properties.suit) => nameof(properties.suit),
            _ when !Enum.IsDefined(properties.mode) => nameof(properties.mode),
            _ when !Enum.IsDefined(properties.blockerType) => nameof(properties.blockerType),
            _ when !Enum.IsDefined(properties.bonusType) => nameof(properties.bonusType),
            { mode: CardMode.Extra } when properties.extraCardsCount == 0 || !Enum.IsDefined(properties.extraCardsCount) =>
                nameof(properties.extraCardsCount),
            { blockerType: CardBlockerType.Bomb, movesBeforeExplosion: < 1 } => nameof(properties.movesBeforeExplosion),
            { blockerType: CardBlockerType.Hourglass, movesBeforeRemovingHourglass: < 1 } => nameof(properties.movesBeforeRemovingHourglass),
            { blockerType: CardBlockerType.Jellyfish, movesBeforeBlockJellyfish: < 1 } => nameof(properties.movesBeforeBlockJellyfish),
            { blockerType: CardBlockerType.Liana, lianaType: LianaType.None } => nameof(properties.lianaType),
            { bonusType: CardBonusType.Magnet, magnetType: CardColor.None } => nameof(properties.magnetType),
            _ => null,
        };
        // With nothing missing the field's name is cut short, but it is not used, since the rule
        // holds.
        Require(missing == null, card, $"conf.Properties.{missing}", "this card cannot have that value");
        Require(properties.mode != CardMode.Extra || !layout.cardsLayout[card].conf.Random, card, "conf.Random",
            "an extra card cannot be random");
    }

    CardProperties PropertiesOf(int card) => layout.cardsLayout[card].conf.Properties;

    /// <summary>
    /// Puts the card's index into the field, such as cardsLayout[4].pos, so that the entry can be
    /// found in the file.
    /// </summary>
    void Require(bool holds, int card, string field, string problem) =>
        findings.Require(holds, file, $"cardsLayout[{card}].{field}", problem);
}
