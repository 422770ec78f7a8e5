using SkiaSharp;

namespace Velmora.Engine.Rendering;

/// <summary>Draws a run on a canvas of its window's size, be it the window's own or one in memory.</summary>
public sealed class Renderer(SpriteCache sprites) : IDisposable
{
    static readonly SKColor Backdrop = new(0x0B, 0x1F, 0x3C);

    readonly DrawList _list = new();
    readonly SkiaPainter _painter = new(sprites);

    public void Draw(Run run, SKCanvas canvas)
    {
        Begin(run);

        // A pass that meets new sprites sets the workers to all of them at once, and is then repeated.
        do DrawItems(canvas);
        while (sprites.AwaitMissing());
        sprites.Trim();
    }

    /// <summary>Sets the workers to the sprites that the run shows now, without waiting for them.</summary>
    public void Prefetch(Run run)
    {
        Begin(run);
        using var nowhere = new SKNoDrawCanvas((int)run.WindowSize.X, (int)run.WindowSize.Y);
        DrawItems(nowhere);
    }

    public void Dispose() => _painter.Dispose();

    void Begin(Run run)
    {
        run.Enter();
        var scale = Stage.PixelsPerUnit * Stage.UnitsPerWorldUnit;
        _list.Build(run.Root, Matrix3x2.CreateScale(scale, -scale) * Matrix3x2.CreateTranslation(run.WindowSize / 2));
        sprites.BeginFrame();
    }

    void DrawItems(SKCanvas canvas)
    {
        var stage = Box.Around(Stage.WindowPixels / 2, Stage.Size * Stage.PixelsPerUnit).ToSkia();
        var unclipped = canvas.Save();
        canvas.Clear(Backdrop);

        (int Clip, bool BeyondStage)? applied = null;
        foreach (ref readonly var item in _list.Items)
        {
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
        canvas.RestoreToCount(unclipped);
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
