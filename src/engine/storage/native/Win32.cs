/*
 * Wraps two kernel32 file calls and turns a false result into an IOException that carries the
 * system's message for the error.
 */
using System.Runtime.InteropServices;

namespace Velmora.Engine.Storage.Native;

/// <summary>The Windows calls for a rename that is on the disk when it returns.</summary>
static class Win32
{
    const int ReplaceExisting = 0x1;
    const int WriteThrough = 0x8;

    public static void MoveDurably(string from, string to)
    {
        if (!MoveFileExW(from, to, ReplaceExisting | WriteThrough)) throw Failure("move", from);
    }

    public static void Link(string existing, string newName)
    {
        // The native call takes the new name first, the reverse of this method's order.
        if (!CreateHardLinkW(newName, existing, IntPtr.Zero)) throw Failure("link", newName);
    }

    /// <summary>
    /// Must run straight after the failed call, because the next import with SetLastError
    /// overwrites the stored error code.
    /// </summary>
    static IOException Failure(string verb, string what) =>
        new($"Could not {verb} {Path.GetFileName(what)}: {Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}");

    [DllImport("kernel32", SetLastError = true, CharSet = CharSet.Unicode)]
    [return: MarshalAs(UnmanagedType.Bool)]
    static extern bool MoveFileExW(string existing, string replacement, int flags);

    [DllImport("kernel32", SetLastError = true, CharSet = CharSet.Unicode)]
    [return: MarshalAs(UnmanagedType.Bool)]
    static extern bool CreateHardLinkW(string newName, string existing, IntPtr security);
}
