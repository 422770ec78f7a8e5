using Velmora.Engine.Storage.Native;

namespace Velmora.Engine.Storage;

/// <summary>
/// One game's hold on its data folder, which the system drops with the process, so a killed game never leaves the folder held.
/// On Linux and macOS the folder itself is locked, which nobody can remove from under the game; on Windows "game.lock", which
/// cannot be removed while it is open.
/// </summary>
sealed class FolderLock : IDisposable
{
    public const string FileName = "game.lock";

    readonly IDisposable _held;

    FolderLock(IDisposable held) => _held = held;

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
        if (Posix.TryLock(directory)) return new(directory);
        directory.Dispose();
        return null;
    }

    public void Dispose() => _held.Dispose();
}
