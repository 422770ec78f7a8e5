using System.Runtime.InteropServices;
using SkiaSharp;
using Velmora.Engine.Rendering;

namespace Velmora.Desktop.Window;

/// <summary>
/// Keeps a rectangle of the window's back buffer aside in a texture of its own, and puts it back, by framebuffer blits of the
/// same size with nothing in the way. A software driver carries those out as copies of memory, where a draw of the same
/// pixels would run its shaders over each. Skia is told afterwards that the context's state has changed.
/// </summary>
sealed unsafe class FramebufferCopy : IPixelCopier, IDisposable
{
    const string OpenGL = "libGL.so.1";
    const uint Texture2D = 0x0DE1;
    const uint Rgba8 = 0x8058;
    const uint Bgra = 0x80E1;
    const uint UnsignedByte = 0x1401;
    const uint Framebuffer = 0x8D40;
    const uint ReadFramebuffer = 0x8CA8;
    const uint DrawFramebuffer = 0x8CA9;
    const uint ColourAttachment = 0x8CE0;
    const uint Complete = 0x8CD5;
    const uint ScissorTest = 0x0C11;
    const uint ColourBufferBit = 0x4000;
    const uint Nearest = 0x2600;

    readonly GRContext _gpu;
    readonly delegate* unmanaged<int, uint*, void> _genFramebuffers;
    readonly delegate* unmanaged<int, uint*, void> _deleteFramebuffers;
    readonly delegate* unmanaged<uint, uint, void> _bindFramebuffer;
    readonly delegate* unmanaged<uint, uint, uint, uint, int, void> _framebufferTexture2D;
    readonly delegate* unmanaged<uint, uint> _checkFramebufferStatus;
    readonly delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void> _blitFramebuffer;
    uint _texture;
    uint _framebuffer;
    SKSizeI _size;

    FramebufferCopy(GRContext gpu, nint[] functions)
    {
        _gpu = gpu;
        _genFramebuffers = (delegate* unmanaged<int, uint*, void>)functions[0];
        _deleteFramebuffers = (delegate* unmanaged<int, uint*, void>)functions[1];
        _bindFramebuffer = (delegate* unmanaged<uint, uint, void>)functions[2];
        _framebufferTexture2D = (delegate* unmanaged<uint, uint, uint, uint, int, void>)functions[3];
        _checkFramebufferStatus = (delegate* unmanaged<uint, uint>)functions[4];
        _blitFramebuffer = (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)functions[5];
    }

    /// <summary>The copy for the current context, or null where its OpenGL lacks framebuffer blits.</summary>
    public static FramebufferCopy? Find(GRContext gpu)
    {
        if (!OperatingSystem.IsLinux()) return null;
        try
        {
            string[] names = ["glGenFramebuffers", "glDeleteFramebuffers", "glBindFramebuffer", "glFramebufferTexture2D",
                "glCheckFramebufferStatus", "glBlitFramebuffer"];
            var functions = names.Select(Function).ToArray();
            return Array.Exists(functions, function => function == 0) ? null : new FramebufferCopy(gpu, functions);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    public bool Keep(SKRectI region, SKSizeI window)
    {
        _gpu.Flush();
        var fits = Prepare(new SKSizeI(region.Width, region.Height));
        if (fits) Blit(0, _framebuffer, region.Left, window.Height - region.Bottom, 0, 0, region.Width, region.Height);
        _gpu.ResetContext();
        return fits;
    }

    // Each flush wakes all the driver's threads: a frame makes one, when it is shown, unless Skia has drawn before this.
    public void PutBack(SKRectI rect, SKRectI region, SKSizeI window, bool afterDraws)
    {
        if (afterDraws) _gpu.Flush();
        Blit(_framebuffer, 0, rect.Left - region.Left, region.Bottom - rect.Bottom, rect.Left, window.Height - rect.Bottom, rect.Width,
            rect.Height);
        _gpu.ResetContext();
    }

    public void Dispose() => Forget();

    // Rows count from the bottom in OpenGL, in the texture as in the window.
    void Blit(uint from, uint to, int fromX, int fromY, int toX, int toY, int width, int height)
    {
        glDisable(ScissorTest);
        _bindFramebuffer(ReadFramebuffer, from);
        _bindFramebuffer(DrawFramebuffer, to);
        _blitFramebuffer(fromX, fromY, fromX + width, fromY + height, toX, toY, toX + width, toY + height, ColourBufferBit, Nearest);
        _bindFramebuffer(Framebuffer, 0);
    }

    /// <summary>A texture of this size to keep pixels in. In the window's order of bytes, so that a blit needs no conversion.</summary>
    bool Prepare(SKSizeI size)
    {
        if (_framebuffer != 0 && size == _size) return true;
        Forget();
        uint texture, framebuffer;
        glGenTextures(1, &texture);
        glBindTexture(Texture2D, texture);
        glTexImage2D(Texture2D, 0, (int)Rgba8, size.Width, size.Height, 0, Bgra, UnsignedByte, null);
        _genFramebuffers(1, &framebuffer);
        _bindFramebuffer(Framebuffer, framebuffer);
        _framebufferTexture2D(Framebuffer, ColourAttachment, Texture2D, texture, 0);
        var complete = _checkFramebufferStatus(Framebuffer) == Complete;
        _bindFramebuffer(Framebuffer, 0);
        (_texture, _framebuffer, _size) = (texture, framebuffer, size);
        if (!complete) Forget();
        return complete;
    }

    void Forget()
    {
        if (_framebuffer == 0) return;
        var (texture, framebuffer) = (_texture, _framebuffer);
        _deleteFramebuffers(1, &framebuffer);
        glDeleteTextures(1, &texture);
        (_texture, _framebuffer) = (0, 0);
    }

    static nint Function(string name)
    {
        var bytes = System.Text.Encoding.ASCII.GetBytes(name + "\0");
        fixed (byte* pointer = bytes) return glXGetProcAddressARB(pointer);
    }

    [DllImport(OpenGL)]
    static extern nint glXGetProcAddressARB(byte* name);

    [DllImport(OpenGL)]
    static extern void glGenTextures(int count, uint* textures);

    [DllImport(OpenGL)]
    static extern void glDeleteTextures(int count, uint* textures);

    [DllImport(OpenGL)]
    static extern void glBindTexture(uint target, uint texture);

    [DllImport(OpenGL)]
    static extern void glTexImage2D(uint target, int level, int internalFormat, int width, int height, int border, uint format,
        uint type, void* pixels);

    [DllImport(OpenGL)]
    static extern void glDisable(uint capability);
}
