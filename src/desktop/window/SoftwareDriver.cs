using System.Runtime.InteropServices;

namespace Velmora.Desktop.Window;

/// <summary>
/// A software OpenGL driver keeps every draw until the frame is shown, with tens of KB of its state for each: a frame of a
/// level's victory held up to 25 MB at once. Waiting for such a driver after every so many draws bounds that. It costs little,
/// since the driver would have carried them out before the frame was shown anyway, and the busiest table stays below the mark.
/// A graphics card is never waited for.
/// </summary>
static class SoftwareDriver
{
    const string OpenGL = "libGL.so.1";
    const uint Renderer = 0x1F01;
    public const int DrawsBetweenWaits = 160;

    static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "Software Rasterizer"];

    /// <summary>Whether the window's current OpenGL context draws in software. Asked where the system's library can tell.</summary>
    public static bool IsCurrent()
    {
        if (!OperatingSystem.IsLinux()) return false;
        try
        {
            var renderer = Marshal.PtrToStringUTF8(glGetString(Renderer));
            return renderer != null && Array.Exists(SoftwareRenderers, name => renderer.Contains(name, StringComparison.Ordinal));
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    [DllImport(OpenGL)]
    static extern nint glGetString(uint name);
}
