/*
 * Checks that files written inside Together change as one, by way of a journal that is written
 * before them and deleted after them. FaultyDisk.DieAfter lets a number of changes through and
 * then ends the disk, as a killed process would; a second BareRun on the same folder, with an
 * ordinary disk, is the next start. That start carries out a whole journal and throws away any
 * other. Encode builds journals by hand to try what the hash alone cannot refuse.
 */
using System.Security.Cryptography;
using System.Text;
using Velmora.Workbench.Saves;

namespace Velmora.Tests.Engine.Storage;

/// <summary>Files changed together are all old or all new, however the process ends; a journal that is not whole is ignored.</summary>
public sealed class JournalTests : IDisposable
{
    const string JournalFile = "changes.journal";
    static readonly string[] Files = ["coins", "lives", "boosters"];

    readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("velmora-journal-");
    readonly FaultyDisk _disk = new();

    public void Dispose() => _folder.Delete(recursive: true);

    /// <summary>The changes are the journal, the three files and the journal's deletion.</summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    [InlineData(2, 2)]
    [InlineData(3, 2)]
    [InlineData(4, 2)]
    [InlineData(5, 2)]
    public void AKillAtAnyChangeLeavesAllFilesOldOrAllNew(int changesBeforeTheKill, byte found)
    {
        // With 0 changes no journal was written and the old state stays. From 1 to 4 the journal
        // is whole, so the next start completes it and says so. With 5 everything, the deletion
        // included, was done and there is nothing to finish.
        using (var game = BareRun.On(_folder.FullName, _disk))
        {
            var folder = game.Run.DataFolder;
            foreach (var file in Files) folder.Write(file, [1]);
            // Set after the first writes, so that the count begins with the journal.
            _disk.DieAfter(changesBeforeTheKill);
            using (folder.Together())
            {
                folder.Write("coins", [2]);
                // The end of the inner group must not write anything; the check below finds the
                // old value on the disk.
                using (folder.Together()) folder.Write("lives", [2]);
                Assert.Equal([1], File.ReadAllBytes(PathOf("lives")));
                folder.Write("boosters", [2]);
            }
        }
        Assert.Equal(changesBeforeTheKill < 5, _disk.Dead);

        using var next = BareRun.On(_folder.FullName);
        Assert.All(Files, file => Assert.Equal([found], Read(next, file)));
        Assert.False(File.Exists(PathOf(JournalFile)));
        Assert.Equal(changesBeforeTheKill is > 0 and < 5, next.Lines.Exists(line => line.Text.StartsWith("Finished the changes", StringComparison.Ordinal)));
        Assert.Empty(next.Errors);
    }

    /// <summary>
    /// The last two carry a correct hash, so they get past it and can be refused only for the name
    /// or the length they state.
    /// </summary>
    public static TheoryData<string, Func<byte[], byte[]>> SpoiltJournals => new()
    {
        { "cut short", journal => journal[..^1] },
        { "a flipped bit", journal => [.. journal.Select((value, i) => i == 20 ? (byte)(value ^ 4) : value)] },
        { "empty", _ => [] },
        { "a name out of the folder, with its hash", _ => Encode(("../escaped", [2])) },
        { "a length beyond its end, with its hash", _ => Encode(("coins", [2]), statedLength: int.MaxValue) },
    };

    [Theory]
    [MemberData(nameof(SpoiltJournals))]
    public void AJournalThatIsNotWholeIsThrownAwayAndSaidSo(string _, Func<byte[], byte[]> spoil)
    {
        using (var game = BareRun.On(_folder.FullName, _disk))
        {
            foreach (var file in Files) game.Run.DataFolder.Write(file, [1]);
            // The one change let through is the journal, which leaves all files old and a whole
            // journal to spoil.
            _disk.DieAfter(1);
            using (game.Run.DataFolder.Together())
            {
                game.Run.DataFolder.Write("coins", [2]);
                game.Run.DataFolder.Write("lives", [2]);
            }
        }
        File.WriteAllBytes(PathOf(JournalFile), spoil(File.ReadAllBytes(PathOf(JournalFile))));

        using var next = BareRun.On(_folder.FullName);
        Assert.All(Files, file => Assert.Equal([1], Read(next, file)));
        Assert.False(File.Exists(PathOf(JournalFile)));
        Assert.False(File.Exists(Path.Combine(_folder.Parent!.FullName, "escaped")));
        Assert.Contains(next.Lines, line => line is { Level: LogLevel.Warning } && line.Text.StartsWith("Threw away", StringComparison.Ordinal));
        Assert.Empty(next.Errors);
    }

    [Fact]
    public void AJournalOfHandWrittenChangesIsCarriedOut()
    {
        File.WriteAllBytes(PathOf("old"), [1]);
        // A change without content stands for a deletion.
        File.WriteAllBytes(PathOf(JournalFile), Encode(("coins", [2]), ("old", null)));

        using var game = BareRun.On(_folder.FullName);
        Assert.Equal([2], Read(game, "coins"));
        Assert.False(File.Exists(PathOf("old")));
    }

    /// <summary>While the disk is full the changes wait in memory; a kill then leaves the last state that reached it whole.</summary>
    [Fact]
    public void ChangesThatTheDiskRefusedStayTogetherUntilItTakesThem()
    {
        using (var game = BareRun.On(_folder.FullName, _disk))
        {
            var folder = game.Run.DataFolder;
            foreach (var file in Files) folder.Write(file, [1]);
            _disk.Full = true;
            using (folder.Together()) Array.ForEach(Files, file => folder.Write(file, [2]));
            // Reads see the waiting value although the disk has none of it yet.
            Assert.Equal([2], Read(game, "lives"));
            _disk.Full = false;
            // The next write takes the waiting group along, coins now being 3. The journal and one
            // file get through before the end, and the next start completes 3, 2, 2 from the
            // journal.
            _disk.DieAfter(2);
            folder.Write("coins", [3]);
        }

        using var next = BareRun.On(_folder.FullName);
        Assert.Equal([3, 2, 2], Files.Select(file => Read(next, file)[0]));
    }

    string PathOf(string file) => Path.Combine(_folder.FullName, file);

    /// <summary>
    /// A file that cannot be read gives an empty array, which no expected value equals.
    /// </summary>
    static byte[] Read(BareRun game, string file) =>
        game.Run.DataFolder.TryRead(file, file, content => content, out var content) ? content : [];

    /// <param name="statedLength">In place of each content's own length.</param>
    static byte[] Encode((string Name, byte[]? Content)[] changes, int? statedLength = null)
    {
        // Eight bytes of marker and a count come first; each change then has a length-prefixed
        // name, a flag and, if the flag is set, the length and the bytes. The SHA-256 of all that
        // ends it. The inner using flushes the writer before the stream is copied.
        var body = new MemoryStream();
        using (var writer = new BinaryWriter(body, Encoding.UTF8, leaveOpen: true))
        {
            writer.Write("VJOURNL1"u8);
            writer.Write(changes.Length);
            foreach (var (name, content) in changes)
            {
                writer.Write(name);
                writer.Write(content != null);
                if (content == null) continue;
                writer.Write(statedLength ?? content.Length);
                writer.Write(content);
            }
        }
        return [.. body.ToArray(), .. SHA256.HashData(body.ToArray())];
    }

    /// <summary>
    /// The null is needed: without it the call would resolve to this same overload and never end.
    /// </summary>
    static byte[] Encode(params (string Name, byte[]? Content)[] changes) => Encode(changes, null);

    static byte[] Encode((string Name, byte[]? Content) change, int statedLength) => Encode([change], statedLength);
}
