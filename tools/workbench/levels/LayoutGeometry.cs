using Velmora.Gameplay.Core.Generation;

namespace Velmora.Workbench.Levels;

/// <summary>What covers what in a layout file, by the table's own test. Cards go by their position in the file.</summary>
public sealed class LayoutGeometry
{
    /// <summary>The part of the stage that is clear of the counters, the deck and the buttons.</summary>
    public static readonly Box Area = new(new Vector2(-800, -190), new Vector2(800, 385));

    readonly List<CardJsonStruct> _cards;
    readonly OrientedBox[] _boxes;
    readonly int[][] _above;

    public LayoutGeometry(CardsLayoutJsonStruct layout)
    {
        _cards = layout.cardsLayout;
        _boxes = [.. _cards.Select(card => Footprint.Of((layout.parentPos + card.pos).XY, card.rot, card.conf.Properties.blockerType))];
        _above = [.. All.Select(card => All.Where(other => LiesOver(other, card)).ToArray())];
    }

    public IEnumerable<int> All => Enumerable.Range(0, _cards.Count);

    public static IEnumerable<Vector2> Corners(OrientedBox box) =>
        new Vector2[] { new(-1, -1), new(1, -1), new(1, 1), new(-1, 1) }.Select(corner => PointOf(box, corner * box.Size / 2));

    public OrientedBox BoxOf(int card) => _boxes[card];

    /// <summary>The cards that overlap this one from above.</summary>
    public IReadOnlyList<int> Above(int card) => _above[card];

    public bool IsFree(int card) => _above[card].Length == 0;

    /// <summary>Whether no card lies on that part of this one, given from its middle as if it were upright.</summary>
    public bool Shows(int card, Box part)
    {
        var box = new OrientedBox(PointOf(_boxes[card], part.Centre), part.Size, _boxes[card].Degrees);
        return !_above[card].Any(other => _boxes[other].Overlaps(box));
    }

    /// <summary>0 for a free card, 1 for a card under free cards only, and so on.</summary>
    public int Depth(int card)
    {
        var depth = 0;
        for (var layer = _above[card]; layer.Length > 0; layer = [.. layer.SelectMany(Above).Distinct()]) depth++;
        return depth;
    }

    /// <summary>Every card that must leave before this one is free.</summary>
    public HashSet<int> Holding(int card)
    {
        var found = new HashSet<int>();
        for (var layer = _above[card]; layer.Length > 0;) layer = [.. layer.Where(found.Add).SelectMany(Above)];
        return found;
    }

    static Vector2 PointOf(OrientedBox box, Vector2 fromCentre) =>
        box.Centre + Vector2.Transform(fromCentre, Matrix3x2.CreateRotation(float.DegreesToRadians(box.Degrees)));

    bool LiesOver(int upper, int lower) => Height(upper).CompareTo(Height(lower)) > 0 && _boxes[upper].Overlaps(_boxes[lower]);

    (int Layer, int Order) Height(int card) =>
        (_cards[card].conf.Properties.blockerType switch { CardBlockerType.LianaLock => 2, CardBlockerType.Liana => 1, _ => 0 }, card);
}
