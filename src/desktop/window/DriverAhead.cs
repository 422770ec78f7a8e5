using System.Runtime.InteropServices;

namespace Velmora.Desktop.Window;

/// <summary>
/// Where no graphics card can be reached, the window's OpenGL is drawn by the system's software driver, whose libraries are
/// the largest that the game loads: linking them was most of the 40-50 ms that the window's opening spent in the dynamic
/// linker. A worker loads them while the main thread connects to the display and reads its input method's tables, and the
/// window library then finds them loaded. It loads the same files itself; where a graphics card may be used, nothing is
/// loaded ahead.
/// </summary>
public static class DriverAhead
{
    const string Dispatch = "libGLX_mesa.so.0";
    const string SoftwareDriver = "swrast_dri.so";
    const string DriverFolderVariable = "LIBGL_DRIVERS_PATH";
    const string RenderNodes = "/dev/dri";
    const string EntryPoint = "__glx_Main";

    public static void Load()
    {
        if (!OperatingSystem.IsLinux() || HasRenderNode()) return;
        try
        {
            if (!NativeLibrary.TryLoad(Dispatch, out var dispatch)) return;
            if (DriverIn(DriverFolders(dispatch)) is { } driver) NativeLibrary.TryLoad(driver, out _);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The window's opening finds the driver itself.
        }
    }

    static bool HasRenderNode() =>
        Directory.Exists(RenderNodes) && Directory.EnumerateFiles(RenderNodes, "renderD*").Any();

    static string? DriverIn(string[] folders) =>
        folders.Select(folder => Path.Combine(folder, SoftwareDriver)).FirstOrDefault(File.Exists);

    // As the dispatch library looks for its drivers: in the folders set aside for them, else in "dri" beside itself.
    static string[] DriverFolders(nint dispatch)
    {
        if (Environment.GetEnvironmentVariable(DriverFolderVariable) is { Length: > 0 } set) return set.Split(':');
        return NativeLibrary.TryGetExport(dispatch, EntryPoint, out var entry) && FolderOf(entry) is { } own
            ? [Path.Combine(own, "dri")]
            : [];
    }

    // From the process's map of what is loaded where.
    static string? FolderOf(nint address)
    {
        foreach (var line in File.ReadLines("/proc/self/maps"))
        {
            var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            if (fields.Length < 6 || fields[0].Split('-') is not [var from, var to]) continue;
            if (address >= Convert.ToInt64(from, 16) && address < Convert.ToInt64(to, 16)) return Path.GetDirectoryName(fields[5]);
        }
        return null;
    }
}
