/*
 * Gathers the effects of one card on the card's root, so that gameplay can start each through a
 * field. AddTo is the way in: it brings the card's back to the front, then runs the private
 * constructor, which stores parts and settings, adds the animations to the root and puts the
 * shadow's behaviour on the shadow's node. Effects built on CardAnimation remember only their own
 * tween, so one that is running does not hold back another on the same card.
 */
using System.Diagnostics.CodeAnalysis;
using Velmora.Animations.Cards.Blockers;
using Velmora.Animations.Cards.Bonuses;
using Velmora.Animations.Cards.Boosters;
using Velmora.Animations.Cards.Moves;
using SmoothAppearance = Velmora.Animations.Cards.Moves.SmoothAppearance;

namespace Velmora.Animations.Cards;

/// <summary>A card's animations, one for each effect. They hold no game state: gameplay decides what happens, and calls them.</summary>
[SuppressMessage("Design", "CA1051:Do not declare visible instance fields", Justification = "Its public fields are what the scene sets on it, under their documented names.")]
public sealed class LinksToAnimationsForCard : Component
{
    public readonly CardsAnimationsSettings settings;
    public readonly UnableToMoveCardFromPlayingField unableToMove;
    public readonly TransferringCardFromLayoutToBase transferringFromLayoutToBase;
    public readonly TransferringCardFromDeckToBase transferringFromDeckToBase;
    public readonly FlipCard flip;
    public readonly RiseAndFade riseNFade;
    public readonly UseSuitPreBooster useSuit;
    public readonly UseUniversalPreBooster useUniversal;
    public readonly UseRandomPreBooster useRandom;
    public readonly AttractingAttentionCanBeTransferred attractingAttention;
    public readonly ActivationOfIbusterWild activationWild;
    public readonly AdditionalCardsPerSeries additionalCards;
    public readonly ObtainingAdditionalCardsForUnlockingSpecialCard obtainingAdditional;
    public readonly SmoothAppearance smoothAppearance;
    /// <summary>
    /// The countdown shakes the bomb, the cut drops it off the card, and the removal drops it while
    /// tossing the card's picture away.
    /// </summary>
    public readonly BombBlockerCountdown bombCountdown;
    public readonly BombBlockerRemove bombRemove;
    public readonly BombBlockerCut bombCut;
    public readonly SharkBlockerRemove sharkRemove;
    public readonly FishesBlockerRemove fishesRemove;
    public readonly BirdBonusRemoveAnimation birdBonusRemoveAnimation;
    public readonly VolcanoAnimations volcanoBonusRemove;
    public readonly BonusStarsAnimation bonusStars;
    public readonly LianaLockRemoveAnimation lianaLockRemove;
    public readonly HourglassCounterAnimation hourglassCounterAnimation;
    public readonly MagnetBlockerAnimations magnetBlockerAnimations;

    /// <summary>
    /// Parts and settings have to come first, because the animations receive this hub while it is
    /// still being built, and CardAnimation reads both through it. Fields further down are still
    /// null while an earlier animation is constructed.
    /// </summary>
    LinksToAnimationsForCard(CardParts parts, CardsAnimationsSettings settings)
    {
        (Parts, this.settings) = (parts, settings);
        var root = parts.Root;
        unableToMove = root.Add(new UnableToMoveCardFromPlayingField(this));
        transferringFromLayoutToBase = root.Add(new TransferringCardFromLayoutToBase(this));
        transferringFromDeckToBase = root.Add(new TransferringCardFromDeckToBase(this));
        flip = root.Add(new FlipCard(this));
        riseNFade = root.Add(new RiseAndFade(this));
        useSuit = root.Add(new UseSuitPreBooster(this));
        useUniversal = root.Add(new UseUniversalPreBooster(this));
        // Takes just the settings and the picture, so unlike its neighbours it is not handed the
        // hub.
        useRandom = root.Add(new UseRandomPreBooster(settings, parts.Picture));
        attractingAttention = root.Add(new AttractingAttentionCanBeTransferred(this));
        activationWild = root.Add(new ActivationOfIbusterWild(this));
        additionalCards = root.Add(new AdditionalCardsPerSeries(this));
        obtainingAdditional = root.Add(new ObtainingAdditionalCardsForUnlockingSpecialCard(this));
        smoothAppearance = root.Add(new SmoothAppearance(this));
        bombCountdown = root.Add(new BombBlockerCountdown(this));
        bombRemove = root.Add(new BombBlockerRemove(this));
        bombCut = root.Add(new BombBlockerCut(this));
        sharkRemove = root.Add(new SharkBlockerRemove(this));
        fishesRemove = root.Add(new FishesBlockerRemove(this));
        birdBonusRemoveAnimation = root.Add(new BirdBonusRemoveAnimation(this));
        volcanoBonusRemove = root.Add(new VolcanoAnimations(this));
        bonusStars = root.Add(new BonusStarsAnimation(this));
        lianaLockRemove = root.Add(new LianaLockRemoveAnimation(this));
        hourglassCounterAnimation = root.Add(new HourglassCounterAnimation(this));
        magnetBlockerAnimations = root.Add(new MagnetBlockerAnimations(this));
        // Sits on the shadow's own node, because it overwrites that node's pose. It follows the
        // picture rather than the root, so a hop or spin of the picture alone still carries the
        // shadow along.
        Shadow = parts.Shadow.Add(new Shadow(parts.Picture));
    }

    public CardParts Parts { get; }

    /// <summary>
    /// The behaviour, not the node, which is Parts.Shadow. Its OffsetShadowAnimation makes the card
    /// seem to rise or sink.
    /// </summary>
    public Shadow Shadow { get; }

    /// <summary>Gives a card under construction its hub, every animation and its shadow's behaviour.</summary>
    public static LinksToAnimationsForCard AddTo(CardParts parts, CardsAnimationsSettings? settings = null)
    {
        // The back has to cover the blocker and the bonus too.
        parts.Shirt.BringToFront();
        // The hub joins the root after its animations, since its constructor runs before this Add.
        // Settings passed in win; null takes those of the current content library.
        return parts.Root.Add(
            new LinksToAnimationsForCard(parts, settings ?? ContentLibrary.Current.Settings<CardsAnimationsSettings>()));
    }
}
