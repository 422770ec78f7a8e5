using Microsoft.Win32.SafeHandles;
using Velmora.Engine.Storage.Native;

namespace Velmora.Engine.Storage;

/// <summary>
/// One game's hold on its data folder, which the system drops with the process, so a killed game never leaves the folder held.
/// On Linux and macOS the folder itself is locked, which nobody can remove from under the game, and "game.lock" as well, the
/// only lock of earlier versions; on Windows "game.lock", which cannot be removed while it is open.
/// </summary>
sealed class FolderLock : IDisposable
{
    public const string FileName = "game.lock";

    readonly IDisposable[] _held;

    FolderLock(params IDisposable[] held) => _held = held;

    /// <returns>Null when another game holds the folder.</returns>
    /// <exception cref="IOException">The folder cannot be locked.</exception>
    /// <exception cref="UnauthorizedAccessException">The same.</exception>
    public static FolderLock? TryTake(string folder)
    {
        if (!Posix.IsAvailable)
        {
            try
            {
                return new(new FileStream(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None));
            }
            catch (IOException error) when (error is not FileNotFoundException and not DirectoryNotFoundException)
            {
                return null;
            }
        }

        var directory = Posix.OpenDirectory(folder);
        SafeFileHandle? file = null;
        var held = false;
        try
        {
            file = LockFileOf(folder);
            held = Posix.TryLock(directory) && (file == null || Posix.TryLock(file));
            return !held ? null : file == null ? new(directory) : new(directory, file);
        }
        finally
        {
            if (!held)
            {
                directory.Dispose();
                file?.Dispose();
            }
        }
    }

    public void Dispose()
    {
        foreach (var held in _held) held.Dispose();
    }

    /// <summary>Null when something else is in its place: the folder's own lock is what keeps other copies of this version out.</summary>
    static SafeFileHandle? LockFileOf(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            if (!SafeFile.Exists(path)) File.OpenHandle(path, FileMode.CreateNew, FileAccess.Write).Dispose();
            return SafeFile.OpenRegular(path, forWriting: true);
        }
        catch (IOException)
        {
            return null;
        }
    }
}
