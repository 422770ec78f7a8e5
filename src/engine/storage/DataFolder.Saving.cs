using System.Collections.Concurrent;
using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;

namespace Velmora.Engine.Storage;

/// <summary>
/// How changes reach the disk. Whatever the disk refuses stays in <see cref="_unsaved"/> and is tried again with every later
/// change, every <see cref="SecondsBetweenRetries"/> and at the quit. Files changed together stay in one group until all are
/// written, and a group of more than one is first written whole to a journal that is deleted last, so that a process killed in
/// between finds them whole at the next start. Other groups get through on their own, as far as the disk has room.
/// </summary>
public sealed partial class DataFolder
{
    const double SecondsBetweenRetries = 2;

    /// <summary>How long the quit waits for the disk, for the last try included.</summary>
    static readonly TimeSpan LongestQuit = TimeSpan.FromSeconds(2);

    // The queue's: the files of _unsaved, in the groups that must reach the disk together, oldest first.
    readonly List<HashSet<string>> _groups = [];

    // The queue's: the files that the journal on the disk names, until it is deleted. Null when there is none.
    HashSet<string>? _journalFiles;

    // The queue's: the files whose failure has been logged since saving stopped, so that a full disk logs each file once.
    readonly HashSet<string> _failuresLogged = [];

    // Written by the queue, read by the main thread: a SaveTrouble, or NoTrouble.
    volatile int _trouble = NoTrouble;
    const int NoTrouble = -1;

    volatile bool _retryQueued;
    double _secondsSinceRetry;

    readonly ConcurrentQueue<LogLine> _notes = [];

    /// <summary>On the run's thread, when a change could not be kept; with why.</summary>
    public event Action<SaveTrouble>? SavingStopped;

    /// <summary>On the run's thread, when everything is kept again.</summary>
    public event Action? SavingResumed;

    /// <summary>Null while every change is kept. As of the last frame.</summary>
    public SaveTrouble? SavingStoppedBecause { get; private set; }

    /// <summary>Once a frame, with the real seconds since the last; also while the window is away.</summary>
    internal void RetryWhenDue(double seconds)
    {
        if (SavingStoppedBecause == null || _retryQueued) return;
        _secondsSinceRetry += seconds;
        if (_secondsSinceRetry < SecondsBetweenRetries) return;
        (_secondsSinceRetry, _retryQueued) = (0, true);
        _disk.Add("save again", () =>
        {
            _retryQueued = false;
            WriteUnsaved([]);
        });
    }

    void Queue(Dictionary<string, byte[]?> changes) => _disk.Add(PurposeOf(changes), () =>
    {
        Join(changes);
        WriteUnsaved(changes.Keys);
    });

    /// <summary>
    /// On the queue: the changes join the groups of any files they touch, and the rest of the journal's, which must not be left
    /// to roll them back.
    /// </summary>
    void Join(Dictionary<string, byte[]?> changes)
    {
        foreach (var (fileName, content) in changes) _unsaved[fileName] = content;
        var group = changes.Keys.ToHashSet();
        if (_journalFiles != null && group.Overlaps(_journalFiles)) group.UnionWith(_journalFiles.Where(_unsaved.ContainsKey));
        foreach (var other in _groups.Where(group.Overlaps).ToList())
        {
            group.UnionWith(other);
            _groups.Remove(other);
        }
        _groups.Add(group);
    }

    /// <summary>On the queue: a file that has reached the disk by another way than its group.</summary>
    void Kept(string fileName)
    {
        _unsaved.Remove(fileName);
        foreach (var group in _groups) group.Remove(fileName);
        _groups.RemoveAll(group => group.Count == 0);
    }

    /// <summary>On the queue. A failure that concerns <paramref name="changed"/> is thrown, to be logged; any other is known.</summary>
    void WriteUnsaved(ICollection<string> changed)
    {
        Exception? ownFailure = null;
        var failed = false;
        foreach (var group in _groups.ToList())
        {
            try
            {
                WriteGroup(group);
                _groups.Remove(group);
            }
            catch (Exception error) when (AtomicFile.IsFileError(error))
            {
                (failed, _trouble) = (true, (int)TroubleOf(error));
                if (group.Overlaps(changed)) ownFailure ??= error;
            }
        }

        if (!failed)
        {
            _failuresLogged.Clear();
            _trouble = NoTrouble;
        }
        if (ownFailure != null && changed.Where(_unsaved.ContainsKey).Any(_failuresLogged.Add))
        {
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(ownFailure);
        }
    }

    /// <summary>Each file that is written leaves the group, so that a group that fails midway goes on from there.</summary>
    void WriteGroup(HashSet<string> group)
    {
        if (group.Count > 1 || _journalFiles?.Overlaps(group) == true)
        {
            var journal = Journal.Encode(group.ToDictionary(name => name, name => _unsaved[name]));
            _files.Replace(PathOf(Journal.FileName), journal, _flushToDisk, keepPrevious: false);
            _journalFiles = [.. group];
        }

        foreach (var fileName in group.ToList())
        {
            Store(fileName, _unsaved[fileName]);
            _unsaved.Remove(fileName);
            group.Remove(fileName);
        }

        if (_journalFiles == null || _journalFiles.Any(_unsaved.ContainsKey)) return;
        try
        {
            _files.Delete(PathOf(Journal.FileName), _flushToDisk);
            _journalFiles = null;
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            // The journal holds what its files hold now, and the next change to any of them replaces it.
        }
    }

