/*
 * Damages or replaces files of a data folder, usually between two runs, and checks what is then
 * read, reported and kept. The usual path is to save twice through SaveCoins, harm files in the
 * callback of game.Restart and load the Purse again. The coins tell the outcome: the value saved
 * last, the one before it from the ".bak" copy, or the default 50. Damaged files are looked for
 * under their ".bad" names, whose numbers come from SetAside.Generations. The last test turns to
 * who may open the folder at all.
 */
using Velmora.Tests.Engine.Storage;
using Purse = Velmora.Tests.Framework.SaveTests.Purse;

namespace Velmora.Tests.Framework;

/// <summary>What is kept of a record when its file is damaged, and how odd files in the folder are met.</summary>
public class SaveKeepingTests
{
    const string File_ = "Test.Purse.gd";
    const string Report = "An error occurred while reading the Test.Purse file. The file may have been modified. ";

    /// <summary>
    /// Each save makes the file it replaces the previous copy, so after 4321 and then 4322 the
    /// ".bak" file holds 4321. Tests that expect a fallback need both calls.
    /// </summary>
    static void SaveCoins(int coins)
    {
        var purse = Purse.LoadOrCreate();
        purse.coins = coins;
        purse.Save();
    }

    /// <summary>
    /// Inverts a single bit a third of the way in and leaves the length as it was. A second call on
    /// the same content would undo the first, and an empty file would throw.
    /// </summary>
    static void FlipABit(string path)
    {
        var content = File.ReadAllBytes(path);
        content[content.Length / 3] ^= 4;
        File.WriteAllBytes(path, content);
    }

    [Fact]
    public void AFlippedBitFallsBackToThePreviousCopyAndThenToTheDefaults()
    {
        using var game = new FrameworkRun();
        SaveCoins(4321);
        SaveCoins(4322);

        game.Restart(() => FlipABit(game.PathOf(File_)));
        Assert.Equal(4321, Purse.LoadOrCreate().coins);
        Assert.Equal([Report + "The previous copy is used."], game.Errors);
        // A restart without new damage must read 4321 and report nothing, which shows that the
        // copy was put back as the main file and not just read once.
        game.Restart();
        Assert.Equal(4321, Purse.LoadOrCreate().coins);
        Assert.Empty(game.Errors);

        SaveCoins(4323);
        game.Restart(() =>
        {
            FlipABit(game.PathOf(File_));
            FlipABit(game.PathOf(File_ + ".bak"));
        });
        Assert.Equal(50, Purse.LoadOrCreate().coins);
        Assert.Equal([Report + "The default values are used."], game.Errors);
        Assert.True(File.Exists(game.PathOf(File_ + ".bad")) && File.Exists(game.PathOf(File_ + ".bad.2")));
    }

    /// <summary>The game sets the damaged file aside, then puts the previous copy in its place; here it is killed in between.</summary>
    [Fact]
    public void AKillBetweenSettingADamagedFileAsideAndPuttingThePreviousCopyBackLosesNeither()
    {
        using var game = new FrameworkRun();
        SaveCoins(4321);
        SaveCoins(4322);

        game.Restart(() =>
        {
            FlipABit(game.PathOf(File_));
            SetAside.Move(game.PathOf(File_), flushToDisk: false, replacedNext: true);
        });
        Assert.Equal(4321, Purse.LoadOrCreate().coins);
        Assert.Equal([Report + "The previous copy is used."], game.Errors);
        // This save makes the restored 4321 the previous copy. Had the damaged 4322 landed there
        // instead, flipping a bit in the new file would leave only the default 50.
        SaveCoins(4323);
        game.Restart(() => FlipABit(game.PathOf(File_)));

        Assert.Equal(4321, Purse.LoadOrCreate().coins);
        Assert.Equal([1, 2, 3], SetAside.Generations(game.PathOf(File_)).Order());
    }

