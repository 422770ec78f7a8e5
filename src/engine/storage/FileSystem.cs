namespace Velmora.Engine.Storage;

/// <summary>
/// The changes that a data folder makes to its files, each complete or not made at all. Tests put another in its place to
/// make the disk fill up, or the process die, at a chosen change.
/// </summary>
public class FileSystem
{
    public static FileSystem Real { get; } = new();

    /// <param name="flushToDisk">Also survive a power cut, at the price of waiting for the disk.</param>
    /// <param name="keepPrevious">Keeps the file that is replaced as its previous copy.</param>
    public virtual void Replace(string path, byte[] content, bool flushToDisk, bool keepPrevious) =>
        AtomicFile.Write(path, content, flushToDisk, keepPrevious);

    /// <summary>Nothing happens when the file is absent.</summary>
    public virtual void Delete(string path, bool flushToDisk) => AtomicFile.Delete(path, flushToDisk);
}
