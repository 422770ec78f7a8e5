using System.Runtime.InteropServices;
using Velmora.Engine.Rendering;

namespace Velmora.Workbench.Bench;

/// <summary>
/// Where the resident set lies at one moment, in MB: the collector's committed heap, the C library's blocks in use (small
/// ones, and those mapped on their own, which hold the pictures, the driver's textures and the window's picture in memory
/// where there is one), the pictures kept (a part of those blocks, unless a graphics card holds them), mapped files (code
/// above all), and shared memory (the runtime's code written at run time, and the window's buffer). The C library's part is
/// told with the GNU one only, and the files and shared memory on Linux only.
/// </summary>
sealed record ResidentSplit(string Scene, double ManagedMb, double? NativeHeapMb, double PicturesMb, double? FilesMb, double? SharedMb)
{
    [StructLayout(LayoutKind.Sequential)]
    readonly struct HeapInfo
    {
        public readonly nuint Arena, FreeChunks, FastChunks, MappedChunks, MappedBytes, MostUsed, FastBytes, UsedBytes, FreeBytes, TopBytes;
    }

    public static ResidentSplit Take(string scene, SpriteCache sprites)
    {
        var status = OperatingSystem.IsLinux() ? File.ReadAllLines("/proc/self/status") : [];
        return new ResidentSplit(
            scene,
            Figures.Megabytes(GC.GetGCMemoryInfo().TotalCommittedBytes),
            NativeHeap() is { } heap ? Figures.Megabytes(heap) : null,
            Figures.Megabytes(sprites.Bytes),
            Status("RssFile:"),
            Status("RssShmem:"));

        double? Status(string name) =>
            status.FirstOrDefault(line => line.StartsWith(name, StringComparison.Ordinal)) is { } line
                ? Figures.Megabytes(1024 * long.Parse(line[name.Length..].Trim().Split(' ')[0]))
                : null;
    }

    static long? NativeHeap()
    {
        if (!OperatingSystem.IsLinux()) return null;
        try
        {
            var info = mallinfo2();
            return (long)(info.UsedBytes + info.MappedBytes);
        }
        catch (EntryPointNotFoundException) // A C library other than GNU's, or one older than 2.33.
        {
            return null;
        }
    }

    [DllImport("libc")]
    static extern HeapInfo mallinfo2();
}
