using System.Text.Json;
using System.Text.RegularExpressions;
using Velmora.Gameplay.Core.Cards;

namespace Velmora.Workbench.Driving;

/// <summary>
/// Small fixed levels, written in a line. A layout is a row of piles, with blanks between them, and a pile lists its cards from the top
/// down: "8H>9S 2C". A card is a rank (A, 2 to 10, J, Q, K, or * for the wild one) and a suit (C, H, S, D), or "W" for the wild suit,
/// "?" for a random face, "+3" for an extra card. After a colon comes what it carries: simple, bomb3, hourglass2, jellyfish2, shark,
/// fishes, treasure, bird, volcano, stars, random, magnetRed, liana, lockHeart. Without a face of its own that stands alone: "volcano".
/// A liana also covers two piles on either side.
/// </summary>
public static partial class TableScript
{
    const int PileSpacing = 170;
    const int PileStep = 70;

    static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };
    static readonly string[] Ranks = ["A", "2", "3", "4", "5", "6", "7", "8", "9", "10", "J", "Q", "K", "*"];

    /// <summary>A level that rewrites no card and has no series.</summary>
    /// <param name="deck">From the top down. The first card is dealt onto the base.</param>
    public static LevelConfiguration Level(string layout, string deck) => new()
    {
        CardsLayoutAsset = Layout(layout),
        DeckConfiguration = [.. Words(deck).Select(word => new DeckCardConfigurationElement { Configuration = Parse(word), Count = 1 })],
        StarCosts = new StarThresholds(500, 1000, 1500),
        Simplifying = false,
    };

    public static TextAsset Layout(string piles)
    {
        var columns = Words(piles);
        var cards = columns.SelectMany((pile, column) => pile.Split('>').Select((word, depth) =>
        {
            var conf = Parse(word);
            conf.Properties.isOpen = depth == 0;
            return new { pos = new { x = (column - (columns.Length - 1) / 2f) * PileSpacing, y = depth * PileStep - 40 }, conf };
        }).Reverse());

        var json = JsonSerializer.Serialize(new { cardsLayout = cards }, WithFields);
        return new TextAsset(piles, () => json);
    }

    /// <summary>The card's face as it is written here: "10H", "W", "+3".</summary>
    public static string Face(this Card card) =>
        card.IsExtra ? $"+{(int)card.ExtraCardsCount}" : card.IsUniversalSuit ? "W" : Ranks[card.Type - CardType.Ace] + $"{card.Suit}"[0];

    public static string Faces(this IEnumerable<Card> cards) => string.Join(' ', cards.Select(Face));

    static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    static CardConfigurationElement Parse(string word)
    {
        var match = CardPattern().Match(word);
        if (!match.Success) throw new DriverException($"'{word}' is not a card.");
        var (face, card) = (match.Groups["face"].Value, CardProperties.GetTunedTypeAndSuit(CardType.Ace, CardSuit.Club));
        if (face == "W") card.suit = CardSuit.Universal;
        else if (face is ['+', var count]) (card.mode, card.extraCardsCount) = (CardMode.Extra, (ExtraCardsCount)(count - '0'));
        else if (face.Length > 1) (card.type, card.suit) = (CardType.Ace + Ranks.IndexOf(face[..^1]), (CardSuit)"CHSD".IndexOf(face[^1]));

        if (match.Groups["kind"].Success) Load(card, match.Groups["kind"].Value, match.Groups["detail"].Value);
        return new CardConfigurationElement { Random = face == "?", Properties = card };
    }

    static void Load(CardProperties card, string kind, string detail)
    {
        if (kind == "lock") (card.blockerType, card.lianaLockType) = (CardBlockerType.LianaLock, Enum.Parse<LianaLockType>(detail));
        else if (!Enum.TryParse(kind, ignoreCase: true, out card.blockerType)) card.bonusType = Enum.Parse<CardBonusType>(kind, true);

        if (card.blockerType == CardBlockerType.Liana) card.lianaType = LianaType.Left;
        if (card.bonusType == CardBonusType.Magnet) card.magnetType = Enum.Parse<CardColor>(detail);
        if (!int.TryParse(detail, out var moves)) return;
        card.movesBeforeExplosion = card.movesBeforeRemovingHourglass = card.movesBeforeBlockJellyfish = moves;
    }

    [GeneratedRegex(@"^(?<face>(10|[2-9AJQK*])[CHSD]|W|\?|\+\d)?(:?(?<kind>[a-z]+)(?<detail>\w*))?$")]
    private static partial Regex CardPattern();
}
