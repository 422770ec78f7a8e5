using SkiaSharp;

namespace Velmora.Engine.Rendering;

/// <summary>Draws a run on a canvas of its window's size, be it the window's own or one in memory.</summary>
public sealed class Renderer(SpriteCache sprites) : IDisposable
{
    // The underlay reaches an eighth of the rectangle's size beyond it on each side, takes in the last one while that makes
    // it no more than twice as large, and is made for no more than a quarter of the window.
    const int UnderlayMargin = 8;
    const int UnderlayGrowth = 2;
    const int MostUnderlayShare = 4;

    static readonly SKColor Backdrop = new(0x0B, 0x1F, 0x3C);

    readonly SpriteCache _sprites = sprites;
    readonly DrawList _list = new();
    readonly SkiaPainter _painter = new(sprites);
    readonly Damage _damage = new(sprites);
    readonly Underlay _underlay = new();
    SKNoDrawCanvas? _nowhere;

    /// <summary>Raised after every <see cref="BatchSize"/> draws, for a target that should carry out those so far.</summary>
    public event Action? BatchDrawn
    {
        add => _painter.BatchDrawn += value;
        remove => _painter.BatchDrawn -= value;
    }

    public int BatchSize { get => _painter.BatchSize; init => _painter.BatchSize = value; }

    /// <summary>Where given, what lies under the graphics that change is kept aside and put back by it, without drawing.</summary>
    public IPixelCopier? Copier { get => _underlay.Copier; init => _underlay.Copier = value; }

    /// <summary>Draws the whole picture.</summary>
    public void Draw(Run run, SKCanvas canvas)
    {
        Begin(run);
        Paint(canvas, within: null, default);
    }

    /// <summary>
    /// Brings a picture that persists between frames up to date with the run: repaints only where something has changed that
    /// shows. A renderer may keep one such picture of one run, and every frame of it must pass here.
    /// </summary>
    /// <param name="whole">The picture is new, lost or stale: all of it is painted.</param>
    /// <returns>Where it has painted, in window pixels; empty when the picture was up to date.</returns>
    public IReadOnlyList<SKRectI> DrawChanges(Run run, SKCanvas canvas, bool whole)
    {
        Begin(run);
        var window = new SKRectI(0, 0, (int)run.WindowSize.X, (int)run.WindowSize.Y);
        _damage.Find(run, _list, window, StageInPixels, whole);
        _underlay.Follow(_damage, whole, window.Size);
        if (_damage.Rectangles.Count > 0) Paint(canvas, _damage, window);
        return _damage.Rectangles;
    }

    /// <summary>Sets the workers to the sprites that the run shows now, without waiting for them.</summary>
    public void Prefetch(Run run)
    {
        Begin(run);
        using var nowhere = new SKNoDrawCanvas((int)run.WindowSize.X, (int)run.WindowSize.Y);
        DrawItems(nowhere, null, default);
    }

    public void Dispose()
    {
        _painter.Dispose();
        _underlay.Dispose();
        _nowhere?.Dispose();
    }

    static SKRect StageInPixels => Box.Around(Stage.WindowPixels / 2, Stage.Size * Stage.PixelsPerUnit).ToSkia();

    void Begin(Run run)
    {
        run.Enter();
        var scale = Stage.PixelsPerUnit * Stage.UnitsPerWorldUnit;
        _list.Build(run.Root, Matrix3x2.CreateScale(scale, -scale) * Matrix3x2.CreateTranslation(run.WindowSize / 2));
        _sprites.BeginFrame();
        _painter.BeginFrame();
    }

    // A pass that meets new sprites sets the workers to all of them at once, and is then repeated, with an underlay made anew.
    void Paint(SKCanvas canvas, Damage? within, SKRectI window)
    {
        do
        {
            if (within == null) DrawItems(canvas, null, default);
            else
            {
                var rects = within.Rectangles;
                for (var i = 0; i < rects.Count; i++) rects[i] = DrawChanged(canvas, within, rects[i], window, afterDraws: i > 0);
            }
        }
        while (_sprites.AwaitMissing() && Dropped());
        _sprites.Trim();
    }

    bool Dropped()
    {
        _underlay.Drop();
        return true;
    }

