using System.Runtime.InteropServices;
using SkiaSharp;

namespace Velmora.Engine.Rendering;

/// <summary>
/// Which rectangles of a picture that persists between frames must be painted again: where a graphic has changed, appeared or
/// gone, before and after, unless an opaque graphic above it that stays as it was hides the spot. Also where each graphic draws
/// now, and where it certainly hides what is below it.
/// </summary>
sealed class Damage(SpriteCache sprites)
{
    struct Drawn
    {
        public SKRectI Bounds;
        public SKRectI Opaque;
        public SKRectI Smooth;
        public Matrix3x2 ToPixels;
        public Shade Shade;
        public int Index;
        public int PreviousIndex;
        public long Seen;
    }

    readonly record struct Mark(SKRectI Rect, int Index, bool Before);

    readonly record struct Cover(SKRectI Rect, int Index, int PreviousIndex, bool Stays);

    // More rectangles than this are painted as the one that holds them all.
    const int MostRectangles = 48;
    const int PaintedRectangles = 4;

    // A share of the window beyond which a frame is painted whole.
    const float MostShare = 0.6f;

    readonly ExtentPainter _extent = new(sprites);
    readonly Dictionary<Graphic, Drawn> _drawn = new(ReferenceEqualityComparer.Instance);
    readonly List<Mark> _marks = [];
    readonly List<Cover> _covers = [];
    readonly List<SKRectI> _rectangles = [];
    readonly List<SKRectI> _left = [];
    readonly List<SKRectI> _pieces = [];
    readonly Dictionary<(int Clip, bool BeyondStage), (SKRect Box, bool Exact)> _clipBoxes = [];
    readonly List<SKRectI> _smooth = [];
    SKRectI[] _bounds = [];

    /// <summary>To paint this frame, in window pixels; empty when nothing shows a change.</summary>
    public List<SKRectI> Rectangles => _rectangles;

    /// <summary>Compares the frame with the one before. Every frame of the picture must pass here, in order.</summary>
    /// <param name="whole">The picture is lost or stale, and all of it is to be painted.</param>
    public void Find(Run run, DrawList list, SKRectI window, SKRect stage, bool whole)
    {
        var since = run.Pictures++;
        _marks.Clear();
        _covers.Clear();
        _rectangles.Clear();
        _clipBoxes.Clear();
        var items = list.Items;
        _smooth.Clear();
        if (_bounds.Length < items.Length) _bounds = new SKRectI[items.Length * 2];

        for (var i = 0; i < items.Length; i++)
        {
            ref readonly var item = ref items[i];
            var context = item.Context;
            var toPixels = item.Graphic.Node.LocalToWorld.Flat * context.WorldToPixels;
            ref var drawn = ref CollectionsMarshal.GetValueRefOrAddDefault(_drawn, item.Graphic, out var known);
            var changed = whole || !known || context.ChangedAt >= since || drawn.ToPixels != toPixels || drawn.Shade != context.Shade;
            if (changed)
            {
                if (known) _marks.Add(new Mark(drawn.Bounds, drawn.Index, Before: true));
                var (clip, exact) = ClipBox(list, context, stage, window);
                (drawn.Bounds, drawn.Opaque, drawn.Smooth) = _extent.Measure(item.Graphic, toPixels, context.Shade, clip, exact);
                (drawn.ToPixels, drawn.Shade) = (toPixels, context.Shade);
                _marks.Add(new Mark(drawn.Bounds, i, Before: false));
            }
            (drawn.PreviousIndex, drawn.Index, drawn.Seen) = (known ? drawn.Index : -1, i, since);
            _bounds[i] = drawn.Bounds;
            if (!drawn.Smooth.IsEmpty) _smooth.Add(drawn.Smooth);
            if (!drawn.Opaque.IsEmpty) _covers.Add(new Cover(drawn.Opaque, i, drawn.PreviousIndex, Stays: !changed));
        }

        foreach (var (graphic, drawn) in _drawn)
        {
            if (drawn.Seen == since) continue;
            _marks.Add(new Mark(drawn.Bounds, drawn.Index, Before: true));
            _drawn.Remove(graphic);
        }

        if (whole) _rectangles.Add(window);
        else Gather(window);
    }

    /// <summary>Where the graphic at this index of the list draws now.</summary>
    public SKRectI BoundsOf(int index) => _bounds[index];

    /// <summary>Whether the graphics above the one at this index hide all of it within the rectangle.</summary>
    public bool IsHidden(int index, SKRectI within)
    {
        var seen = _bounds[index];
        return !seen.IntersectsWith(within) || IsCovered(SKRectI.Intersect(seen, within), index, before: false);
    }

    /// <summary>Whether the rectangle is hidden by graphics alone, so that what is under all of them need not be painted.</summary>
    public bool IsCovered(SKRectI rect) => IsCovered(rect, -1, before: false);

    void Gather(SKRectI window)
    {
        var area = 0L;
        foreach (var mark in _marks)
        {
            var rect = SKRectI.Intersect(mark.Rect, window);
            if (rect.IsEmpty || IsCovered(rect, mark.Index, mark.Before)) continue;
            _rectangles.Add(rect);
            area += (long)rect.Width * rect.Height;
        }
        if (_rectangles.Count == 0) return;
        if (area > MostShare * window.Width * window.Height || _rectangles.Count > MostRectangles)
        {
            var all = _rectangles.Aggregate(SKRectI.Union);
            _rectangles.Clear();
            _rectangles.Add(all);
        }
        for (var grown = true; grown;)
        {
            Merge();
            grown = TakeInSmoothShapes();
        }
    }

