using Velmora.Gameplay.Core.Adaptive;
using Velmora.Gameplay.Core.Adaptive.Trap;
using Velmora.Gameplay.Core.Cards;
using Velmora.Gameplay.Core.Process;

namespace Velmora.Gameplay.Core.Table;

// What the adaptive replacement asks about the table, and its one way to change a card.
public sealed partial class CardsController
{
    /// <summary>Null for an empty base and for a wild card.</summary>
    public int? BaseRank => CurrentTopBaseCard is { HasRank: true } top ? (int)top.Type : null;

    // The trap's groups count ranks only. A wild-rank card or a special card stands for no rank of the thirteen:
    // counted, it would make a group of its own and mark its made-up neighbours as taken, and the trap would steer
    // the draws by a table that is not there. It fits everything or nothing anyway, so no group loses by leaving it out.
    IEnumerable<Card> OpenRankedCards => Layout.Cards.Where(card => card is { IsOpen: true, IsInteractive: true, HasRank: true });

    /// <summary>Gives the card that rank and suit for good. False, and no change, for a card that is pinned already.</summary>
    public bool AdaptiveReplaceCard(Card card, CardProperties face)
    {
        if (card.IsPinned) return false;
        card.SetNewCardTypeAndSuit(face);
        var marker = card.Node.Add(new MarkerOfReplacedCard(card, face.Clone()));
        GameProcessController.Instance.AdaptiveReplacementSystem.AddReplacedCard(marker);
        return true;
    }

    /// <summary>Whether a free card of the layout could be played onto this one.</summary>
    public bool CheckingCardUsefulness(Card card) => Layout.Cards.Exists(other =>
        other is { IsInteractive: true, HasFace: true, IsFree: true } && GameRules.CanBePlacedOnStrong(other, card));

    public int GetNumberCardsInLayout() => CardsInLayoutCount;

    public int GetNumberOfClosedCardsAtLayout() => Layout.Cards.Count(card => !card.IsOpen);

    public List<Card> GetAllOpenCardsAtLayout() => Layout.Cards.FindAll(card => card.IsOpen);

    public Card? GetFirstOpenCardAtLayoutWithType(CardType type) => OpenRankedCards.FirstOrDefault(card => card.Type == type);

    public List<List<int>> GetOpenedCardsGroups(bool withBaseCard) =>
        RankGroups.Of(OpenRankedCards.Select(card => (int)card.Type), withBaseCard ? BaseRank : null);

    public int CalculateNumberOfGroupsInLayout(bool withBaseCard) => RankGroups.Count(GetOpenedCardsGroups(withBaseCard));

    public List<Card> GetAllCardsNotUnderLiana() => Layout.Cards.FindAll(card => !card.CheckLianaExistUnderOrOn());

    /// <summary>Those that are still on the table.</summary>
    public List<Card> GetListOfLianaLocks() => Layout.Cards.FindAll(card => card.IsLianaLock);
}
