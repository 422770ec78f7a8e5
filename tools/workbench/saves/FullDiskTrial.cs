/*
 * Fills a small disk to the last byte, or nearly, and checks what the game keeps. Each of three
 * installs goes through five cases: full throughout, freed before quitting, and with 1, 2 or 5
 * blocks left. Every case begins with Fill, plays a visit and restarts the game, then compares
 * Standing with what should have survived. Failed saves are expected here, so errors about the
 * disk are set apart from the others.
 */
using Velmora.Workbench.Bots;
using Velmora.Workbench.Driving;

namespace Velmora.Workbench.Saves;

/// <summary>The game on a small file system that is really filled up.</summary>
static class FullDiskTrial
{
    /// <summary>A larger disk is somebody's real one.</summary>
    const long LargestDisk = 64 << 20;

    /// <summary>
    /// In bytes, the unit in which NearlyFull leaves room: 5 blocks are 20480 bytes.
    /// </summary>
    const int Block = 4096;

    public static bool Run(string disk)
    {
        // Checked before anything is written, because Fill takes all the free space and builds the
        // filler in memory first.
        if (!Directory.Exists(disk) || new DriveInfo(disk).TotalSize > LargestDisk)
        {
            throw new IOException($"'{disk}' is not on a file system of at most {LargestDisk >> 20} MB. See tools/full-disk.");
        }

        (string Name, Install Saves)[] installs = [("new", []), ("old", OldInstall.Create()), ("advanced", Install.Career()[^1])];
        var trial = new Trial();
        var cases = 0;
        foreach (var (name, install) in installs)
        {
            Case($"{name}, full throughout", folder => FullThroughout(install, folder));
            Case($"{name}, room before quitting", folder => RoomBeforeQuitting(install, folder));
            foreach (var free in new[] { 1, 2, 5 }) Case($"{name}, {free} blocks", folder => NearlyFull(install, folder, free));
        }
        Cli.Result(new { cases, trial.Faults });
        return trial.Faults == 0;

        // Cases run one after another, since they all compete for the free space of the same disk.
        void Case(string name, Func<string, IEnumerable<string>> findFaults)
        {
            cases++;
            trial.Case(name, findFaults, disk);
        }
    }

    /// <summary>
    /// Nothing can be saved, so the files must stay as they were and the progress must fall back to
    /// where it began.
    /// </summary>
    static IEnumerable<string> FullThroughout(Install install, string folder)
    {
        var filler = Fill(install, folder);
        using var game = Trial.Launch(folder, flush: true);
        var before = Standing.Summary;
        Visit.Pay(game);
        // This restart happens while the disk is still full, so saving on the way out is put to
        // the test too.
        game.Restart();
        foreach (var file in install.ChangedIn(Install.Read(folder))) yield return $"{file} changed";

        // The filler goes only while the game is closed; any sooner, and the visit's progress
        // could still be saved.
        game.Restart(whileClosed: filler.Delete);
        if (Standing.Summary != before) yield return $"{before} became {Standing.Summary}";
        if (!game.Errors.Exists(IsAboutTheDisk)) yield return "no failed save was reported";
        foreach (var error in OtherErrors(game)) yield return error;
    }

    /// <summary>
    /// Progress that could not be saved during the visit must still be held in memory and reach the
    /// disk at quitting. The filler is therefore deleted before the restart, and failed saves along
    /// the way are tolerated.
    /// </summary>
    static IEnumerable<string> RoomBeforeQuitting(Install install, string folder)
    {
        var filler = Fill(install, folder);
        using var game = Trial.Launch(folder, flush: true);
        Visit.Pay(game);
        var reached = Standing.Summary;
        filler.Delete();
        game.Restart();
        if (Standing.Summary != reached) yield return $"{reached} became {Standing.Summary}";
        foreach (var error in OtherErrors(game)) yield return error;
    }

    /// <summary>Some saves get through and others do not.</summary>
    static IEnumerable<string> NearlyFull(Install install, string folder, int freeBlocks)
    {
        var filler = Fill(install, folder, freeBlocks);
        using var game = Trial.Launch(folder, flush: true);
        // Which saves get through is not known beforehand, so these serve as lower bounds and not
        // as exact results.
        var (levels, chapters) = (Standing.ProgressLevel, Standing.ChaptersCompleted);
        Visit.Pay(game);
        game.Restart(whileClosed: filler.Delete);
        if (Standing.ProgressLevel < levels || Standing.ChaptersCompleted < chapters) yield return $"only {Standing.Summary} are left";
        // A second visit shows that the game can still be played on a mixture of newer and older
        // files.
        Visit.Pay(game);
        foreach (var error in OtherErrors(game)) yield return error;
    }

    static FileInfo Fill(Install install, string folder, int freeBlocks = 0)
    {
        install.Write(folder);
        var filler = new FileInfo(Path.Combine(folder, "filler"));
        // The install is written first, so the free space read here is what remains after it. With
        // 1,000,000 bytes free and 2 blocks to spare, the filler takes 991,808.
        File.WriteAllBytes(filler.FullName, new byte[new DriveInfo(folder).AvailableFreeSpace - freeBlocks * Block]);
        return filler;
    }

    /// <summary>
    /// Goes by the opening words of the game's messages; a change of wording there would turn
    /// expected failures into faults.
    /// </summary>
    static bool IsAboutTheDisk(string error) =>
        error.StartsWith("Could not save", StringComparison.Ordinal) || error.StartsWith("Quit without keeping", StringComparison.Ordinal);

    static IEnumerable<string> OtherErrors(Driver game) => game.Errors.Where(error => !IsAboutTheDisk(error)).Distinct();
}
