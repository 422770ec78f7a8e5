using Raylib_cs;
using SkiaSharp;
using Velmora.Engine.Rendering;

namespace Velmora.Desktop.Window;

/// <summary>
/// Skia on the window's OpenGL context, with a picture that persists between frames and where only what has changed is repainted.
/// Where the system can show part of the back buffer without a swap, the back buffer is that picture and only the repainted
/// rectangles are shown. Elsewhere the picture is a texture of the window's size, copied whole to the window for a swap, since
/// what the window's own buffers hold after a swap is undefined.
/// </summary>
sealed class GlSurface : IWindowSurface
{
    const int StencilBits = 8;
    const int GlyphAtlasBytes = 2 << 20;

    // A software driver keeps most of a megabyte for each. This holds all that come up in every level; rare ones are built again.
    const int MostShaders = 28;

    // Skia counts the window's stencil buffer against its cache, so that comes on top.
    const long ScratchBytes = 4 << 20;

    readonly GRGlInterface _gl;
    readonly GRContext _gpu;
    readonly SpriteCache _sprites;
    readonly Renderer _renderer;
    readonly SubBufferCopy? _subBuffer;
    readonly SKPaint _copy = new() { BlendMode = SKBlendMode.Src };
    SKSurface? _surface;
    SKSurface? _picture;
    Vector2 _size;
    bool _stale;

    public IReadOnlyList<SKRectI> Shown { get; private set; } = [];

    public GlSurface(SpriteCache sprites)
    {
        _gl = GRGlInterface.Create() ?? throw new PlatformNotSupportedException(WindowFailure.NoOpenGL);
        var limits = new GRContextOptions { GlyphCacheTextureMaximumBytes = GlyphAtlasBytes, RuntimeProgramCacheSize = MostShaders };
        _gpu = GRContext.CreateGl(_gl, limits) ?? throw new PlatformNotSupportedException(WindowFailure.NoOpenGL);
        sprites.Gpu = _gpu;
        _sprites = sprites;
        _renderer = new Renderer(sprites) { BatchSize = SoftwareDriver.DrawsBetweenWaits };
        if (SoftwareDriver.IsCurrent()) _renderer.BatchDrawn += () => _gpu.Flush(submit: true, synchronous: true);
        _subBuffer = SubBufferCopy.Find();
    }

    public void Prepare(Vector2 pixels)
    {
        var whole = true;
        SurfaceOf(pixels, ref whole);
    }

    public bool Present(Run run, bool whole = false)
    {
        _gpu.ResetContext();
        whole |= _stale;
        var window = SurfaceOf(run.WindowSize, ref whole);
        var changed = Shown = _renderer.DrawChanges(run, (_picture ?? window).Canvas, whole);
        if (changed.Count == 0)
        {
            _gpu.Flush();
            return false;
        }

        if (_subBuffer != null)
        {
            _gpu.Flush();
            _stale = !_subBuffer.Show(changed, (int)_size.Y);
            run.NeedsRedraw |= _stale;
            Raylib.PollInputEvents();
            return true;
        }

        Raylib.BeginDrawing();
        _gpu.ResetContext();
        window.Canvas.DrawSurface(_picture, 0, 0, _copy);
        _gpu.Flush();
        Raylib.EndDrawing();
        return true;
    }

    public void ShowAgain()
    {
        if (_surface == null) return;
        if (_subBuffer != null)
        {
            _stale |= !_subBuffer.Show([new SKRectI(0, 0, (int)_size.X, (int)_size.Y)], (int)_size.Y);
            return;
        }
        Raylib.BeginDrawing();
        _gpu.ResetContext();
        _surface.Canvas.DrawSurface(_picture, 0, 0, _copy);
        _gpu.Flush();
        Raylib.EndDrawing();
    }

    public void Dispose()
    {
        _renderer.Dispose();
        _sprites.Dispose();
        _copy.Dispose();
        _picture?.Dispose();
        _surface?.Dispose();
        _gpu.Dispose();
        _gl.Dispose();
    }

    /// <summary>The window's surface, and a new picture when the size has changed: both are then painted whole.</summary>
    SKSurface SurfaceOf(Vector2 pixels, ref bool whole)
    {
        if (_surface != null && pixels == _size && !_stale) return _surface;
        _stale = false;

        // Here the back buffer takes the window's new size, undefined until painted whole.
        if (_subBuffer != null) Raylib.SwapScreenBuffer();
        _surface?.Dispose();
        _picture?.Dispose();
        (_size, whole) = (pixels, true);
        var (width, height) = ((int)pixels.X, (int)pixels.Y);

        // The stencil buffers of the window and of the picture, if it has its own.
        var buffers = _subBuffer == null ? 2 : 1;
        _gpu.SetResourceCacheLimit(ScratchBytes + buffers * 4L * width * height);
        var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
        using var target = new GRBackendRenderTarget(width, height, sampleCount: 0, StencilBits, framebuffer);
        if (_subBuffer == null)
        {
            _picture = SKSurface.Create(_gpu, budgeted: false, new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul),
                sampleCount: 0, GRSurfaceOrigin.BottomLeft, props: null, shouldCreateWithMips: false)
                ?? throw new PlatformNotSupportedException(WindowFailure.NoOpenGL);
        }
        return _surface = SKSurface.Create(_gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)
            ?? throw new PlatformNotSupportedException(WindowFailure.NoOpenGL);
    }
}
