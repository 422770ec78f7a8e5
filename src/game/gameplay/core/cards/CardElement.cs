/*
 * Turns a card's properties into its visible layers and passes on its clicks. RefreshView, which
 * Card subscribes to its property changes, and RefreshViewEditor both end in Draw, which picks the
 * face and then shows or hides each layer anew, so a blocker or bonus that is gone vanishes at the
 * next draw. Lianas leave that path early and show a prefab instead, whose handle is kept until
 * the element is destroyed.
 */
using Velmora.Animations.Cards;
using Velmora.Animations.Cards.Bonuses;
using Velmora.Gameplay.Core.Levels;

namespace Velmora.Gameplay.Core.Cards;

/// <summary>What a card looks like: its face or back, and the layers of its blocker and bonus.</summary>
public sealed class CardElement : Component
{
    /// <summary>
    /// Null until a liana is first drawn; this element owns the handle and releases it in
    /// OnDestroy.
    /// </summary>
    AssetHandle<Node>? _lianaHandle;
    /// <summary>
    /// Kept apart from Button.Clicked so that Card.Delete can drop the listeners while the button's
    /// own subscription stays. The button reads it at each click, so late subscribers are heard and
    /// null does nothing.
    /// </summary>
    Action? _onClick;

    public required Button Button { get; init; }

    public required Image Face { get; init; }

    public required Shadow Shadow { get; init; }

    public required CardHint Hint { get; init; }

    public required Image BlockerLayer { get; init; }

    public required Image BonusLayer { get; init; }

    public required TemplateSlot AnimatedBlocker { get; init; }

    public required TemplateSlot AnimatedBonus { get; init; }

    public required Image Bomb { get; init; }

    public required Node HourglassCounter { get; init; }

    /// <summary>The jellyfish's counter, while it counts.</summary>
    public required Node JellyfishController { get; init; }

    public required Node LianaGameObject { get; init; }

    public required Image LianaLockSprite { get; init; }

    static CardsGraphicsSettings Graphics => CardsGraphicsSettings.Instance;

    public void SubscribeToClick(Action listener) => _onClick += listener;

    public void ClearSubscriptionsOnClick() => _onClick = null;

    public void SetInteractable(bool value) => Button.Interactable = value;

    public void RefreshView(CardProperties card) => Draw(card, LevelsSystem.Exists ? LevelsSystem.Instance.CurrentLevelIndex : 0);

    /// <summary>Draws a card of a layout that is being designed, which belongs to no level yet.</summary>
    public void RefreshViewEditor(CardProperties card) => Draw(card, levelIndex: 0);

    protected override void OnCreate() => Button.Clicked += () => _onClick?.Invoke();

    protected override void OnDestroy() => _lianaHandle?.Release();

    /// <summary>
    /// These bonuses are drawn even on a closed card. A closed card with a Bird shows no bonus
    /// until it opens.
    /// </summary>
    static bool ShowsWhileClosed(CardBonusType bonus) => bonus is CardBonusType.Volcano or CardBonusType.Stars or CardBonusType.Magnet;

    static void Show(Image layer, Sprite? sprite)
    {
        layer.Node.Active = sprite != null;
        if (sprite != null) layer.Sprite = sprite;
    }

    /// <summary>
    /// The blocker wins over the bonus: a card with a Bomb and a Treasure gets only " : Bomb
    /// Blocker".
    /// </summary>
    static string GetNamePostfix(CardProperties card) =>
        card.blockerType != CardBlockerType.None ? $" : {card.blockerType} Blocker"
        : card.bonusType != CardBonusType.None ? $" : {card.bonusType} Bonus"
        : "";