    /// <summary>Widens each rectangle to the smooth shapes that it cuts. True when any has grown.</summary>
    bool TakeInSmoothShapes()
    {
        var grown = false;
        for (var i = 0; i < _rectangles.Count; i++)
        {
            var rect = _rectangles[i];
            foreach (var shape in _smooth)
            {
                if (!shape.IntersectsWith(rect) || rect.Contains(shape)) continue;
                rect = SKRectI.Union(rect, shape);
                grown = true;
            }
            _rectangles[i] = rect;
        }
        return grown;
    }

    // Joins rectangles that overlap, or that cost less painted as one, then the cheapest pairs until few are left.
    void Merge()
    {
        for (var merged = true; merged;)
        {
            merged = false;
            for (var i = 0; i < _rectangles.Count && !merged; i++)
            {
                for (var j = i + 1; j < _rectangles.Count && !merged; j++)
                {
                    if (Growth(_rectangles[i], _rectangles[j]) > 0 && !_rectangles[i].IntersectsWith(_rectangles[j])) continue;
                    _rectangles[i] = SKRectI.Union(_rectangles[i], _rectangles[j]);
                    _rectangles.RemoveAt(j);
                    merged = true;
                }
            }
        }
        while (_rectangles.Count > PaintedRectangles)
        {
            var (best, bestI, bestJ) = (long.MaxValue, 0, 1);
            for (var i = 0; i < _rectangles.Count; i++)
            {
                for (var j = i + 1; j < _rectangles.Count; j++)
                {
                    if (Growth(_rectangles[i], _rectangles[j]) is var growth && growth < best) (best, bestI, bestJ) = (growth, i, j);
                }
            }
            _rectangles[bestI] = SKRectI.Union(_rectangles[bestI], _rectangles[bestJ]);
            _rectangles.RemoveAt(bestJ);
        }
    }

    static long Area(SKRectI rect) => (long)rect.Width * rect.Height;

    // What painting the two as one would paint besides them.
    static long Growth(SKRectI a, SKRectI b) => Area(SKRectI.Union(a, b)) - Area(a) - Area(b);

    /// <param name="index">The rectangle's graphic, which only graphics above it can hide.</param>
    /// <param name="before">The rectangle is where the graphic was: only graphics that were above it then and are unchanged hide it.</param>
    bool IsCovered(SKRectI rect, int index, bool before)
    {
        _left.Clear();
        _left.Add(rect);
        foreach (var cover in _covers)
        {
            if (before ? !cover.Stays || cover.PreviousIndex <= index : cover.Index <= index) continue;
            if (!Subtract(cover.Rect)) return false;
            if (_left.Count == 0) return true;
        }
        return false;
    }

    /// <summary>Takes the hole out of what is left. False when that falls into too many pieces to follow.</summary>
    bool Subtract(SKRectI hole)
    {
        const int mostPieces = 32;
        _pieces.Clear();
        foreach (var piece in _left)
        {
            if (!piece.IntersectsWith(hole))
            {
                _pieces.Add(piece);
                continue;
            }
            if (piece.Top < hole.Top) _pieces.Add(new SKRectI(piece.Left, piece.Top, piece.Right, hole.Top));
            if (hole.Bottom < piece.Bottom) _pieces.Add(new SKRectI(piece.Left, hole.Bottom, piece.Right, piece.Bottom));
            var (top, bottom) = (Math.Max(piece.Top, hole.Top), Math.Min(piece.Bottom, hole.Bottom));
            if (piece.Left < hole.Left) _pieces.Add(new SKRectI(piece.Left, top, hole.Left, bottom));
            if (hole.Right < piece.Right) _pieces.Add(new SKRectI(hole.Right, top, piece.Right, bottom));
        }
        _left.Clear();
        _left.AddRange(_pieces);
        return _left.Count <= mostPieces;
    }

    /// <summary>The box in pixels that the masks above a graphic and the stage leave it, and whether that box is exact.</summary>
    (SKRect Box, bool Exact) ClipBox(DrawList list, DrawList.Context context, SKRect stage, SKRectI window)
    {
        var key = (context.Clip, context.BeyondStage);
        if (_clipBoxes.TryGetValue(key, out var known)) return known;

        var (box, exact) = (context.BeyondStage ? (SKRect)window : SKRect.Intersect(stage, window), true);
        for (var index = context.Clip; index != DrawList.NoClip; index = list.Clips[index].Outer)
        {
            var (shape, toPixels, _) = list.Clips[index];
            var corners = (ReadOnlySpan<Vector2>)[shape.Box.Min, shape.Box.Max, new(shape.Box.Min.X, shape.Box.Max.Y), new(shape.Box.Max.X, shape.Box.Min.Y)];
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var corner in corners)
            {
                var pixel = Vector2.Transform(corner, toPixels);
                (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
            }
            box.Intersect(new SKRect(min.X, min.Y, max.X, max.Y));
            exact &= shape.Radius == 0 && Math.Abs(toPixels.M12) + Math.Abs(toPixels.M21) < 1e-4f;
        }
        if (box.IsEmpty) box = SKRect.Empty;
        return _clipBoxes[key] = (box, exact);
    }
}
