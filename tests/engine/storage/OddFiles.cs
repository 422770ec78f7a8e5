using System.Runtime.InteropServices;

namespace Velmora.Tests.Engine.Storage;

/// <summary>What may be found in place of a file of the data folder.</summary>
public static class OddFiles
{
    public static readonly TheoryData<string> Kinds = ["pipe", "device link", "link out", "folder", "broken link"];

    public static bool Possible => OperatingSystem.IsLinux() || OperatingSystem.IsMacOS();

    /// <param name="outside">A regular file out of the folder, which a link may lead to.</param>
    public static void Plant(string kind, string path, string outside)
    {
        if (SafeFile.Exists(path)) File.Delete(path);
        switch (kind)
        {
            case "pipe":
                if (mkfifo(path, 0b110_110_110) != 0) throw new IOException($"mkfifo failed: {Marshal.GetLastPInvokeError()}");
                break;
            case "device link": File.CreateSymbolicLink(path, "/dev/zero"); break;
            case "link out": File.CreateSymbolicLink(path, outside); break;
            case "folder": Directory.CreateDirectory(path); break;
            case "broken link": File.CreateSymbolicLink(path, path + ".nowhere"); break;
            default: throw new ArgumentException(kind);
        }
    }

    [DllImport("libc", SetLastError = true)]
    static extern int mkfifo([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int mode);
}