    /// <summary>Once a frame on the run's thread: says what the opening found, and whether saving has stopped or resumed.</summary>
    void ReportSaving()
    {
        while (_notes.TryDequeue(out var note)) Run.Current.Logbook.Write(note.Level, note.Text);
        SaveTrouble? trouble = _trouble == NoTrouble ? null : (SaveTrouble)_trouble;
        if (trouble == SavingStoppedBecause) return;
        SavingStoppedBecause = trouble;
        _secondsSinceRetry = 0;
        if (trouble is { } why) SavingStopped?.Invoke(why);
        else
        {
            Log.Info("Saving works again: every change is kept.");
            SavingResumed?.Invoke();
        }
    }

    /// <summary>Before any file is read: a whole journal is written out, any other is thrown away.</summary>
    void FinishInterruptedChanges()
    {
        var journal = PathOf(Journal.FileName);
        if (!MayExist(journal)) return;
        if (ReadJournal(journal) is not { } changes)
        {
            Note(LogLevel.Warning, "Threw away an unfinished journal of changes: the files keep their content from before them.");
            try
            {
                _files.Delete(journal, _flushToDisk);
            }
            catch (Exception error) when (AtomicFile.IsFileError(error))
            {
                // Read as unfinished again at the next start.
            }
            return;
        }

        _journalFiles = [.. changes.Keys];
        Join(changes);
        var names = string.Join(", ", changes.Keys);
        try
        {
            WriteUnsaved(changes.Keys);
            Note(LogLevel.Info, $"Finished the changes that were being saved together when the game last stopped: {names}.");
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            // They stay behind like any other refused change, and are read as the journal has them.
            Note(LogLevel.Error, $"Could not finish the changes that were being saved together: {error.Message}");
        }
    }

    /// <summary>Whether the disk is behind the game for a file, and with what. Null content for a file that is to be deleted.</summary>
    bool TryGetPending(string fileName, out byte[]? content) =>
        TryGetTogether(fileName, out content) || _unsaved.TryGetValue(fileName, out content);

    /// <summary>
    /// Content that has not reached the disk yet; only a journal from outside can make it unreadable. It is replaced by the next
    /// save of the record, which starts afresh.
    /// </summary>
    static bool TryParsePending<T>(string subject, byte[] content, Func<byte[], T> parse, [MaybeNullWhen(false)] out T value)
    {
        try
        {
            value = parse(content);
            return true;
        }
        catch (Exception) // Decoders report damaged input through many exception types.
        {
            Log.Error($"An error occurred while reading the {subject} file. The file may have been modified. The default values are used.");
            value = default;
            return false;
        }
    }

    /// <summary>At the quit: one last try, waited for no longer than <see cref="LongestQuit"/>, and word of what is lost.</summary>
    void KeepWhatIsLeft()
    {
        var clock = Stopwatch.StartNew();
        var answered = _disk.Finish(LongestQuit);
        if (answered && _unsaved.Count > 0) _disk.Add("save at the quit", () => WriteUnsaved([]));

        // Those waiting for the disk may save once more, each once the saves of the one before are there, as between frames.
        answered = answered && _disk.Finish(LongestQuit - clock.Elapsed);
        while (answered && _awaitingDisk.Count > 0 && _unsaved.Count == 0)
        {
            _awaitingDisk.Dequeue()();
            answered = _disk.Finish(LongestQuit - clock.Elapsed);
        }

        if (!answered) Unkept("the last changes", "the disk did not answer");
        else if (_unsaved.Count > 0)
        {
            Unkept(string.Join(", ", _unsaved.Keys), _trouble == (int)SaveTrouble.DiskFull ? "the disk is full" : "the folder cannot be written");
        }
    }

    /// <summary>An error, which the desktop also puts on its standard error.</summary>
    static void Unkept(string what, string why) => Log.Error($"Quit without keeping {what}: {why}.");

    void Note(LogLevel level, string text) => _notes.Enqueue(new LogLine(level, text));

    /// <summary>Null for a journal that cannot be read whole, or that is not one: a pipe, a link out, a file beyond the cap.</summary>
    static Dictionary<string, byte[]?>? ReadJournal(string path)
    {
        try
        {
            return Journal.Decode(SafeFile.ReadAll(path, Journal.LargestFile));
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            return null;
        }
    }

    static SaveTrouble TroubleOf(Exception error) => error.HResult is DiskFullOnUnix or QuotaOnLinux or DiskFullOnWindows or
        HandleDiskFullOnWindows ? SaveTrouble.DiskFull : SaveTrouble.CannotWrite;

    // ENOSPC, EDQUOT, and ERROR_DISK_FULL and ERROR_HANDLE_DISK_FULL as HRESULTs.
    const int DiskFullOnUnix = 28;
    const int QuotaOnLinux = 122;
    const int DiskFullOnWindows = unchecked((int)0x80070070);
    const int HandleDiskFullOnWindows = unchecked((int)0x80070027);

    static string PurposeOf(Dictionary<string, byte[]?> changes) => changes.Count == 1 && changes.First() is (var fileName, null)
        ? $"delete {fileName}"
        : $"save {string.Join(", ", changes.Keys)}";
}
