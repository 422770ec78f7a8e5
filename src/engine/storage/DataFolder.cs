using System.Diagnostics.CodeAnalysis;

namespace Velmora.Engine.Storage;

/// <summary>The folder with the player's saves, held by one game at a time. Trouble with a file is logged, never thrown.</summary>
public sealed class DataFolder : IDisposable
{
    const long MaxFileBytes = 16 << 20;

    readonly FileStream _lockFile;
    readonly bool _flushToDisk;
    readonly DiskQueue _disk;

    // Belongs to the queue's operations; read it only when the queue has finished.
    readonly Dictionary<string, byte[]> _unsaved = [];

    readonly Queue<Action> _awaitingDisk = [];

    DataFolder(string path, FileStream lockFile, bool flushToDisk)
    {
        Path = path;
        _lockFile = lockFile;
        _flushToDisk = flushToDisk;
        _disk = new DiskQueue(onWorker: flushToDisk);
    }

    public static string DefaultPath => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "VelmoraSolitaire");

    public string Path { get; }

    /// <summary>Whether the last write of some file failed, so that the disk is behind the game. It waits for the writes.</summary>
    public bool HasUnsavedChanges
    {
        get
        {
            _disk.Finish();
            return _unsaved.Count > 0;
        }
    }

    /// <summary>Creates the folder if need be and holds it until disposed.</summary>
    /// <param name="flushToDisk">False for tests and bots, which write thousands of saves and fear no power cut.</param>
    /// <exception cref="DataFolderException">The folder cannot be written, or another game holds it.</exception>
    public static DataFolder Open(string path, bool flushToDisk = true)
    {
        try
        {
            path = Directory.CreateDirectory(path).FullName;

            // An empty file, so that the game still starts on a full disk.
            var probe = System.IO.Path.Combine(path, $"probe-{Guid.NewGuid():N}.tmp");
            File.Create(probe, bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
            return new DataFolder(path, Lock(path), flushToDisk);
        }
        catch (Exception error) when (AtomicFile.IsFileError(error) || error is ArgumentException)
        {
            throw new DataFolderException($"The data folder '{path}' cannot be written: {error.Message}", error);
        }
    }

    public string PathOf(string fileName) => System.IO.Path.Combine(Path, fileName);

    /// <summary>
    /// Replaces a file. On a failure the earlier file stays, and the write is tried again
    /// when another one succeeds, and when the game closes.
    /// </summary>
    public void Write(string fileName, byte[] content) => _disk.Add($"save {fileName}", () =>
    {
        _unsaved[fileName] = content;
        AtomicFile.Write(PathOf(fileName), content, _flushToDisk);
        _unsaved.Remove(fileName);
        CatchUp();
    });

    /// <summary>Calls back once everything written so far is on the disk: now, on a later frame, on closing, or never.</summary>
    public void WhenSaved(Action action)
    {
        _awaitingDisk.Enqueue(action);
        Poll();
    }

    /// <summary>False when the file is absent or unreadable. An unreadable one is reported and kept as ".bad".</summary>
    /// <param name="subject">What the report calls the file.</param>
    public bool TryRead<T>(string fileName, string subject, Func<byte[], T> parse, [MaybeNullWhen(false)] out T value)
    {
        value = default;
        _disk.Finish();
        var file = new FileInfo(PathOf(fileName));
        if (!file.Exists) return false;
        try
        {
            if (file.Length > MaxFileBytes) throw new InvalidDataException("The file is too large to be a save.");
            value = parse(File.ReadAllBytes(file.FullName));
            return true;
        }
        catch (Exception) // Decoders report damaged input through many exception types.
        {
            Log.Error($"An error occurred while reading the {subject} file. The file may have been modified. " +
                "The default values are used.");
            _disk.Add($"set aside {fileName}", () => AtomicFile.Quarantine(file.FullName));
            return false;
        }
    }

    public void Delete(string fileName) => _disk.Add($"delete {fileName}", () =>
    {
        _unsaved.Remove(fileName);
        File.Delete(PathOf(fileName));
    });

    public void Dispose()
    {
        _disk.Finish();
        foreach (var (fileName, content) in _unsaved.ToArray()) Write(fileName, content);
        Poll();
        _disk.Finish();
        _unsaved.Clear();
        _lockFile.Dispose();
    }

    /// <summary>Once a frame: reports failed writes, and calls back those who wait for the disk.</summary>
    internal void Poll()
    {
        _disk.ReportFailures();
        while (_awaitingDisk.Count > 0 && !HasUnsavedChanges) _awaitingDisk.Dequeue()();
    }

    void CatchUp()
    {
        foreach (var (fileName, content) in _unsaved.ToArray())
        {
            try
            {
                AtomicFile.Write(PathOf(fileName), content, _flushToDisk);
                _unsaved.Remove(fileName);
            }
            catch (Exception error) when (AtomicFile.IsFileError(error))
            {
                // Its first failure has been reported.
            }
        }
    }

    /// <summary>The system drops the lock with the process, so a killed game never leaves the folder held.</summary>
    static FileStream Lock(string path)
    {
        try
        {
            return new FileStream(System.IO.Path.Combine(path, "game.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException error)
        {
            throw new DataFolderException($"The data folder '{path}' is in use by another copy of the game.", error);
        }
    }
}
