using Velmora.Gameplay.Core.Generation;
using Velmora.Workbench.Levels.Shapes;

namespace Velmora.Workbench.Levels;

/// <summary>A layout while its recipe works on it.</summary>
public sealed class LayoutDraft
{
    // How far from the middle line successive pairs are sought, so that they spread over the table.
    static readonly float[] PairDistances = [380, 620, 160, 500, 260];

    readonly HashSet<int> _taken = [];
    int _pairsChosen;

    public LayoutDraft(Shape shape, IEnumerable<Touch> touches)
    {
        Layout = new CardsLayoutJsonStruct { parentPos = LayoutGeometry.Area.Centre.WithZ(0), parentSize = LayoutGeometry.Area.Size };
        Cards.AddRange(shape.Centred().Spots.Select(spot => NewCard(new Vector3(spot.X, spot.Y, 0), spot.Tilt)));
        Geometry = new LayoutGeometry(Layout);

        foreach (var touch in touches) touch(this);
        foreach (var key in Keys) Fix(ChooseKey(), key);
        foreach (var card in Geometry.All) Cards[card].conf.Properties.isOpen = Geometry.IsFree(card);
    }

    public CardsLayoutJsonStruct Layout { get; }

    public List<CardJsonStruct> Cards => Layout.cardsLayout;

    public LayoutGeometry Geometry { get; private set; }

    /// <summary>The faces with which the deck must begin; the first goes to the base at the deal.</summary>
    public string DeckTop { get; set; } = "";

    /// <summary>Faces that open the locks. They are placed last, on cards that no liana holds.</summary>
    public List<CardProperties> Keys { get; } = [];

    IEnumerable<int> Untaken => Geometry.All.Where(card => !_taken.Contains(card));

    /// <summary>The odd card nearest the middle line, and the others in mirrored pairs.</summary>
    public List<int> Choose(int count, Func<int, bool> suits)
    {
        var open = Untaken.Where(suits).ToList();
        if (open.Count < count) throw new InvalidOperationException($"{count} cards are wanted where the shape has {open.Count}.");

        var chosen = new List<int>();
        if (count % 2 == 1) Take(card => Math.Abs(Cards[card].pos.X));
        while (chosen.Count < count)
        {
            var distance = PairDistances[_pairsChosen++ % PairDistances.Length];
            var left = Cards[Take(card => Math.Abs(Cards[card].pos.X + distance))].pos;
            Take(card => Vector3.Distance(Cards[card].pos, left with { X = -left.X }));
        }
        return chosen;

        int Take(Func<int, float> cost)
        {
            chosen.Add(open.MinBy(cost));
            open.Remove(chosen[^1]);
            return chosen[^1];
        }
    }

    /// <summary>The one that shows most of itself.</summary>
    public int ChooseUnderOneFreeCard() => Untaken
        .Where(card => Geometry.Above(card) is [var cover] && Geometry.IsFree(cover))
        .MaxBy(card => Vector3.Distance(Cards[card].pos, Cards[Geometry.Above(card)[0]].pos) - Math.Abs(Cards[card].pos.X) / 100);

    public bool IsHeldBy(int card, CardBlockerType blocker) =>
        Geometry.Holding(card).Any(other => Cards[other].conf.Properties.blockerType == blocker);

    public void Put(Special special, int card, string tutorialId = "")
    {
        _taken.Add(card);
        special.Apply(Cards[card].conf.Properties);
        Cards[card].conf.CheckRandom(Cards[card].conf.Properties);
        Cards[card].idTutor = tutorialId;
    }

    public void Fix(int card, CardProperties face, string? tutorialId = null)
    {
        _taken.Add(card);
        ref var conf = ref Cards[card].conf;
        (conf.Random, conf.Properties.type, conf.Properties.suit) = (false, face.type, face.suit);
        if (tutorialId != null) Cards[card].idTutor = tutorialId;
    }

    /// <summary>Lays a liana or a lock on top.</summary>
    public CardProperties Add(Vector3 position, CardBlockerType blocker)
    {
        var card = NewCard(position, tilt: 0);
        card.conf.Properties.blockerType = blocker;
        _taken.Add(Cards.Count);
        Cards.Add(card);
        Layout.lianasExists = true;
        Geometry = new LayoutGeometry(Layout);
        return card.conf.Properties;
    }

    static CardJsonStruct NewCard(Vector3 position, float tilt) => new()
    {
        pos = position,
        rot = Angles.FromEuler(new Vector3(0, 0, tilt)),
        conf = new CardConfigurationElement
        {
            Random = true,
            Properties = CardProperties.GetTunedTypeAndSuit(CardType.Ace, CardSuit.Club)
        },
    };

    // A covered one if there is any, so that the player has to dig for it.
    int ChooseKey() => Untaken
        .Where(card => !IsHeldBy(card, CardBlockerType.LianaLock))
        .OrderBy(Geometry.IsFree)
        .First();
}
