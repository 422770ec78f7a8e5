using SkiaSharp;

namespace Velmora.Engine.Rendering;

/// <summary>Draws a run on a canvas of its window's size, be it the window's own or one in memory.</summary>
public sealed class Renderer(SpriteCache sprites) : IDisposable
{
    static readonly SKColor Backdrop = new(0x0B, 0x1F, 0x3C);

    readonly SpriteCache _sprites = sprites;
    readonly DrawList _list = new();
    readonly SkiaPainter _painter = new(sprites);
    readonly Damage _damage = new(sprites);

    /// <summary>Raised after every <see cref="BatchSize"/> draws, for a target that should carry out those so far.</summary>
    public event Action? BatchDrawn
    {
        add => _painter.BatchDrawn += value;
        remove => _painter.BatchDrawn -= value;
    }

    public int BatchSize { get => _painter.BatchSize; init => _painter.BatchSize = value; }

    /// <summary>Draws the whole picture.</summary>
    public void Draw(Run run, SKCanvas canvas)
    {
        Begin(run);
        Paint(canvas, within: null);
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
        if (_damage.Rectangles.Count > 0) Paint(canvas, _damage);
        return _damage.Rectangles;
    }

    /// <summary>Sets the workers to the sprites that the run shows now, without waiting for them.</summary>
    public void Prefetch(Run run)
    {
        Begin(run);
        using var nowhere = new SKNoDrawCanvas((int)run.WindowSize.X, (int)run.WindowSize.Y);
        DrawItems(nowhere, null, default);
    }

    public void Dispose() => _painter.Dispose();

    static SKRect StageInPixels => Box.Around(Stage.WindowPixels / 2, Stage.Size * Stage.PixelsPerUnit).ToSkia();

    void Begin(Run run)
    {
        run.Enter();
        var scale = Stage.PixelsPerUnit * Stage.UnitsPerWorldUnit;
        _list.Build(run.Root, Matrix3x2.CreateScale(scale, -scale) * Matrix3x2.CreateTranslation(run.WindowSize / 2));
        _sprites.BeginFrame();
        _painter.BeginFrame();
    }

    // A pass that meets new sprites sets the workers to all of them at once, and is then repeated.
    void Paint(SKCanvas canvas, Damage? within)
    {
        do
        {
            if (within == null) DrawItems(canvas, null, default);
            else
            {
                foreach (var rect in within.Rectangles) DrawItems(canvas, within, rect);
            }
        }
        while (_sprites.AwaitMissing());
        _sprites.Trim();
    }

    /// <param name="damage">When given, only the rectangle is painted, and what is hidden there is left out.</param>
    void DrawItems(SKCanvas canvas, Damage? damage, SKRectI rect)
    {
        var stage = StageInPixels;
        var outer = canvas.Save();
        if (damage != null)
        {
            canvas.ResetMatrix();
            canvas.ClipRect(rect);
        }
        var unclipped = canvas.Save();
        if (damage?.IsCovered(rect) != true) canvas.Clear(Backdrop);

        (int Clip, bool BeyondStage)? applied = null;
        var items = _list.Items;
        for (var i = 0; i < items.Length; i++)
        {
            ref readonly var item = ref items[i];
            if (damage != null && damage.IsHidden(i, rect)) continue;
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
