namespace Velmora.Engine.Storage;

/// <summary>File operations that leave either the old content or the new one, whenever the process is killed.</summary>
public static class AtomicFile
{
    /// <param name="flushToDisk">Also survive a power cut, at the price of waiting for the disk.</param>
    public static void Write(string path, ReadOnlySpan<byte> content, bool flushToDisk = true)
    {
        var temporary = path + ".tmp";
        try
        {
            using (var file = File.OpenHandle(temporary, FileMode.Create, FileAccess.Write))
            {
                RandomAccess.Write(file, content, fileOffset: 0);
                if (flushToDisk) RandomAccess.FlushToDisk(file);
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception error) when (IsFileError(error) && File.Exists(temporary))
        {
            File.Delete(temporary);
            throw;
        }
    }

    /// <summary>Moves an unreadable file out of the way, to the same name with ".bad" added.</summary>
    public static void Quarantine(string path) => File.Move(path, path + ".bad", overwrite: true);

    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;
}
