using System.IO.Compression;
using System.Runtime.Versioning;

namespace Velmora.Packaging.Archives;

/// <summary>A zip file of one folder that keeps each file's permissions, so that the program in it can still be started once unpacked.</summary>
public static class PlayerZip
{
    // The upper half of a zip entry's outside attributes holds the Unix file type and mode.
    const int RegularFile = 0x8000;
    const int Directory = 0x4000;

    /// <param name="folder">Becomes the one folder at the top of the zip, under its own name.</param>
    [UnsupportedOSPlatform("windows")]
    public static void Write(string folder, string zip)
    {
        folder = Path.GetFullPath(folder).TrimEnd(Path.DirectorySeparatorChar);
        var top = Path.GetDirectoryName(folder)!;
        File.Delete(zip);
        using var archive = ZipFile.Open(zip, ZipArchiveMode.Create);
        foreach (var path in System.IO.Directory.EnumerateFileSystemEntries(folder, "*", SearchOption.AllDirectories).Prepend(folder).Order(StringComparer.Ordinal))
        {
            var name = Path.GetRelativePath(top, path).Replace(Path.DirectorySeparatorChar, '/');
            var isFolder = System.IO.Directory.Exists(path);
            var entry = isFolder ? archive.CreateEntry(name + "/") : archive.CreateEntryFromFile(path, name, CompressionLevel.SmallestSize);
            entry.ExternalAttributes = ((isFolder ? Directory : RegularFile) | (int)File.GetUnixFileMode(path)) << 16;
        }
    }
}
