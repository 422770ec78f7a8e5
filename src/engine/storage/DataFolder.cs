using System.Diagnostics.CodeAnalysis;

namespace Velmora.Engine.Storage;

/// <summary>The folder with the player's saves, held by one game at a time. Trouble with a file is logged, never thrown.</summary>
public sealed class DataFolder : IDisposable
{
    const long MaxFileBytes = 16 << 20;

    readonly FolderLock _lock;
    readonly bool _flushToDisk;
    readonly DiskQueue _disk;

    // Belong to the queue's operations; read them only when the queue has finished.
    readonly Dictionary<string, byte[]> _unsaved = [];

    /// <summary>Unreadable files that could not be set aside. Each stays as it is, and its record unsaved, until that succeeds.</summary>
    readonly HashSet<string> _stuck = [];

    readonly Queue<Action> _awaitingDisk = [];

    DataFolder(string path, FolderLock folderLock, bool flushToDisk)
    {
        Path = path;
        this._lock = folderLock;
        this._flushToDisk = flushToDisk;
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
        Store(fileName, content);
        _unsaved.Remove(fileName);
        CatchUp();
    });

    /// <summary>Calls back once everything written so far is on the disk: now, on a later frame, on closing, or never.</summary>
    public void WhenSaved(Action action)
    {
        _awaitingDisk.Enqueue(action);
        Poll();
    }

    /// <summary>
    /// False when the file is absent, or unreadable and so is the copy before it. An unreadable file is reported and kept as
    /// ".bad"; the copy before it is used if it reads, and takes its place.
    /// </summary>
    /// <param name="subject">What the report calls the file.</param>
    public bool TryRead<T>(string fileName, string subject, Func<byte[], T> parse, [MaybeNullWhen(false)] out T value)
    {
        _disk.Finish();
        var path = PathOf(fileName);
        value = default;
        if (!MayExist(path)) return false;
        if (TryReadOne(fileName, path, parse, out value, out _, out var failure)) return true;

        Log.Warning($"[DataFolder] - {fileName} cannot be read: {failure!.Message}");
        var previous = path + AtomicFile.Previous;
        byte[] copy = [];
        var fallenBack = MayExist(previous) && TryReadOne(fileName, previous, parse, out value, out copy, out _);
        _disk.Add($"set aside {fileName}", () =>
        {
            if (!fallenBack)
            {
                SetAsideOrHold(fileName);
                return;
            }

            // Kept like any save until it is on the disk, as the file it came from is the copy that the next save replaces.
            _unsaved[fileName] = Checksum.Open(fileName, copy);
            ReplaceDamaged(fileName, copy);
            _unsaved.Remove(fileName);
        });
        Log.Error($"An error occurred while reading the {subject} file. The file may have been modified. " +
            (fallenBack ? "The previous copy is used." : "The default values are used."));
        return fallenBack;
    }

    public void Delete(string fileName) => _disk.Add($"delete {fileName}", () =>
    {
        _unsaved.Remove(fileName);
        if (!_stuck.Contains(fileName)) AtomicFile.Delete(PathOf(fileName), _flushToDisk);
        AtomicFile.Delete(PathOf(fileName) + AtomicFile.Previous, _flushToDisk);
    });

    public void Dispose()
    {
        _disk.Finish();
        foreach (var (fileName, content) in _unsaved.ToArray()) Write(fileName, content);
        Poll();
        _disk.Finish();
        _unsaved.Clear();
        _lock.Dispose();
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
                Store(fileName, content);
                _unsaved.Remove(fileName);
            }
            catch (Exception error) when (AtomicFile.IsFileError(error))
            {
                // Its first failure has been reported.
            }
        }
    }

    void Store(string fileName, byte[] content)
    {
        var file = Checksum.Seal(fileName, content);
        if (_stuck.Contains(fileName)) ReplaceDamaged(fileName, file);
        else AtomicFile.Write(PathOf(fileName), file, _flushToDisk, keepPrevious: true);
    }

    /// <summary>
    /// Sets a damaged file aside and puts the new one in its place, leaving the previous copy as it is. The damaged file keeps its
    /// name until then, so that a kill in between finds it again rather than none. Should the new file fail to take its place,
    /// the damaged one must lose its name, or the next save would keep it as the previous copy, over the good one.
    /// </summary>
    void ReplaceDamaged(string fileName, byte[] file)
    {
        SetAsideOrHold(fileName, replacedNext: true);
        var path = PathOf(fileName);
        try
        {
            AtomicFile.Write(path, file, _flushToDisk);
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            if (!Holds(path, file)) AtomicFile.Delete(path, _flushToDisk);
            throw;
        }
    }

    static bool Holds(string path, byte[] file)
    {
        try
        {
            return SafeFile.ReadAll(path, MaxFileBytes).AsSpan().SequenceEqual(file);
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            return false;
        }
    }

    void SetAsideOrHold(string fileName, bool replacedNext = false)
    {
        _stuck.Add(fileName);
        SetAside.Move(PathOf(fileName), _flushToDisk, replacedNext);
        _stuck.Remove(fileName);
    }

    /// <summary>The content of a file, checked against its checksum; <paramref name="content"/> is the file as it was read.</summary>
    static bool TryReadOne<T>(string fileName, string path, Func<byte[], T> parse, [MaybeNullWhen(false)] out T value,
        out byte[] content, out Exception? failure)
    {
        (value, content, failure) = (default, [], null);
        try
        {
            content = SafeFile.ReadAll(path, MaxFileBytes);
            value = parse(Checksum.Open(fileName, content));
            return true;
        }
        catch (Exception error) // Decoders report damaged input through many exception types.
        {
            failure = error;
            return false;
        }
    }

    /// <summary>Something that cannot even be looked at is there, and will be reported when it cannot be read.</summary>
    static bool MayExist(string path)
    {
        try
        {
            return SafeFile.Exists(path);
        }
        catch (IOException)
        {
            return true;
        }
    }

    static FolderLock Lock(string path) =>
        FolderLock.TryTake(path) ?? throw new DataFolderException($"The data folder '{path}' is in use by another copy of the game.", null);
}
