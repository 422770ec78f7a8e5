using System.Diagnostics;

namespace Velmora.Workbench.Saves;

/// <summary>Something other than a regular file of the folder, in place of one of the game's files.</summary>
public sealed record OddFile(string File, string Kind)
{
    /// <summary>Those that the game reads or writes besides the records and the preferences.</summary>
    public static readonly string[] OtherFiles = ["remote-config.json", "game.log", "analytics.jsonl", "game.lock"];

    /// <summary>In place of a record's temporary file, each must be removed and never written through.</summary>
    public static readonly string[] Temporaries = ["link out", "pipe"];

    /// <summary>In place of a record's previous copy, each must be replaced by the next one without stopping the save.</summary>
    public static readonly string[] Previous = ["folder", "link out"];

    static readonly string[] Kinds = ["pipe", "device link", "link out", "broken link", "folder", "huge"];

    /// <summary>A sparse file, far beyond every cap, that takes no room on the disk.</summary>
    const long HugeBytes = 4L << 30;

    public static IEnumerable<OddFile> To(string file) => Kinds.Select(kind => new OddFile(file, kind));

    public override string ToString() => $"{File} {Kind}";

    /// <param name="outside">A regular file out of the folder, which a link leads to.</param>
    public static void Plant(string kind, string path, string outside)
    {
        if (SafeFile.IsFolder(path)) Directory.Delete(path, recursive: true);
        else if (SafeFile.Exists(path)) System.IO.File.Delete(path);
        switch (kind)
        {
            case "pipe": Run("mkfifo", path); break;
            case "device link": System.IO.File.CreateSymbolicLink(path, "/dev/zero"); break;
            case "link out": System.IO.File.CreateSymbolicLink(path, outside); break;
            case "broken link": System.IO.File.CreateSymbolicLink(path, path + ".nowhere"); break;
            case "folder": Directory.CreateDirectory(Path.Combine(path, "inside")); break;
            case "huge":
                using (var file = System.IO.File.Create(path)) file.SetLength(HugeBytes);
                break;
            default: throw new ArgumentException(kind);
        }
    }

    static void Run(string command, string argument)
    {
        using var process = Process.Start(command, [argument]);
        process.WaitForExit();
        if (process.ExitCode != 0) throw new IOException($"{command} {argument} failed.");
    }
}
