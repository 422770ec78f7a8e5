using System.Runtime.InteropServices;
using Velmora.Engine.Rendering;

namespace Velmora.Desktop;

/// <summary>Hands back to the system the memory that making pictures leaves behind. Left alone, both heaps would keep it.</summary>
static unsafe class Housekeeping
{
    const int MapThresholdOption = -3;
    const int MostArenasOption = -8;
    // A software OpenGL driver lays out each frame in 64 KB blocks, which this maps and unmaps every time: on the map, 1,000 to
    // 1,700 pairs and 11,000 to 16,000 page faults a second, a percent or two of a core. With the line above them (72 KB), the
    // bot's whole journey keeps 6 to 11 MB more and its peaks pass 300 MB, so the memory is worth the faults.
    const int LargeBlockBytes = 8 << 10;
    const int MostArenas = 2;

    // How far the heap may grow after a sweep: all told once pictures are made, when all the parser made is garbage; otherwise
    // only by what outlived the nursery, so that the short-lived garbage of play never sets off a sweep.
    const long MostGrowthBytes = 3 << 20;

    static readonly Lock Turn = new();
    static long _heapAfterSweep;
    static int _collectionsAsked;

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

    /// <summary>The worker that made the last of the pictures asked for so far sweeps up after the parser at once.</summary>
    public static void Watch(SpriteCache sprites) => sprites.PicturesMade += () => SweepBeyond(Total);

    /// <summary>
    /// Called every frame. A sweep stops the game for about half a frame, so here only garbage that outlived the nursery counts:
    /// what the parser leaves when a batch of pictures spans frames, and what loading leaves behind the fade.
    /// </summary>
    public static void Follow() => SweepBeyond(Survivors);

    static void SweepBeyond(Func<long> heap)
    {
        lock (Turn)
        {
            if (heap() - _heapAfterSweep <= MostGrowthBytes) return;
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            _heapAfterSweep = Total();
        }
        Task.Run(TrimNativeHeap);
    }

    static long Total() => GC.GetTotalMemory(forceFullCollection: false);

    // As of the last collection, and asked only when the total could pass the mark and a collection has come since: the answer
    // costs an allocation, and a still frame allocates nothing.
    static long Survivors()
    {
        if (Total() - _heapAfterSweep <= MostGrowthBytes || GC.CollectionCount(0) == _collectionsAsked) return 0;
        _collectionsAsked = GC.CollectionCount(0);
        var last = GC.GetGCMemoryInfo();
        return last.HeapSizeBytes - last.GenerationInfo[0].SizeAfterBytes;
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
