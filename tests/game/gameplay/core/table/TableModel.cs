using Velmora.Gameplay.Core.Cards;

namespace Velmora.Tests.Game.Gameplay.Core.Table;

/// <summary>The rules of a plain level, written a second time with none of the game's code: it reads only the dealt cards.</summary>
sealed class TableModel(IEnumerable<Card> layout, IEnumerable<Card> deck, Card top)
{
    static readonly int[] ComboPoints = [100, 150, 200, 300, 400, 600, 800, 1200, 1600, 2000];

    int _combo;

    /// <summary>Bottom first.</summary>
    public List<Piece> Layout { get; } = [.. layout.Select(card => new Piece(card))];

    public Queue<Piece> Deck { get; } = new(deck.Select(card => new Piece(card)));

    public Piece Top { get; private set; } = new(top);

    public int Score { get; private set; }

    public int Coins { get; private set; }

    public bool IsFree(Piece piece) => !Layout.Skip(Layout.IndexOf(piece) + 1).Any(piece.Overlaps);

    public bool Fits(Piece piece) => IsFree(piece) && (piece.Rank % 13 + 1 == Top.Rank || Top.Rank % 13 + 1 == piece.Rank);

    public void Click(Piece piece)
    {
        if (!Fits(piece)) return;
        Layout.Remove(Top = piece);
        Score += ComboPoints[Math.Min(_combo, ComboPoints.Length - 1)];
        Coins += Math.Min(++_combo, 20);
    }

    public void Draw() => (Top, _combo) = (Deck.Dequeue(), 0);

    public sealed class Piece(Card card)
    {
        // A hair inside the card, because cards that only touch do not cover each other.
        static readonly Vector3[] Corners = [new(-69.9f, -97.9f, 0), new(69.9f, -97.9f, 0), new(69.9f, 97.9f, 0), new(-69.9f, 97.9f, 0)];

        readonly Vector2[] _corners = [.. Corners.Select(corner => card.Node.ToWorld(corner).XY)];

        public Card Card => card;

        public int Rank { get; } = (int)card.Type;

        public bool Overlaps(Piece other) =>
            Lines.Any(mine => other.Lines.Any(theirs => Straddles(mine, theirs) && Straddles(theirs, mine)));

        // The edges and the diagonals, which cross even where the edges only run along each other.
        IEnumerable<(Vector2 From, Vector2 To)> Lines =>
            from i in Enumerable.Range(0, 4) from j in Enumerable.Range(0, i) select (_corners[i], _corners[j]);

        static bool Straddles((Vector2 From, Vector2 To) line, (Vector2 From, Vector2 To) other) =>
            Vector2.Cross(line.To - line.From, other.From - line.From) * Vector2.Cross(line.To - line.From, other.To - line.From) < -1e-6f;
    }
}
