using Raylib_cs;
using SkiaSharp;
using Velmora.Engine.Rendering;

namespace Velmora.Desktop;

/// <summary>Skia on the window's OpenGL context.</summary>
sealed class WindowSurface : IDisposable
{
    const int StencilBits = 8;
    const int GlyphAtlasBytes = 2 << 20;

    // A software driver keeps most of a megabyte for each. This holds all that come up in every level; rare ones are built again.
    const int MostShaders = 28;

    // Skia counts the window's stencil buffer against its cache, so that comes on top.
    const long ScratchBytes = 4 << 20;

    readonly GRGlInterface gl;
    readonly GRContext gpu;
    readonly SpriteCache sprites;
    readonly Renderer renderer;
    SKSurface? surface;
    Vector2 size;

    public WindowSurface(SpriteCache sprites)
    {
        gl = GRGlInterface.Create() ?? throw new PlatformNotSupportedException(NativeWindow.NoOpenGL);
        var limits = new GRContextOptions { GlyphCacheTextureMaximumBytes = GlyphAtlasBytes, RuntimeProgramCacheSize = MostShaders };
        gpu = GRContext.CreateGl(gl, limits) ?? throw new PlatformNotSupportedException(NativeWindow.NoOpenGL);
        sprites.Gpu = gpu;
        this.sprites = sprites;
        renderer = new Renderer(sprites);
    }

    /// <summary>Draws and shows a frame, which also polls the window's events.</summary>
    public void Present(Run run)
    {
        Raylib.BeginDrawing();
        gpu.ResetContext();
        renderer.Draw(run, SurfaceOf(run.WindowSize).Canvas);
        gpu.Flush();
        Raylib.EndDrawing();
    }

    public void Dispose()
    {
        renderer.Dispose();
        sprites.Dispose();
        surface?.Dispose();
        gpu.Dispose();
        gl.Dispose();
    }

    SKSurface SurfaceOf(Vector2 pixels)
    {
        if (surface != null && pixels == size) return surface;
        surface?.Dispose();
        size = pixels;
        gpu.SetResourceCacheLimit(ScratchBytes + 4L * (long)(pixels.X * pixels.Y));
        var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
        using var target = new GRBackendRenderTarget((int)pixels.X, (int)pixels.Y, sampleCount: 0, StencilBits, framebuffer);
        return surface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)
            ?? throw new PlatformNotSupportedException(NativeWindow.NoOpenGL);
    }
}
