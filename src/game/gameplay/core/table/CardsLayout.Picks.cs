using Velmora.Gameplay.Core.Cards;
using Velmora.Tutorial;

namespace Velmora.Gameplay.Core.Table;

// The random choices of a layout card that bonuses and pre-boosters make, and what the pre-boosters do to it.
public sealed partial class CardsLayout
{
    const float LightningLifetime = 10;
    const float SinkSeconds = 0.2f;

    public required Template VFXPrefabLightning { get; init; }

    public required Template VFXPrefabUniversal { get; init; }

    // The drawn card becomes a neighbour of this one's rank, so it must have a real one: next to a wild rank or a
    // volcano there is no such card, and the draw would be made into one that fits nothing.
    /// <summary>A free card for which a fitting one can be made; null when there is none.</summary>
    public Card? FindRandomCardToCreateUsefulCardFor() =>
        Pick(card => card is { IsFree: true, IsInteractive: true, HasRank: true });

    /// <summary>One strike of the lightning pre-booster.</summary>
    public void BaseRandomFreeCard()
    {
        if (Pick(card => CanBeBoosted(card) && Table.CardIsSuitableForBase(card, weakRule: true)) is not { } target) return;
        if (target.IsBlockerJellyfish) target.CutJellyfishBlocker();
        BonusDeleteBlocker(target);

        var bolt = VFXPrefabLightning.Instantiate(UITargets.Instance.AboveLayoutParent, target.Node.Position);
        this.After(LightningLifetime, bolt.Destroy);
        MoveThroughLock(target);
    }

    /// <summary>The wild-card pre-booster.</summary>
    public void ChangeRandomFreeCardToUniversal()
    {
        if (Pick(card => CanBeBoosted(card) && !card.IsBlockerJellyfish && !card.IsPinned) is { } target) Table.Effects.Play(TurnWild(target));
    }

    /// <summary>Hides the stars bonus under a face-down card, if there is one that can carry it.</summary>
    public IEnumerable<Wait> ChangeRandomCloseCardToBonusStars()
    {
        var target = Pick(card => card is { IsOpen: false, HasRank: true, HasBlocker: false, HasBonus: false, IsPinned: false });
        if (target == null) yield break;

        var flying = MakeFlyingCard(CardProperties.GetBonusStarsCard(), Vector3.Zero);
        flying.CanvasGroup.Alpha = 0;
        flying.OffsetShadowAnimation(Table.Timings.BonusStarsCard.TotalDuration);
        Sound.BonusStarsCardShow.Play();
        yield return flying.Until(done => flying.Animations.bonusStars.RunAnimationAppearance(target.Node, done));
        target.ChangeToBonusStars();
        // The target lies under other cards, through which the copy seems to sink.
        yield return flying.CanvasGroup.FadeTo(0, SinkSeconds);
        flying.Delete();
    }

    /// <summary>A free card with a rank and a suit of its own, and no bonus.</summary>
    static bool IsOrdinary(Card card) =>
        card is { IsExtra: false, IsUniversalSuit: false, HasBonus: false, IsLianaOrLock: false, IsFree: true };

    static bool CanBeLifted(Card card) => IsOrdinary(card) && !card.IsSharkBlocked && !card.IsHourglassBlocked;

    static bool CanBeBoosted(Card card) => CanBeLifted(card) && card.Node.Find<InteractiveTutorialElement>() == null;

    static Card MakeFlyingCard(CardProperties properties, Vector3 from)
    {
        var card = Table.Generator.GenerateCard(properties, from + 5 * UITargets.Instance.MiddlePlusFew.Position);
        card.IsInteractive = false;
        return card;
    }

    Card? FindRandomCardForBonusBird() => Pick(card => IsOrdinary(card) && !card.HasBlocker);

    // It never aims at a liana or a lock either (they are not ordinary cards): a lock opens only to its key, and a stone
    // would put it on the base with a rank that means nothing and leave its liana holding the cards under it for good.
    /// <summary>Passes over the cards that the volcano has aimed at already, whose stones may still be in the air.</summary>
    Card? FindRandomCardForBonusVolcano() => Pick(card =>
        IsOrdinary(card) && !card.IsSharkBlocked && !card.IsBlockerJellyfish && !_cardsDeletedByVolcano.Contains(card));

    List<Card> FindCardsForBonusMagnet(Card magnet) =>
        Cards.FindAll(card => CanBeLifted(card) && !card.IsUniversalType && card.CardColor == magnet.MagnetBonusType);

    Card? Pick(Predicate<Card> qualifies) => Cards.FindAll(qualifies) is { Count: > 0 } candidates ? Dice.Pick(candidates) : null;

    IEnumerable<Wait> TurnWild(Card target)
    {
        var timings = Table.Timings.UseUniversalPreBooster;
        var flying = MakeFlyingCard(CardProperties.UniversalSuit(), UITargets.Instance.Up.Position);
        flying.Node.Scaled(timings.scale);
        VFXPrefabUniversal.Instantiate(flying.Node).SendToBack();
        flying.OffsetShadowAnimation(timings.TotalDuration + 0.5f);
        yield return flying.Until(done => flying.Animations.useUniversal.Run(target.Node, done));
        Sound.UseUniversalBooster.Play();
        target.ChangeToUniversal();
        flying.Delete();
    }
}
