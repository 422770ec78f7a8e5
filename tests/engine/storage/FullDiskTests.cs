/*
 * Runs the data folder on a FaultyDisk that can be full or nearly full, and checks what is
 * announced, logged and finally stored. A refused write stays in memory and is tried again with
 * the next change, as the frames go by and at the quit. Files written inside Together succeed or
 * wait as one.
 */
using Velmora.Workbench.Saves;

namespace Velmora.Tests.Engine.Storage;

/// <summary>A disk that fills up stops the saving, which is said once, tried again every little while, and resumes by itself.</summary>
public sealed class FullDiskTests : IDisposable
{
    readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("velmora-full-");
    readonly FaultyDisk _disk = new();
    readonly List<string> _heard = [];

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void SavingStopsOnceAndResumesWhenTheDiskHasRoomAgain()
    {
        using var game = BareRun.On(_folder.FullName, _disk);
        var folder = game.Run.DataFolder;
        folder.SavingStopped += trouble => _heard.Add($"stopped: {trouble}");
        folder.SavingResumed += () => _heard.Add("resumed");

        _disk.Full = true;
        // Each write also tries what is still waiting, so these three and the one below make 1 + 1
        // + 1 + 2 = 5 tries.
        for (byte coins = 1; coins <= 3; coins++) folder.Write("coins", [coins]);
        folder.Write("lives", [5]);
        game.Step(60 * 10);
        Assert.Equal(["stopped: DiskFull"], _heard);
        Assert.Equal(SaveTrouble.DiskFull, folder.SavingStoppedBecause);
        Assert.Equal(["Could not save coins: No space left on device", "Could not save lives: No space left on device"], game.Errors);
        // Taken before there is room again, so that the successful writes are not counted.
        var triesWhileFull = _disk.Changes;

        _disk.Full = false;
        // One frame more than the two seconds between tries, so that one falls due wherever the
        // last one was.
        game.Step(60 * 2 + 1);
        Assert.Equal(["stopped: DiskFull", "resumed"], _heard);
        Assert.Null(folder.SavingStoppedBecause);
        Assert.Equal([3], File.ReadAllBytes(Path.Combine(_folder.FullName, "coins")));
        Assert.Equal([5], File.ReadAllBytes(Path.Combine(_folder.FullName, "lives")));

        // One try of each file with each of the four changes, and then every two seconds, for ten seconds of frames.
        Assert.InRange(triesWhileFull, 5 + 2 * 4, 5 + 2 * 5);
    }

    [Fact]
    public void OnANearlyFullDiskWhatFitsGetsThroughAndWhatGoesTogetherWaits()
    {
        using var game = BareRun.On(_folder.FullName, _disk);
        var folder = game.Run.DataFolder;
        // By the layout that JournalTests encodes, a journal of two such files takes 8 + 4 + 2 *
        // 12 + 32 = 68 bytes and does not fit, while the single byte of stars does.
        _disk.Room = 40;
        using (folder.Together())
        {
            folder.Write("coins", [1]);
            folder.Write("lives", [1]);
        }
        folder.Write("stars", [1]);
        game.Step();

        Assert.Equal(["stars"], Directory.GetFiles(_folder.FullName).Select(Path.GetFileName).Where(name => name is not "game.lock" and not "game.log"));
        Assert.Equal(SaveTrouble.DiskFull, folder.SavingStoppedBecause);
        game.Errors.ToList().ForEach(error => Assert.StartsWith("Could not save coins, lives", error));
    }

    /// <summary>As the converters do, which forget an old source only once its value is on the disk.</summary>
    [Fact]
    public void EveryoneWaitingForTheDiskIsCalledAtAQuitAfterItHasRoomAgain()
    {
        // Without a using, since disposing the game is the quit under test.
        var game = BareRun.On(_folder.FullName, _disk, flushSaves: true);
        var folder = game.Run.DataFolder;
        _disk.Full = true;
        folder.Write("coins", [1]);
        // Each callback waits for coins and then writes a file of its own, so the quit must also
        // carry out writes that first appear while it is saving.
        foreach (var file in new[] { "first", "second", "third" }) folder.WhenSaved(() => folder.Write(file, [1]));
        // No frame is stepped after this, which leaves the next try to the quit.
        _disk.Full = false;
        game.Dispose();

        Assert.All((string[])["coins", "first", "second", "third"], file => Assert.True(File.Exists(Path.Combine(_folder.FullName, file)), file));
    }

    [Fact]
    public void AQuitOnAFullDiskSaysWhatItCouldNotKeep()
    {
        var game = BareRun.On(_folder.FullName, _disk);
        // Stored while there is room, so the end can show that the refused second write left the
        // old content whole.
        game.Run.DataFolder.Write("coins", [1]);
        _disk.Full = true;
        game.Run.DataFolder.Write("coins", [2]);
        game.Dispose();

        Assert.Equal("Quit without keeping coins: the disk is full.", game.Errors.Last());
        Assert.Equal([1], File.ReadAllBytes(Path.Combine(_folder.FullName, "coins")));
    }
}
