using Raylib_cs;
using SkiaSharp;
using Velmora.Engine.Rendering;

namespace Velmora.Desktop.Window;

/// <summary>Skia on the window's OpenGL context.</summary>
sealed class WindowSurface : IDisposable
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
    SKSurface? _surface;
    Vector2 _size;

    public WindowSurface(SpriteCache sprites)
    {
        _gl = GRGlInterface.Create() ?? throw new PlatformNotSupportedException(WindowFailure.NoOpenGL);
        var limits = new GRContextOptions { GlyphCacheTextureMaximumBytes = GlyphAtlasBytes, RuntimeProgramCacheSize = MostShaders };
        _gpu = GRContext.CreateGl(_gl, limits) ?? throw new PlatformNotSupportedException(WindowFailure.NoOpenGL);
        sprites.Gpu = _gpu;
        _sprites = sprites;
        _renderer = new Renderer(sprites);
    }

    /// <summary>Draws and shows a frame, which also polls the window's events.</summary>
    public void Present(Run run)
    {
        Raylib.BeginDrawing();
        _gpu.ResetContext();
        _renderer.Draw(run, SurfaceOf(run.WindowSize).Canvas);
        _gpu.Flush();
        Raylib.EndDrawing();
    }

    public void Dispose()
    {
        _renderer.Dispose();
        _sprites.Dispose();
        _surface?.Dispose();
        _gpu.Dispose();
        _gl.Dispose();
    }

    SKSurface SurfaceOf(Vector2 pixels)
    {
        if (_surface != null && pixels == _size) return _surface;
        _surface?.Dispose();
        _size = pixels;
        _gpu.SetResourceCacheLimit(ScratchBytes + 4L * (long)(pixels.X * pixels.Y));
        var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
        using var target = new GRBackendRenderTarget((int)pixels.X, (int)pixels.Y, sampleCount: 0, StencilBits, framebuffer);
        return _surface = SKSurface.Create(_gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)
            ?? throw new PlatformNotSupportedException(WindowFailure.NoOpenGL);
    }
}
