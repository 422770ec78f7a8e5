using System.Runtime.InteropServices;
using Velmora.Engine.Rendering;

namespace Velmora.Desktop;

/// <summary>Hands back to the system the memory that making pictures leaves behind. Left alone, both heaps would keep it.</summary>
static unsafe class Housekeeping
{
    const int MapThresholdOption = -3;
    const int LargeBlockBytes = 512 << 10;
    const long TolerableGrowthBytes = 10 << 20;

    static long heapAfterSweep;
    static bool wasBusy;

    /// <summary>Once the GNU C library has seen one large block freed, it keeps those of that size, unless told a threshold.</summary>
    public static void SetUp()
    {
        if (GnuFunction("mallopt") is { } set) ((delegate* unmanaged<int, int, int>)set)(MapThresholdOption, LargeBlockBytes);
    }

    /// <summary>A sweep costs about a frame, so it comes only when backgrounds have just been made: mostly behind the fade.</summary>
    public static void Follow(SpriteCache sprites)
    {
        var busy = sprites.IsMakingLargePicture;
        if (wasBusy && !busy && GC.GetTotalMemory(forceFullCollection: false) > heapAfterSweep + TolerableGrowthBytes) Sweep();
        wasBusy = busy;
    }

    static void Sweep()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (GnuFunction("malloc_trim") is { } trim) ((delegate* unmanaged<nuint, int>)trim)(0);
        heapAfterSweep = GC.GetTotalMemory(forceFullCollection: false);
    }

    static nint? GnuFunction(string name) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), name, out var address) ? address : null;
}
