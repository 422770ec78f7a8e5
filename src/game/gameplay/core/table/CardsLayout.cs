using Velmora.Gameplay.Core.Cards;

namespace Velmora.Gameplay.Core.Table;

/// <summary>The overlapping cards that the player clears. A later card of the list lies above an earlier one.</summary>
public sealed partial class CardsLayout : CardsPlace
{
    const float KeyFlightSeconds = 0.5f;
    const float TurnBackSeconds = 0.15f;

    /// <summary>Also raised for the cards that a bird or a magnet takes, which count as moves.</summary>
    public event Action<Card>? OnCardGoesToBase;

    public override CardPlace Kind => CardPlace.Layout;

    public bool ThereIsSuitableForBaseCard => Cards.Exists(card => !card.IsSharkBlocked && !card.IsLianaOrLock && card.FitsBaseNow);

    public void Add(Card card)
    {
        if (Cards.Contains(card)) return;
        Cards.Add(card);
        card.SetPlace(this, ignoreParent: true);
        card.Node.BringToFront();
    }

    public override void Remove(Card card)
    {
        if (!Holds(card)) return;
        card.SetPlace(null);
        Cards.Remove(card);
        CheckForEmpty();
    }

    public override void Clear()
    {
        base.Clear();
        CheckForEmpty();
    }

    public override bool CardShouldBeInteractable(Card card) => card.IsFree;

    public override bool CastsShadow(Card card) => !card.IsLianaOrLock;

    public override void OnCardClickBehaviour(Card card)
    {
        if (card.IsLianaOrLock) return;
        if (card.IsHourglassBlocked)
        {
            card.Animations.hourglassCounterAnimation.Run();
            Sound.NotSuitableCardClick.PlayUnscaled();
        }
        else if (card.IsSharkBlocked)
        {
            if (TryToDeleteSharkBlocker(card)) RaiseStep();
            else card.RefuseClick();
        }
        else if (card.IsBonusMagnet) TakeBonusMagnet(card);
        else if (card.IsBonusVolcano) TakeBonusVolcano(card);
        else if (Table.CardIsSuitableForBase(card, weakRule: false)) Play(card);
        else card.RefuseClick();
    }

    /// <param name="specialReward">Coins that have been granted in place of those for the step.</param>
    public void MoveCardToBase(Card card, int? specialReward = null)
    {
        if (!Holds(card)) return;
        Table.OpenFreeCardsUnder(card);
        Remove(card);

        Table.Base.Add(card);
        card.Animations.transferringFromLayoutToBase.Run();
        card.OffsetShadowAnimation(Table.Timings.TransferringFromLayoutToBase.duration);
        TableRewards.Register(specialReward ?? TableRewards.GiveRewardForStep(card));
        OnCardGoesToBase?.Invoke(card);
    }

    protected override void SetAllCards(List<Card> cards)
    {
        base.SetAllCards(cards);
        foreach (var card in cards)
        {
            card.IsLeaving = false;
            if (card is { CurrentPlace: not CardsLayout, Slot: { } slot })
            {
                card.SetPlace(this, ignoreParent: true);
                card.Node.SetParent(slot.Root);
                card.MoveTo(slot.Position);
                card.Node.RotateTo(slot.Root.Rotation * slot.Rotation, TurnBackSeconds);
            }
            card.Node.BringToFront();
        }
    }

    static void RaiseStep() => GlobalEvents.Raise(GlobalEventType.GameStep);

    // A bomb and a jellyfish are disarmed before their step is raised, so that this very step cannot run them out.
    void Play(Card card)
    {
        if (card.IsBombBlocked)
        {
            DeleteBombBlocker(card);
            RaiseStep();
            return;
        }
        if (card.IsBlockerJellyfish)
        {
            TryToDeleteJellyfishBlocker(card);
            RaiseStep();
            return;
        }

        RaiseStep();
        if (card.IsSimpleBlocked) DeleteSimpleBlocker(card);
        else if (card.IsBonusBird) TakeBonusBird(card);
        else if (card.IsBonusTreasure) TakeBonusTreasure(card);
        else MoveThroughLock(card);
    }

    /// <returns>False when the card has no partner to pair with.</returns>
    static bool TryToDeleteSharkBlocker(Card card) => Table.DeleteSharkBlocker(card);

    static void TryToDeleteJellyfishBlocker(Card card) => Table.TryToDeleteJellyfishBlocker(card);

    static void DeleteSimpleBlocker(Card card) => Table.DeleteBlocker(card);

    /// <summary>A kicked bomb pays for the step, though its card stays.</summary>
    static void DeleteBombBlocker(Card card)
    {
        TableRewards.GiveRewardForStep(card);
        Table.DeleteBombBlocker(card);
    }

    /// <summary>Sends the card to the base, by way of the liana lock that it opens if there is one.</summary>
    void MoveThroughLock(Card card)
    {
        if (LianaController.Instance.CheckLianaLock(card) is { } lianaLock) Table.Effects.Play(DeleteLianaLock(card, lianaLock));
        else MoveCardToBase(card);
    }

    IEnumerable<Wait> DeleteLianaLock(Card key, Card lianaLock)
    {
        Table.OpenFreeCardsUnder(key);
        key.Node.SetParent(UITargets.Instance.AboveLayoutParent);
        Sound.Unlocking.PlayUnscaled();
        yield return key.FlyTo(lianaLock.Node.Position, KeyFlightSeconds);

        Table.OpenFreeCardsUnder(lianaLock);
        var broken = lianaLock.Until(lianaLock.Animations.lianaLockRemove.Run);
        MoveCardToBase(key);
        yield return broken;
        lianaLock.Delete();
        Card.ReportRemoved(CardBlockerType.LianaLock);
    }

    bool Holds(Card card)
    {
        if (Cards.Contains(card)) return true;
        DebugSystem.LogError("[CardsLayout] - Была попытка убрать из раскладки карту, которая находится не в ней.");
        return false;
    }
}
