using Velmora.UI.Elements.Chests;

namespace Velmora.UI.Controllers.Chests;

// Dealing the cards and picking among them.
public sealed partial class ChestPanel
{
    const float PauseSeconds = 0.25f;
    const float SecondsBetweenCards = 0.2f;
    const float SecondsBeforeReveal = 0.2f;

    readonly List<ChestRewardCardElement> cards = [];
    bool isAllCardsOnPlace;
    int picks;

    public required Template CardTemplate { get; init; }

    /// <summary>Each fills from the left, and is made as wide as its cards will be. The last takes any overflow.</summary>
    public required IReadOnlyList<Node> RowsForCards { get; init; }

    public required int MaxCardsInARow { get; init; }

    /// <summary>The width that a card takes in a row.</summary>
    public required float CardPitch { get; init; }

    /// <summary>Where the cards fly from.</summary>
    public required Node Mouth { get; init; }

    public required Label ClickToChooseText { get; init; }

    public IReadOnlyList<ChestRewardCardElement> Cards => cards;

    // A chest that came out short must still be claimable.
    int PicksAllowed => Math.Min(chest.ThimblerigCount, cards.Count);

    /// <summary>What the first picks of the open chest reveal, in order.</summary>
    public void SetCheatRewards(IReadOnlyList<RewardConfiguration> rewards) => cheatRewards = rewards;

    public void RerollContent(List<RewardConfiguration> chestContent)
    {
        Unload(full: false);
        Dice.Shuffle(chestContent);
        StartRoutine(Deal(chestContent));
    }

    /// <summary>The claim waits until the card is there.</summary>
    public void AddContent(RewardConfiguration reward) => StartRoutine(Add(reward));

    public void ClickCard(ChestRewardCardElement card)
    {
        if (!isAllCardsOnPlace || !card.IsHidden || picks >= PicksAllowed) return;
        if (picks < cheatRewards.Count) SlipUnder(card, cheatRewards[picks]);
        picks++;
        Sound.RewardPanelCardChoosen.Play();
        card.Flip(darken: false);
        ShowPicks();
        if (picks == PicksAllowed) this.After(SecondsBeforeReveal, RevealTheRest);
    }

    /// <summary>Trades rewards with the hidden card that holds the scripted one, if there is such a card.</summary>
    void SlipUnder(ChestRewardCardElement card, RewardConfiguration scripted)
    {
        if (cards.Find(other => other.IsHidden && other.Reward == scripted) is { } holder)
            (holder.Reward, card.Reward) = (card.Reward, scripted);
    }

    IEnumerable<Wait> Deal(List<RewardConfiguration> content)
    {
        foreach (var row in RowsForCards) row.Size = SizeOf(row, content.Count);
        yield return Wait.Seconds(PauseSeconds);
        foreach (var reward in content)
        {
            CreateCard(reward);
            yield return Wait.Seconds(SecondsBetweenCards);
        }
        yield return Wait.Seconds(PauseSeconds);

        isAllCardsOnPlace = true;
        if (PicksAllowed > 0) ShowPicks();
        else OfferClaim();
    }

    IEnumerable<Wait> Add(RewardConfiguration reward)
    {
        ClaimButton.Interactable = false;
        yield return Wait.Seconds(PauseSeconds);
        var row = RowOf(cards.Count);
        Sound.RewardPanelAddCard.Play();
        yield return row.ResizeTo(SizeOf(row, cards.Count + 1), PauseSeconds);
        CreateCard(reward);
        ClaimButton.Interactable = true;
    }

    Node RowOf(int cardIndex) => RowsForCards[Math.Min(cardIndex / MaxCardsInARow, RowsForCards.Count - 1)];

    Vector2 SizeOf(Node row, int allCards) =>
        row.Size with { X = CardPitch * Enumerable.Range(0, allCards).Count(i => RowOf(i) == row) };

    void CreateCard(RewardConfiguration reward)
    {
        var card = CardTemplate.Instantiate(RowOf(cards.Count)).Named($"Card{cards.Count}").Get<ChestRewardCardElement>();
        cards.Add(card);
        card.Initialize(reward, Mouth.Position, ClickCard, hidden: chest.ThimblerigCount > 0);
    }

    void ShowPicks()
    {
        ClickToChooseText.Text = Texts.Get("chest.choose").Replace("{X}", $"{picks}").Replace("{Y}", $"{PicksAllowed}");
        ClickToChooseText.Node.Active = true;
    }

    void RevealTheRest()
    {
        foreach (var card in cards.Where(card => card.IsHidden)) card.Flip(darken: true);
        ClickToChooseText.Node.Active = false;
        OfferClaim();
    }

    void ClearCards()
    {
        foreach (var card in cards) card.Node.Destroy();
        cards.Clear();
        (picks, isAllCardsOnPlace, ClickToChooseText.Node.Active) = (0, false, false);
    }
}
