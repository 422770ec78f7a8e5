using System.Runtime.InteropServices;

namespace Velmora.Desktop;

static class NativeHeap
{
    const int MapThresholdOption = -3;
    const int LargeBlockBytes = 512 << 10;

    /// <summary>
    /// Once the GNU C library has seen one large block freed, it keeps those of that size for reuse, in a heap for each thread.
    /// With pictures made on many workers that is tens of megabytes. A fixed threshold hands them back to the system.
    /// </summary>
    public static unsafe void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var set)) return;
        ((delegate* unmanaged<int, int, int>)set)(MapThresholdOption, LargeBlockBytes);
    }
}
