using System.Runtime.InteropServices;
using Velmora.Engine.Rendering;

namespace Velmora.Desktop;

/// <summary>Hands back to the system the memory that making pictures leaves behind. Left alone, both heaps would keep it.</summary>
static unsafe class Housekeeping
{
    const int MapThresholdOption = -3;
    const int MostArenasOption = -8;
    const int LargeBlockBytes = 8 << 10;
    const int MostArenas = 2;

    // How far the managed heap may grow after a sweep. The parser's garbage outlives the nursery, so only a sweep takes it.
    const long MostGrowthBytes = 3 << 20;

    static readonly Lock Turn = new();
    static long _heapAfterSweep;

    /// <summary>
    /// Unless told otherwise, the GNU C library keeps large blocks once it has seen one freed, gives each thread a heap of its
    /// own, and mixes a texture's pixels with small blocks that outlive them. Blocks of a few pages get pages of their own.
    /// </summary>
    public static void SetUp()
    {
        if (GnuFunction("mallopt") is not { } address) return;
        var set = (delegate* unmanaged<int, int, int>)address;
        set(MapThresholdOption, LargeBlockBytes);
        set(MostArenasOption, MostArenas);
    }

    /// <summary>The worker that made the last picture asked for sweeps up after the parser at once, not at the next frame.</summary>
    public static void Watch(SpriteCache sprites) => sprites.PicturesMade += Follow;

    /// <summary>
    /// A sweep stops the game for about half a frame. The few megabytes that set it off come from making pictures, behind the fade
    /// or as a panel first opens, and hardly ever from play.
    /// </summary>
    public static void Follow()
    {
        lock (Turn)
        {
            if (GC.GetTotalMemory(forceFullCollection: false) - _heapAfterSweep <= MostGrowthBytes) return;
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            _heapAfterSweep = GC.GetTotalMemory(forceFullCollection: false);
        }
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
