namespace Velmora.Engine.Storage;

/// <summary>
/// The changes that a data folder makes to its files, each complete or not made at all. Tests put another in its place to
/// make the disk fill up, or the process die, at a chosen change.
/// </summary>
public class FileSystem
{
    public static FileSystem Real { get; } = new();

    /// <param name="flushToDisk">Also survive a power cut, at the price of waiting for the disk.</param>
    public virtual void Replace(string path, byte[] content, bool flushToDisk) => AtomicFile.Write(path, content, flushToDisk);

    /// <summary>Nothing happens when the file is absent.</summary>
    public virtual void Delete(string path) => File.Delete(path);
}
