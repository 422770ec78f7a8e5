namespace Velmora.Workbench.Levels;

/// <summary>Cards written as text: a rank (A, 2 to 10, J, Q, K) and a suit (c, h, s, d), as in "10h Js".</summary>
public static class Faces
{
    static readonly string[] Ranks = ["A", "2", "3", "4", "5", "6", "7", "8", "9", "10", "J", "Q", "K"];

    public static List<CardProperties> Parse(string faces) =>
        [.. faces.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(ParseOne)];

    static CardProperties ParseOne(string face)
    {
        var (rank, suit) = (Array.IndexOf(Ranks, face[..^1]), "chsd".IndexOf(face[^1]));
        if (rank < 0 || suit < 0) throw new FormatException($"\"{face}\" is not a card.");
        return CardProperties.GetTunedTypeAndSuit(CardType.Ace + rank, (CardSuit)suit);
    }
}
