namespace Velmora.Engine.Hosting;

public enum LogLevel { Info, Warning, Error }

public readonly record struct LogLine(LogLevel Level, string Text);

/// <summary>A run's log. Lines are appended to a file, which is moved aside when it has grown large.</summary>
public sealed class Logbook(string path, TimeProvider clock) : IDisposable
{
    const long LargestFile = 2 << 20;

    // A start that fails is told while the first frames still run on a worker, which may be writing too.
    readonly Lock _turn = new();
    StreamWriter? _file;
    bool _closed;

    public event Action<LogLine>? Written;

    public int ErrorCount { get; private set; }

    public void Write(LogLevel level, string text)
    {
        if (level == LogLevel.Error) ErrorCount++;
        Written?.Invoke(new LogLine(level, text));
        lock (_turn)
        {
            WithFile(() =>
            {
                _file ??= Open();
                _file.WriteLine($"{clock.GetLocalNow():yyyy-MM-dd HH:mm:ss} {level,-7} {text}");
                if (level == LogLevel.Info) return;
                _file.Flush();
                if (_file.BaseStream.Length > LargestFile) Close();
            });
        }
    }

    public void Dispose()
    {
        lock (_turn)
        {
            WithFile(Close);
            _closed = true;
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
    }

    // A log that cannot be written has nowhere to say so, and must not stop the game.
    void WithFile(Action action)
    {
        try
        {
            if (!_closed) action();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            _closed = true;

            // Past the writer, whose own disposal would try the failed write again.
            _file?.BaseStream.Dispose();
        }
    }
}
