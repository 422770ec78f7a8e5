using Velmora.Engine.Storage.Native;

namespace Velmora.Engine.Storage;

/// <summary>File operations that leave either the old content or the new one, whenever the process is killed.</summary>
public static class AtomicFile
{
    /// <summary>Where the previous content of a file is kept by <see cref="Write"/>.</summary>
    public const string Previous = ".bak";

    const long LargestCopy = 1 << 30;

    /// <param name="flushToDisk">Also survive a power cut, at the price of waiting for the disk.</param>
    /// <param name="keepPrevious">Keeps the content being replaced under the same name with ".bak" added.</param>
    public static void Write(string path, ReadOnlySpan<byte> content, bool flushToDisk = true, bool keepPrevious = false)
    {
        var temporary = path + ".tmp";
        try
        {
            using (var file = SafeFile.CreateNew(temporary))
            {
                RandomAccess.Write(file, content, fileOffset: 0);
                if (flushToDisk) RandomAccess.FlushToDisk(file);
            }
            if (keepPrevious) TryKeepPrevious(path);
            Move(temporary, path, flushToDisk);
        }
        catch (Exception error) when (IsFileError(error) && File.Exists(temporary))
        {
            File.Delete(temporary);
            throw;
        }
    }

    /// <summary>
    /// Renames a file, over any file of the new name, or a folder whole. With <paramref name="flushToDisk"/>, the rename is on the
    /// disk when this returns.
    /// </summary>
    public static void Move(string from, string to, bool flushToDisk)
    {
        if (SafeFile.IsFolder(from)) Directory.Move(from, to);
        else if (flushToDisk && OperatingSystem.IsWindows()) Win32.MoveDurably(from, to);
        else File.Move(from, to, overwrite: true);
        if (flushToDisk) SyncFolderOf(to);
    }

    public static void Delete(string path, bool flushToDisk)
    {
        File.Delete(path);
        if (flushToDisk) SyncFolderOf(path);
    }

    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>
    /// Gives a regular file a second name in the same folder, so its content stays on the disk under both without being copied.
    /// </summary>
    /// <returns>False where the file system has no links, or the name is taken.</returns>
    internal static bool TryLink(string existing, string newName)
    {
        try
        {
            if (OperatingSystem.IsWindows()) Win32.Link(existing, newName);
            else Posix.Link(existing, newName);
            return true;
        }
        catch (IOException)
        {
            return false;
        }
    }

    /// <summary>
    /// Keeps the old content as ".bak", linked or else copied. The save matters more than its backup: when something that is no
    /// file holds the name, such as a folder, the save goes on without one.
    /// </summary>
    static void TryKeepPrevious(string path)
    {
        if (!SafeFile.IsRegular(path)) return;
        var previous = path + Previous;
        try
        {
            if (SafeFile.Exists(previous)) File.Delete(previous);
            if (TryLink(path, previous)) return;
            var content = SafeFile.ReadAll(path, LargestCopy);
            using var copy = SafeFile.CreateNew(previous);
            RandomAccess.Write(copy, content, fileOffset: 0);
        }
        catch (Exception error) when (IsFileError(error))
        {
        }
    }

    /// <summary>A rename is in the folder, and the folder's own data must reach the disk for it to outlast a power cut.</summary>
    static void SyncFolderOf(string path)
    {
        if (!Posix.IsAvailable) return;
        using var folder = Posix.OpenDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        Posix.SyncFolder(folder);
    }
}