    /// <summary>
    /// A folder in place of the temporary file stops the previous copy from being put back after the set-aside: it is put back
    /// when the game closes, and the damaged file never becomes the previous copy.
    /// </summary>
    [Fact]
    public void ADamagedFileThatCannotBeReplacedIsNeverKeptAsThePreviousCopy()
    {
        using var game = new FrameworkRun();
        SaveCoins(4321);
        SaveCoins(4322);
        var obstacle = new DirectoryInfo(game.PathOf(File_ + ".tmp"));

        game.Restart(() =>
        {
            FlipABit(game.PathOf(File_));
            obstacle.Create();
        });
        Assert.Equal(4321, Purse.LoadOrCreate().coins);
        game.Run.DataFolder.WhenSaved(() => { });
        // Contains is used because the report about the damaged file may be among the errors too,
        // and only the start of the message is fixed here.
        Assert.Contains(game.Errors, error => error.StartsWith($"Could not set aside {File_}"));
        obstacle.Delete();
        // The obstacle has to go before this restart, as closing the run is what puts 4321 back.
        // The file is then damaged again, and 4321 must still be found in the previous copy.
        game.Restart(() => FlipABit(game.PathOf(File_)));

        Assert.Equal(4321, Purse.LoadOrCreate().coins);
        Assert.Equal([Report + "The previous copy is used."], game.Errors);
        Assert.Equal([1, 2], SetAside.Generations(game.PathOf(File_)).Order());
    }

    /// <summary>
    /// If the cap were 5, damages 1 to 7 would be written and generations 3 to 7 kept. Numbers go
    /// on rising and are not reused when the oldest is dropped, so the highest number holds the
    /// latest damage.
    /// </summary>
    [Fact]
    public void EveryBadGenerationIsKeptUpToTheCapTheOldestDropped()
    {
        using var game = new FrameworkRun();
        for (var damage = 1; damage <= SetAside.MostKept + 2; damage++)
        {
            game.Restart(() => File.WriteAllText(game.PathOf(File_), $"damage {damage}"));
            Purse.LoadOrCreate();
        }
        game.Run.DataFolder.WhenSaved(() => { });

        var kept = SetAside.Generations(game.PathOf(File_));
        Assert.Equal(Enumerable.Range(3, SetAside.MostKept), kept.Order());
        Assert.Equal($"damage {SetAside.MostKept + 2}", File.ReadAllText(game.PathOf($"{File_}.bad.{SetAside.MostKept + 2}")));
    }

    /// <summary>
    /// A folder where the first ".bad" would go, and a name so long that the system has no room for ".bad.2": the file cannot be set
    /// aside, though a save of the same length could still replace it.
    /// </summary>
    [Fact]
    public void AFileThatCannotBeSetAsideIsLeftAloneAndItsRecordKeptUntilItCanBe()
    {
        using var game = new FrameworkRun();
        var folder = game.Run.DataFolder;
        // 246 letters and ".json" make 251 characters. Where a file name may have 255, ".bad" and
        // ".tmp" just fit, while ".bad.2" would need 257.
        var name = new string('r', 251 - ".json".Length) + ".json";
        File.WriteAllText(game.PathOf(name), "damaged");
        var obstacle = Directory.CreateDirectory(game.PathOf(name + ".bad"));

        Assert.False(folder.TryRead(name, "long", Parse, out _));
        folder.Write(name, "{}"u8.ToArray());
        // The new content waits in memory, because writing it over the file would destroy the
        // damaged content that has not been set aside yet.
        Assert.True(folder.HasUnsavedChanges);
        Assert.Equal("damaged", File.ReadAllText(game.PathOf(name)));
        Assert.Contains(game.Errors, error => error.StartsWith($"Could not set aside {name}"));

        obstacle.Delete();
        folder.Write(name, """{"kept": 1}"""u8.ToArray());
        Assert.False(folder.HasUnsavedChanges);
        Assert.Equal("damaged", File.ReadAllText(game.PathOf(name + ".bad")));
        Assert.True(folder.TryRead(name, "long", Parse, out var read));
        Assert.Equal("""{"kept":1}""", read);
    }

