using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Velmora.Engine.Storage.Native;

/// <summary>The few system calls of Linux and macOS that .NET does not offer: opening without following a link or waiting.</summary>
static class Posix
{
    const string Libc = "libc";

    static readonly bool Mac = OperatingSystem.IsMacOS();
    static readonly bool Arm = RuntimeInformation.ProcessArchitecture == Architecture.Arm64;

    // The values differ between the systems, and on Linux between processors.
    static readonly int ReadOnly = 0;
    static readonly int WriteOnly = 1;
    static readonly int NonBlocking = Mac ? 0x4 : 0x800;
    static readonly int NoFollow = Mac ? 0x100 : Arm ? 0x8000 : 0x20000;
    static readonly int OnlyDirectory = Mac ? 0x100000 : Arm ? 0x4000 : 0x10000;
    static readonly int CloseOnExec = Mac ? 0x1000000 : 0x80000;

    const int LockExclusive = 2;
    const int LockNoWait = 4;
    static readonly int WouldBlock = Mac ? 35 : 11;

    public static bool IsAvailable => OperatingSystem.IsLinux() || OperatingSystem.IsMacOS();

    /// <summary>Opens a file for reading or writing. It never waits for a writer to a pipe, and a link at the end of the path is refused.</summary>
    /// <exception cref="IOException">It cannot be opened.</exception>
    public static SafeFileHandle OpenFile(string path, bool forWriting) =>
        Open(path, (forWriting ? WriteOnly : ReadOnly) | NonBlocking | NoFollow | CloseOnExec);

    /// <exception cref="IOException">It is no directory, or cannot be opened.</exception>
    public static SafeFileHandle OpenDirectory(string path) => Open(path, ReadOnly | OnlyDirectory | CloseOnExec);

    /// <returns>False when another open of the file holds it.</returns>
    public static bool TryLock(SafeFileHandle file)
    {
        if (flock(file, LockExclusive | LockNoWait) == 0) return true;
        var error = Marshal.GetLastPInvokeError();
        return error == WouldBlock ? false : throw Failure("lock", "the folder", error);
    }

    /// <summary>Sends a folder's entries to the disk. A file system that cannot flush a folder, as some network ones, is let be.</summary>
    public static void SyncFolder(SafeFileHandle folder)
    {
        if (fsync(folder) == 0) return;
        var error = Marshal.GetLastPInvokeError();
        if (error != InvalidArgument && error != NotSupported) throw Failure("flush", "the folder", error);
    }

    /// <summary>Gives the file a second name, in the same folder; the second name must be free.</summary>
    public static void Link(string existing, string newName)
    {
        if (link(existing, newName) != 0) throw Failure("link", newName, Marshal.GetLastPInvokeError());
    }

    /// <summary>What is at the path itself, not at the end of a link. Null when nothing is.</summary>
    public static FileStatus? StatusOfPath(string path)
    {
        var buffer = new byte[FileStatus.BufferSize];
        var result = Mac ? MacStatusOfPath(path, buffer) : statx(AtWorkingFolder, path, AtNoFollow, BasicStats, buffer);
        if (result == 0) return FileStatus.From(buffer, Mac);
        var error = Marshal.GetLastPInvokeError();
        return error is NoEntry or NotADirectory ? null : throw Failure("examine", path, error);
    }

    public static FileStatus StatusOf(SafeFileHandle file)
    {
        var buffer = new byte[FileStatus.BufferSize];
        var result = Mac ? MacStatusOf(file, buffer) : statx(file, "", AtEmptyPath, BasicStats, buffer);
        return result == 0 ? FileStatus.From(buffer, Mac) : throw Failure("examine", "a file", Marshal.GetLastPInvokeError());
    }

    static SafeFileHandle Open(string path, int flags)
    {
        var handle = open(path, flags);
        if (!handle.IsInvalid) return handle;
        var error = Marshal.GetLastPInvokeError();
        handle.Dispose();
        throw Failure("open", path, error);
    }

    static IOException Failure(string verb, string what, int error) =>
        new($"Could not {verb} {Path.GetFileName(what)}: {Marshal.GetPInvokeErrorMessage(error)}");

    const int NoEntry = 2;
    const int InvalidArgument = 22;
    static readonly int NotSupported = Mac ? 45 : 95;
    const int NotADirectory = 20;
    const int AtWorkingFolder = -100;
    const int AtNoFollow = 0x100;
    const int AtEmptyPath = 0x1000;
    const int BasicStats = 0x7ff;

    // Without O_CREAT, so the variadic mode argument is never read.
    [DllImport(Libc, SetLastError = true)]
    static extern SafeFileHandle open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport(Libc, SetLastError = true)]
    static extern int flock(SafeFileHandle file, int operation);

    [DllImport(Libc, SetLastError = true)]
    static extern int fsync(SafeFileHandle file);

    [DllImport(Libc, SetLastError = true)]
    static extern int link([MarshalAs(UnmanagedType.LPUTF8Str)] string existing, [MarshalAs(UnmanagedType.LPUTF8Str)] string newName);

    [DllImport(Libc, SetLastError = true)]
    static extern int statx(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, int mask, byte[] buffer);

    [DllImport(Libc, SetLastError = true)]
    static extern int statx(SafeFileHandle file, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, int mask, byte[] buffer);

    // macOS on Intel keeps the old layout under the plain names.
    static int MacStatusOfPath(string path, byte[] buffer) => Arm ? lstat(path, buffer) : lstat64(path, buffer);

    static int MacStatusOf(SafeFileHandle file, byte[] buffer) => Arm ? fstat(file, buffer) : fstat64(file, buffer);

    [DllImport(Libc, SetLastError = true)]
    static extern int lstat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, byte[] buffer);

    [DllImport(Libc, SetLastError = true, EntryPoint = "lstat$INODE64")]
    static extern int lstat64([MarshalAs(UnmanagedType.LPUTF8Str)] string path, byte[] buffer);

    [DllImport(Libc, SetLastError = true)]
    static extern int fstat(SafeFileHandle file, byte[] buffer);

    [DllImport(Libc, SetLastError = true, EntryPoint = "fstat$INODE64")]
    static extern int fstat64(SafeFileHandle file, byte[] buffer);
}
