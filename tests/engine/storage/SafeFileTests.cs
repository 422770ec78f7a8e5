/*
 * Checks guarded reading, appending and replacing of files on a real disk. Each test works in its
 * own temporary folder, and OddFiles.Plant puts a pipe, link or folder where a regular file is
 * expected. A second file outside that folder holds a known word, so a write led astray through a
 * link shows up as changed text.
 */
namespace Velmora.Tests.Engine.Storage;

public sealed class SafeFileTests : IDisposable
{
    readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("velmora-test-");
    readonly string _outside = Path.GetTempFileName();

    public SafeFileTests() => File.WriteAllText(_outside, "outside");

    public void Dispose()
    {
        _folder.Delete(recursive: true);
        File.Delete(_outside);
    }

    string PathOf(string name) => Path.Combine(_folder.FullName, name);

    // A pipe that nobody writes to would hang an ordinary open for good, and the test with it.
    [Theory, MemberData(nameof(OddFiles.Kinds), MemberType = typeof(OddFiles))]
    public void AnOddFileIsRefusedAtOnceForReadingAndAppending(string kind)
    {
        Assert.SkipUnless(OddFiles.Possible, "Pipes and links are made the POSIX way.");
        var path = PathOf("odd.json");
        OddFiles.Plant(kind, path, _outside);

        Assert.True(SafeFile.Exists(path));
        Assert.ThrowsAny<IOException>(() => SafeFile.ReadAll(path, 1000));
        Assert.ThrowsAny<IOException>(() => SafeFile.OpenAppend(path).Dispose());
        Assert.Equal("outside", File.ReadAllText(_outside));
    }

    [Fact]
    public void ALinkWithinTheFolderIsFollowedAndNoReadPassesItsCap()
    {
        File.WriteAllBytes(PathOf("real"), new byte[100]);
        // The target is relative, so the system resolves it against the link's own folder and it
        // stays inside.
        File.CreateSymbolicLink(PathOf("inner"), "real");

        Assert.Equal(100, SafeFile.ReadAll(PathOf("inner"), 100).Length);
        // The cap is inclusive: 100 bytes pass a cap of 100 above and fail one of 99 here.
        Assert.ThrowsAny<IOException>(() => SafeFile.ReadAll(PathOf("real"), 99));
        File.WriteAllText(PathOf("empty"), "");
        Assert.Empty(SafeFile.ReadAll(PathOf("empty"), 0));
        Assert.False(SafeFile.Exists(PathOf("absent")));
        Assert.Throws<FileNotFoundException>(() => SafeFile.ReadAll(PathOf("absent"), 10));
    }

    [Theory, MemberData(nameof(OddFiles.Kinds), MemberType = typeof(OddFiles))]
    public void ASaveIsNeverWrittenThroughWhatIsInPlaceOfItsTemporaryFile(string kind)
    {
        Assert.SkipUnless(OddFiles.Possible, "Pipes and links are made the POSIX way.");
        var path = PathOf("record.gd");
        OddFiles.Plant(kind, path + ".tmp", _outside);

        // The exception is recorded, not expected, because the outcome depends on the kind: a
        // folder in the way leaves no file at the target, while a pipe or link does not stop the
        // save.
        var attempt = Record.Exception(() => AtomicFile.Write(path, "new"u8, flushToDisk: true));
        Assert.Equal("outside", File.ReadAllText(_outside));
        if (kind == "folder") Assert.False(File.Exists(path), $"{attempt}");
        else Assert.Equal("new", File.ReadAllText(path));
    }

    [Fact]
    public void AWriteKeepsThePreviousContentAsItsBackup()
    {
        var path = PathOf("record.gd");
        AtomicFile.Write(path, "first"u8, keepPrevious: true);
        // The first write has nothing to keep; by the third the backup has moved on from "first"
        // to "second".
        Assert.False(File.Exists(path + ".bak"));
        AtomicFile.Write(path, "second"u8, keepPrevious: true);
        AtomicFile.Write(path, "third"u8, keepPrevious: true);

        Assert.Equal(("third", "second"), (File.ReadAllText(path), File.ReadAllText(path + ".bak")));
    }
}
