using System.Runtime.InteropServices;
using Velmora.Engine.Rendering;

namespace Velmora.Desktop;

/// <summary>Hands back to the system the memory that making pictures leaves behind. Left alone, both heaps would keep it.</summary>
static unsafe class Housekeeping
{
    const int MapThresholdOption = -3;
    const int MostArenasOption = -8;
    const int LargeBlockBytes = 128 << 10;
    const int MostArenas = 2;

    // How far the managed heap may grow after a sweep: until a good moment comes, and at all. The first is above the nursery's
    // size, so that only what survives it sets off a sweep, not garbage.
    const long UsualGrowthBytes = 5 << 20;
    const long MostGrowthBytes = 8 << 20;

    static long _heapAfterSweep;
    static bool _wasBusy;

    /// <summary>
    /// Unless told otherwise, the GNU C library keeps large blocks once it has seen one freed, and gives each thread a heap of its own.
    /// </summary>
    public static void SetUp()
    {
        if (GnuFunction("mallopt") is not { } address) return;
        var set = (delegate* unmanaged<int, int, int>)address;
        set(MapThresholdOption, LargeBlockBytes);
        set(MostArenasOption, MostArenas);
    }

    /// <summary>
    /// A sweep costs about a frame, so it waits for a still picture, or for backgrounds just made behind the fade. The parser's
    /// garbage piles up fastest while it makes those, so then it waits only until the heap has grown by the most.
    /// </summary>
    public static void Follow(Run run, SpriteCache sprites)
    {
        var busy = sprites.IsMakingLargePicture;
        var goodMoment = _wasBusy || !run.NeedsRedraw;
        _wasBusy = busy;
        var growth = GC.GetTotalMemory(forceFullCollection: false) - _heapAfterSweep;
        if (growth > (goodMoment && !busy ? UsualGrowthBytes : MostGrowthBytes)) Sweep();
    }

    static void Sweep()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        _heapAfterSweep = GC.GetTotalMemory(forceFullCollection: false);
        Task.Run(TrimNativeHeap);
    }

    // The parser's paths and paints are freed only by their finalizers.
    static void TrimNativeHeap()
    {
        GC.WaitForPendingFinalizers();
        if (GnuFunction("malloc_trim") is { } trim) ((delegate* unmanaged<nuint, int>)trim)(0);
    }

    static nint? GnuFunction(string name) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), name, out var address)
            ? address
            : null;
}