    /// <summary>
    /// Throws on "damaged", to which TryRead answers false. Serialising again drops the whitespace,
    /// so {"kept": 1} is expected back as {"kept":1}.
    /// </summary>
    static string Parse(byte[] content) => System.Text.Json.Nodes.JsonNode.Parse(content)!.ToJsonString();

    [Theory, MemberData(nameof(OddFiles.Kinds), MemberType = typeof(OddFiles))]
    public void OddFilesInPlaceOfTheLogThePreferencesAndARecordNeitherBlockNorSpreadDamage(string kind)
    {
        Assert.SkipUnless(OddFiles.Possible, "Pipes and links are made the POSIX way.");
        using var game = new FrameworkRun();
        var outside = Path.GetTempFileName();
        File.WriteAllText(outside, "outside");
        SaveCoins(76);
        SaveCoins(77);
        game.Run.Preferences.SetInt("Kept", 1);
        game.Run.Preferences.SetInt("Kept", 2);

        game.Restart(() =>
        {
            foreach (var file in new[] { File_, Preferences.FileName, "game.log" }) OddFiles.Plant(kind, game.PathOf(file), outside);
        });
        // Both values are the last but one, 76 and 1, since the planted files took the place of
        // the newest ones and the previous copies are read.
        Assert.Equal((76, 1), (Purse.LoadOrCreate().coins, game.Run.Preferences.GetInt("Kept")));
        SaveCoins(78);
        game.Restart();

        Assert.Equal(78, Purse.LoadOrCreate().coins);
        // The text would have changed if a save or the log had been written through a link to this
        // file.
        Assert.Equal("outside", File.ReadAllText(outside));
        File.Delete(outside);
    }

    [Theory, MemberData(nameof(OddFiles.Kinds), MemberType = typeof(OddFiles))]
    public void AnOddFileInPlaceOfThePreviousCopyNeitherStopsTheSavesNorIsFollowed(string kind)
    {
        Assert.SkipUnless(OddFiles.Possible, "Pipes and links are made the POSIX way.");
        using var game = new FrameworkRun();
        var outside = Path.GetTempFileName();
        File.WriteAllText(outside, "outside");
        SaveCoins(76);

        game.Restart(() => OddFiles.Plant(kind, game.PathOf(File_ + ".bak"), outside));
        SaveCoins(77);
        SaveCoins(78);
        Assert.False(game.Run.DataFolder.HasUnsavedChanges);
        Assert.Empty(game.Errors);
        game.Restart(() => FlipABit(game.PathOf(File_)));

        // A folder cannot be replaced by a file, so no previous copy is kept and the defaults give
        // 50. The other kinds give way, and the save of 78 leaves 77 there.
        Assert.Equal(kind == "folder" ? 50 : 77, Purse.LoadOrCreate().coins);
        Assert.Equal("outside", File.ReadAllText(outside));
        File.Delete(outside);
    }

    [Fact]
    public void TheFolderStaysHeldWhenItsLockFileIsRemovedAndAnEarlierVersionHoldingThatFileKeepsTheGameOut()
    {
        using var game = new FrameworkRun();
        // With the lock file gone, a second opening must still be refused, so the hold cannot rest
        // on that file alone.
        File.Delete(game.PathOf("game.lock"));
        Assert.Contains("another copy", Assert.Throws<DataFolderException>(() => DataFolder.Open(game.PathOf(""))).Message);

        var other = Directory.CreateTempSubdirectory("velmora-test-");
        using (new FileStream(Path.Combine(other.FullName, "game.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None))
        {
            Assert.Contains("another copy", Assert.Throws<DataFolderException>(() => DataFolder.Open(other.FullName)).Message);
        }
        // Opening succeeds once the stream is closed, which shows that the stream, and not the
        // folder, caused the refusal.
        DataFolder.Open(other.FullName).Dispose();
        other.Delete(recursive: true);
    }
}
