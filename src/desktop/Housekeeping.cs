using System.Runtime.InteropServices;
using Velmora.Engine.Rendering;

namespace Velmora.Desktop;

/// <summary>Hands back to the system the memory that making pictures leaves behind. Left alone, both heaps would keep it.</summary>
static unsafe class Housekeeping
{
    const int MapThresholdOption = -3;
    const int LargeBlockBytes = 512 << 10;

    // How far the managed heap may grow after a sweep: until a good moment comes, and at all.
    const long UsualGrowthBytes = 8 << 20;
    const long MostGrowthBytes = 24 << 20;

    static long heapAfterSweep;
    static bool wasBusy;

    /// <summary>Once the GNU C library has seen one large block freed, it keeps those of that size, unless told a threshold.</summary>
    public static void SetUp()
    {
        if (GnuFunction("mallopt") is { } set) ((delegate* unmanaged<int, int, int>)set)(MapThresholdOption, LargeBlockBytes);
    }

    /// <summary>A sweep costs about a frame, so it waits for a still picture, or for backgrounds just made behind the fade.</summary>
    public static void Follow(Run run, SpriteCache sprites)
    {
        var busy = sprites.IsMakingLargePicture;
        var goodMoment = wasBusy || !run.NeedsRedraw;
        wasBusy = busy;
        var growth = GC.GetTotalMemory(forceFullCollection: false) - heapAfterSweep;
        if (!busy && growth > (goodMoment ? UsualGrowthBytes : MostGrowthBytes)) Sweep();
    }

    static void Sweep()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (GnuFunction("malloc_trim") is { } trim) ((delegate* unmanaged<nuint, int>)trim)(0);
        heapAfterSweep = GC.GetTotalMemory(forceFullCollection: false);
    }

    static nint? GnuFunction(string name) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), name, out var address)
            ? address
            : null;
}
