/*
 * Checks how Logbook keeps lines while its file cannot be opened, and when it tries again. Time
 * comes from a fake clock that moves only when a test advances it, so the pauses between tries are
 * exact; each test works in a temporary folder that is deleted afterwards.
 */
using Microsoft.Extensions.Time.Testing;

namespace Velmora.Tests.Engine;

public sealed class LogbookTests : IDisposable
{
    readonly DirectoryInfo _root = Directory.CreateTempSubdirectory("velmora-log-");
    readonly FakeTimeProvider _clock = new(new DateTimeOffset(2030, 1, 5, 10, 0, 0, TimeSpan.Zero));

    public void Dispose() => _root.Delete(recursive: true);

    /// <summary>A folder that is missing stands for a disk that is full: the file cannot be opened until it is there.</summary>
    [Fact]
    public void ALogThatCouldNotBeWrittenIsTriedAgainAfterAPauseWithTheLinesThatWaited()
    {
        var folder = Path.Combine(_root.FullName, "later");
        var path = Path.Combine(folder, "game.log");
        using var log = new Logbook(path, _clock);
        log.Write(LogLevel.Error, "first");

        Directory.CreateDirectory(folder);
        log.Write(LogLevel.Error, "within the pause");
        Assert.False(File.Exists(path));

        // An ordinary line, which alone would wait in the writer's buffer.
        _clock.Advance(TimeSpan.FromSeconds(1));
        log.Write(LogLevel.Info, "after the pause");
        Assert.Equal(["first", "within the pause", "after the pause"], Texts(path));
    }

    [Fact]
    public void TheWaitingLinesAreBoundedAndCountedAndThePausesGrow()
    {
        var folder = Path.Combine(_root.FullName, "later");
        var path = Path.Combine(folder, "game.log");
        var log = new Logbook(path, _clock);
        for (var i = 0; i < 250; i++)
        {
            log.Write(LogLevel.Error, $"line {i}");
            _clock.Advance(TimeSpan.FromSeconds(0.5));
        }

        Directory.CreateDirectory(folder);
        // The folder is there and over two seconds have passed, yet the write tries nothing: after
        // so many failures the pause is longer than the one second that was enough above.
        _clock.Advance(TimeSpan.FromSeconds(2));
        log.Write(LogLevel.Error, "no try yet");
        Assert.False(File.Exists(path));
        // Disposing writes the waiting lines without sitting out the pause.
        log.Dispose();

        var lines = File.ReadAllLines(path);
        Assert.EndsWith("51 lines before these could not be written to the log.", lines[0]);
        Assert.Equal([.. Enumerable.Range(51, 199).Select(i => $"line {i}"), "no try yet"], Texts(path).Skip(1));
    }

    /// <summary>
    /// Cuts off the 28 characters that stand before each message.
    /// </summary>
    static IEnumerable<string> Texts(string path) => File.ReadAllLines(path).Select(line => line[28..]);
}
