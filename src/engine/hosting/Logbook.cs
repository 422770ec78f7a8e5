namespace Velmora.Engine.Hosting;

public enum LogLevel { Info, Warning, Error }

public readonly record struct LogLine(LogLevel Level, string Text);

/// <summary>
/// A run's log. Lines are appended to a file, which is moved aside when it has grown large. When the file cannot be written,
/// as on a full disk, the latest lines wait in memory and the file is tried again after a pause that doubles with each failure.
/// </summary>
public sealed class Logbook(string path, TimeProvider clock) : IDisposable
{
    const long LargestFile = 2 << 20;

    /// <summary>Lines kept while the file cannot be written; older ones are only counted.</summary>
    const int MostWaitingLines = 200;

    /// <summary>Ordinary lines are flushed with the next warning or error, or once there are this many.</summary>
    const int MostUnflushedLines = 64;

    static readonly TimeSpan FirstPause = TimeSpan.FromSeconds(1);
    static readonly TimeSpan LongestPause = TimeSpan.FromMinutes(1);

    // A start that fails is told while the first frames still run on a worker, which may be writing too.
    readonly Lock _turn = new();

    readonly Queue<string> _waiting = [];

    // Handed to the writer and not yet flushed: they wait again should the flush fail.
    readonly List<string> _unflushed = [];
    StreamWriter? _file;
    bool _disposed;
    DateTimeOffset? _failedAt;
    TimeSpan _pause = FirstPause;
    int _dropped;

    public event Action<LogLine>? Written;

    public int ErrorCount { get; private set; }

    public void Write(LogLevel level, string text)
    {
        if (level == LogLevel.Error) ErrorCount++;
        Written?.Invoke(new LogLine(level, text));
        lock (_turn)
        {
            if (_disposed) return;
            Wait($"{clock.GetLocalNow():yyyy-MM-dd HH:mm:ss} {level,-7} {text}");
            if (_failedAt is { } failed && clock.GetUtcNow() - failed < _pause) return;
            var reopening = _failedAt != null;
            WithFile(() =>
            {
                WriteWaiting();
                if (level == LogLevel.Info && !reopening && _unflushed.Count < MostUnflushedLines) return;
                _file!.Flush();
                _unflushed.Clear();
                if (_file.BaseStream.Length > LargestFile) Close();
            });
        }
    }

    /// <summary>With one last try for the lines that are waiting.</summary>
    public void Dispose()
    {
        lock (_turn)
        {
            if (_disposed) return;
            _disposed = true;
            WithFile(() =>
            {
                if (_waiting.Count > 0) WriteWaiting();
                Close();
            });
        }
    }

    void Wait(string line)
    {
        _waiting.Enqueue(line);
        if (_waiting.Count <= MostWaitingLines) return;
        _waiting.Dequeue();
        _dropped++;
    }

    /// <summary>The lines that were not flushed wait again, ahead of the others.</summary>
    void WaitAgain()
    {
        var lines = _unflushed.Concat(_waiting).ToList();
        _dropped += Math.Max(0, lines.Count - MostWaitingLines);
        _unflushed.Clear();
        _waiting.Clear();
        foreach (var line in lines.TakeLast(MostWaitingLines)) _waiting.Enqueue(line);
    }

    void WriteWaiting()
    {
        _file ??= Open();
        if (_dropped > 0)
        {
            _file.WriteLine($"{clock.GetLocalNow():yyyy-MM-dd HH:mm:ss} {LogLevel.Warning,-7} " +
                $"{_dropped} lines before these could not be written to the log.");
            _dropped = 0;
        }
        while (_waiting.TryPeek(out var line))
        {
            _file.WriteLine(line);
            _unflushed.Add(_waiting.Dequeue());
        }
    }

    StreamWriter Open()
    {
        if (new FileInfo(path) is { Exists: true, Length: > LargestFile } full) full.MoveTo(path + ".old", overwrite: true);
        return new StreamWriter(SafeFile.OpenAppend(path));
    }

    void Close()
    {
        _file?.Dispose();
        _file = null;
        _unflushed.Clear();
    }

    // A log that cannot be written has nowhere to say so, and must not stop the game.
    void WithFile(Action action)
    {
        try
        {
            action();
            (_failedAt, _pause) = (null, FirstPause);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (_failedAt != null) _pause = TimeSpan.FromTicks(Math.Min(_pause.Ticks * 2, LongestPause.Ticks));
            _failedAt = clock.GetUtcNow();

            // Past the writer, whose own disposal would try the failed write again.
            _file?.BaseStream.Dispose();
            _file = null;
            WaitAgain();
        }
    }
}