    /// <returns>Where it has painted: the rectangle, or the region of an underlay made on the way.</returns>
    /// <param name="afterDraws">Whether this frame has drawn on the canvas before.</param>
    SKRectI DrawChanged(SKCanvas canvas, Damage damage, SKRectI rect, SKRectI window, bool afterDraws)
    {
        if (_underlay.Holds(rect))
        {
            // The graphics in the picture are still on screen: their sprites are found as though drawn, so that none is let go.
            DrawItems(Nowhere(window), damage, rect, to: _underlay.Above);
            _underlay.CopyInto(canvas, rect, afterDraws);
            DrawItems(canvas, damage, rect, from: _underlay.Above);
            return rect;
        }
        if (canvas.Surface is not { } surface || FindUnderlay(damage, rect, window) is not var (region, above))
        {
            DrawItems(canvas, damage, rect);
            return rect;
        }

        // Painted in place, so that each pixel is the one a whole repaint would paint, then copied out as it stands.
        DrawItems(canvas, damage, region, to: above);
        _underlay.Keep(surface, region, above, window.Size);
        DrawItems(canvas, damage, region, from: above);
        return region;
    }

    /// <summary>
    /// Where to keep what lies in and around the rectangle under the lowest graphic that changes there, and the place of that
    /// graphic in the list; null where there is no more than one graphic under it. The region takes in the last one, so that
    /// a change that grows and shrinks, like a ripple, comes to fit in it.
    /// </summary>
    (SKRectI Region, int Above)? FindUnderlay(Damage damage, SKRectI rect, SKRectI window)
    {
        var region = SKRectI.Inflate(rect, rect.Width / UnderlayMargin, rect.Height / UnderlayMargin);
        if (SKRectI.Union(region, _underlay.Region) is var both && Area(both) <= UnderlayGrowth * Area(region)) region = both;
        region = damage.WithSmoothShapes(region);
        region.Intersect(window);
        if (Area(region) > Area(window) / MostUnderlayShare) return null;

        var above = Math.Min(damage.LowestChangeIn(region), _list.Items.Length);
        var under = 0;
        for (var i = 0; i < above && under < 2; i++)
        {
            if (!damage.IsHidden(i, region, above)) under++;
        }
        return under < 2 ? null : (region, above);
    }

    SKNoDrawCanvas Nowhere(SKRectI window)
    {
        if (_nowhere?.DeviceClipBounds != window)
        {
            _nowhere?.Dispose();
            _nowhere = new SKNoDrawCanvas(window.Width, window.Height);
        }
        return _nowhere;
    }

    static long Area(SKRectI rect) => (long)rect.Width * rect.Height;

    /// <param name="damage">When given, only the rectangle is painted, and what is hidden there is left out.</param>
    /// <param name="from">The first graphic of the list to paint: those below it are there already.</param>
    /// <param name="to">The graphic of the list to stop before. Only those below it hide any.</param>
    void DrawItems(SKCanvas canvas, Damage? damage, SKRectI rect, int from = 0, int to = int.MaxValue)
    {
        var stage = StageInPixels;
        var outer = canvas.Save();
        if (damage != null)
        {
            canvas.ResetMatrix();
            canvas.ClipRect(rect);
        }
        var unclipped = canvas.Save();
        if (from == 0 && damage?.IsCovered(rect, to) != true) canvas.Clear(Backdrop);

        (int Clip, bool BeyondStage)? applied = null;
        var items = _list.Items;
        for (var i = from; i < Math.Min(to, items.Length); i++)
        {
            ref readonly var item = ref items[i];
            if (damage != null && damage.IsHidden(i, rect, to)) continue;
            var context = item.Context;
            if (applied != (context.Clip, context.BeyondStage))
            {
                applied = (context.Clip, context.BeyondStage);
                canvas.RestoreToCount(unclipped);
                canvas.Save();
                if (!context.BeyondStage) canvas.ClipRect(stage);
                ApplyClips(canvas, context.Clip);
            }
            _painter.Paint(canvas, item.Graphic, item.Graphic.Node.LocalToWorld.Flat * context.WorldToPixels, context.Shade);
        }
        canvas.RestoreToCount(outer);
    }

    void ApplyClips(SKCanvas canvas, int innermost)
    {
        for (var index = innermost; index != DrawList.NoClip; index = _list.Clips[index].Outer)
        {
            var (shape, toPixels, _) = _list.Clips[index];
            canvas.SetMatrix(toPixels.ToSkia());
            if (shape.Radius > 0) canvas.Clip(shape, SKClipOperation.Intersect);
            else canvas.ClipRect(shape.Box.ToSkia());
        }
    }
}
