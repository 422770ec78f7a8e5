/*
 * Deals the chest's content as cards, one after another, and then either offers the claim at once
 * or lets the player turn over a limited number of cards. Clicks count only after the deal has
 * ended. The last allowed pick leads, after a short delay, to the remaining cards being revealed
 * and the claim being offered. The number of cards already made decides the row and name of the
 * next one, so cards must be created in order.
 */
using Velmora.UI.Elements.Chests;

namespace Velmora.UI.Controllers.Chests;

// Dealing the cards and picking among them.
public sealed partial class ChestPanel
{
    const float PauseSeconds = 0.25f;
    const float SecondsBeforeReveal = 0.2f;

    readonly List<ChestRewardCardElement> _cardElements = [];
    IReadOnlyList<RewardConfiguration> _cheatRewards = [];
    /// <summary>
    /// Picks made since the last unload, used as the index into the scripted rewards. It goes back
    /// to zero on a reroll, so the script then starts again from its first reward.
    /// </summary>
    int _cheatCounter;
    bool _isAllCardsOnPlace;
    int _currentOpenedCardsCounter;
    string _defaultClickToChooseText = "";

    public required Template CardTemplate { get; init; }

    /// <summary>Each fills from the left, and is made as wide as its cards will be. The last takes any overflow.</summary>
    public required IReadOnlyList<Node> RowsForCards { get; init; }

    public required int MaxCardsInARow { get; init; }

    public float DelayBetweenCardsCreation { get; init; } = 0.2f;

    /// <summary>The width that a card takes in a row.</summary>
    public required float CardPitch { get; init; }

    /// <summary>Where the cards fly from.</summary>
    public required Node Mouth { get; init; }

    public required Label ClickToChooseText { get; init; }

    public IReadOnlyList<ChestRewardCardElement> Cards => _cardElements;

    // A chest that came out short must still be claimable.
    int PicksAllowed => Math.Min(_thimblerigCount, _cardElements.Count);

    /// <summary>What the first picks of the open chest reveal, in order.</summary>
    public void SetCheatRewards(IReadOnlyList<RewardConfiguration> rewards) => _cheatRewards = rewards;

    public void RerollContent(List<RewardConfiguration> chestContent)
    {
        _chestContent = chestContent;
        // Stops a deal still under way before the new one starts; otherwise both would add cards
        // to the same list. The open button and the chest's callbacks are left as they are.
        Unload(full: false);
        Dice.Shuffle(_chestContent);
        StartRoutine(Deal(_chestContent));
    }

    /// <summary>The claim waits until the card is there.</summary>
    public void AddContent(RewardConfiguration reward) => StartRoutine(Add(reward));

    public void ClickCard(ChestRewardCardElement card)
    {
        if (!_isAllCardsOnPlace || !card.IsHidden || _currentOpenedCardsCounter >= PicksAllowed) return;
        // The trade has to precede the flip, which shows the card's reward.
        if (_cheatCounter < _cheatRewards.Count) SlipUnder(card, _cheatRewards[_cheatCounter]);
        _cheatCounter++;
        _currentOpenedCardsCounter++;
        Sound.RewardPanelCardChoosen.Play();
        card.Flip(darken: false);
        ShowPicks();
        if (_currentOpenedCardsCounter == PicksAllowed) this.After(SecondsBeforeReveal, RevealTheRest);
    }

    /// <summary>Trades rewards with the hidden card that holds the scripted one, if there is such a card.</summary>
    void SlipUnder(ChestRewardCardElement card, RewardConfiguration scripted)
    {
        // Rewards are exchanged, not overwritten, so the chest holds the same set as before. If no
        // hidden card has the scripted reward, the pick keeps its own.
        if (_cardElements.Find(other => other.IsHidden && other.RewardConfiguration == scripted) is { } holder)
            (holder.RewardConfiguration, card.RewardConfiguration) = (card.RewardConfiguration, scripted);
    }

    IEnumerable<Wait> Deal(List<RewardConfiguration> content)
    {
        foreach (var row in RowsForCards) row.Size = SizeOf(row, content.Count);
        yield return Wait.Seconds(PauseSeconds);
        foreach (var reward in content)
        {
            CreateCard(reward);
            yield return Wait.Seconds(DelayBetweenCardsCreation);
        }
        yield return Wait.Seconds(PauseSeconds);

        _isAllCardsOnPlace = true;
        // With no picks to make, because the chest allows none or has no cards, no click could
        // ever lead to the claim, so it is offered here.
        if (PicksAllowed > 0) ShowPicks();
        else OfferClaim();
    }

    IEnumerable<Wait> Add(RewardConfiguration reward)
    {
        ClaimButton.Interactable = false;
        yield return Wait.Seconds(PauseSeconds);
        var row = RowOf(_cardElements.Count);
        Sound.RewardPanelAddCard.Play();
        yield return row.ResizeTo(SizeOf(row, _cardElements.Count + 1), PauseSeconds);
        CreateCard(reward);
        ClaimButton.Interactable = true;
    }

    /// <summary>
    /// With two rows of four, cards 0 to 3 go to the first row and 4 to 7 to the second. Card 9
    /// gives 9 / 4 = 2, which is capped to row 1.
    /// </summary>
    Node RowOf(int cardIndex) => RowsForCards[Math.Min(cardIndex / MaxCardsInARow, RowsForCards.Count - 1)];

    /// <summary>
    /// Counts the card indexes that RowOf sends to this row. Six cards in two rows of four make the
    /// first row four pitches wide and the second two.
    /// </summary>
    Vector2 SizeOf(Node row, int allCards) =>
        row.Size with { X = CardPitch * Enumerable.Range(0, allCards).Count(i => RowOf(i) == row) };

    void CreateCard(RewardConfiguration reward)
    {
        var card = CardTemplate.Instantiate(RowOf(_cardElements.Count)).Named($"Card{_cardElements.Count}")
            .Get<ChestRewardCardElement>();
        _cardElements.Add(card);
        card.Initialize(reward, Mouth.Position, ClickCard, hidden: _thimblerigCount > 0);
    }

    void ShowPicks()
    {
        ClickToChooseText.Text = _defaultClickToChooseText.Replace("{X}", $"{_currentOpenedCardsCounter}")
            .Replace("{Y}", $"{PicksAllowed}");
        ClickToChooseText.Node.Active = true;
    }

    void RevealTheRest()
    {
        foreach (var card in _cardElements.Where(card => card.IsHidden)) card.Flip(darken: true);
        ClickToChooseText.Node.Active = false;
        OfferClaim();
    }

    void ClearCards()
    {
        foreach (var card in _cardElements) card.Node.Destroy();
        _cardElements.Clear();
        (_currentOpenedCardsCounter, _isAllCardsOnPlace, ClickToChooseText.Node.Active) = (0, false, false);
    }
}