    /// <param name="levelIndex">Later levels may have animated layers of their own.</param>
    void Draw(CardProperties card, int levelIndex)
    {
        RenameObject(card);
        if (card.blockerType is CardBlockerType.Liana or CardBlockerType.LianaLock) Shadow.Node.Active = false;
        // Returns before the face and the layers are touched, so they stay as they were.
        if (card.blockerType == CardBlockerType.Liana)
        {
            ShowLiana(card.lianaType);
            return;
        }

        Face.Sprite = Graphics.GetSprite(card) ?? Graphics.shirt;
        SetLianaLock(card);
        // A closed card is drawn as if it had no blocker, which also hides the bomb and both
        // counters. The liana lock is set separately above and shows on closed cards too.
        SetAnimatedBlocker(card.isOpen ? card.blockerType : CardBlockerType.None, card.jellyfishType, levelIndex);
        SetAnimatedBonus(card.isOpen || ShowsWhileClosed(card.bonusType) ? card.bonusType : CardBonusType.None, card.magnetType, levelIndex);
    }

    /// <summary>
    /// The first matching arm decides, so an extra card is named by its count whatever its suit,
    /// and a universal one gets no postfix.
    /// </summary>
    void RenameObject(CardProperties card) => Node.Name = card switch
    {
        { mode: CardMode.Extra } => $"Extra +{(int)card.extraCardsCount}",
        { blockerType: CardBlockerType.LianaLock } => $"LianaLock {card.lianaLockType}",
        { blockerType: CardBlockerType.Liana } => $"Liana {card.lianaType}",
        { suit: CardSuit.Universal } => "Universal",
        _ => $"{card.suit} : {card.type}{GetNamePostfix(card)}",
    };

    void SetLianaLock(CardProperties card) =>
        Show(LianaLockSprite, card.blockerType == CardBlockerType.LianaLock ? Graphics.GetLianaLockSprite(card.lianaLockType) : null);

    void SetAnimatedBlocker(CardBlockerType blocker, JellyfishType jellyfish, int levelIndex)
    {
        // Null hides the still layer: the bomb and the liana lock have images of their own.
        Show(BlockerLayer, blocker switch
        {
            CardBlockerType.None or CardBlockerType.Bomb or CardBlockerType.LianaLock => null,
            CardBlockerType.Jellyfish => Graphics.GetJellyfishBlockerSprite(jellyfish),
            _ => Graphics.GetBlockerSprite(blocker),
        });
        AnimatedBlocker.Show(Graphics.GetBlockerAnimatedPrefab(blocker, levelIndex));
        Show(Bomb, blocker == CardBlockerType.Bomb ? Graphics.bombSprite : null);
        HourglassCounter.Active = blocker == CardBlockerType.Hourglass;
        // Once the jellyfish is Blocked or Halfblocked the counter goes, and only the sprite of
        // the blocker layer tells the two apart.
        JellyfishController.Active = blocker == CardBlockerType.Jellyfish && jellyfish == JellyfishType.Counter;
    }

    void SetAnimatedBonus(CardBonusType bonus, CardColor magnet, int levelIndex)
    {
        var animated = bonus == CardBonusType.Bird ? Graphics.birdPrefab : Graphics.GetBonusAnimatedPrefab(bonus, levelIndex);
        // An animated prefab takes precedence; the still sprite below is used only when there is
        // none.
        AnimatedBonus.Show(animated);
        AnimatedBonus.Copy?.Find<MagnetFace>()?.Show(red: magnet == CardColor.Red);
        // The random bonus is a face of its own, and needs no layer.
        Show(BonusLayer, animated != null || bonus is CardBonusType.None or CardBonusType.Random ? null : Graphics.GetBonusSprite(bonus));
    }

    void ShowLiana(LianaType side)
    {
        Face.Enabled = false;
        // Later redraws keep the first copy, so a changed side has no effect once it exists. With
        // no prefab the handle stays null and the next draw tries again.
        _lianaHandle ??= (side == LianaType.Left ? Graphics.lianaPrefabLeft : Graphics.lianaPrefabRight)?.Instantiate(LianaGameObject);
    }
}
