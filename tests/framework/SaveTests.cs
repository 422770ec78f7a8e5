/*
 * Checks how records are created, shared, saved and filled from older sources. Purse and Diary are
 * sample records, stored as ".gd" and ".json" files. Constructing a PurseController loads the
 * Purse and lets PurseConverter move old preferences and the Diary into it through the
 * controller's own members. The tests then restart the game, harm files or block a write to see
 * which values survive.
 */
using Velmora.Engine.Storage.Nrbf;

namespace Velmora.Tests.Framework;

public class SaveTests
{
    [StoredAs("Test.Purse")]
    public sealed class Purse : BFSerialized<Purse>
    {
        public int coins = 50;
        public DateTime opened;
        public List<int> levels = [];
    }

    [StoredAs("Test.Diary")]
    public sealed class Diary : JSONSerialized<Diary>
    {
        public List<int> levels = [];
    }

    sealed class PurseController() : DataController<Purse>(new PurseConverter())
    {
        public int Coins { get => Data.coins; set => Set(ref Data.coins, value); }

        public DateTime Opened { get => Data.opened; set => Set(ref Data.opened, value); }

        public List<int> Levels => Data.levels;

        /// <summary>
        /// AddOnce leaves out a level that the list already has, so the sources can overlap: [1, 2]
        /// followed by [2, 5] gives [1, 2, 5].
        /// </summary>
        public void AddLevel(int level) => AddOnce(Data.levels, level);
    }

    sealed class PurseConverter() : DataConverter<PurseController>("Purse")
    {
        /// <summary>
        /// Values go through the controller and not straight into the record, so the rules of its
        /// setters and of AddLevel hold for old data too.
        /// </summary>
        protected override void Move(PurseController purse)
        {
            MoveInt("OldCoins", value => purse.Coins = value);
            MoveDate("OldDate", value => purse.Opened = value);
            MoveIntList("OldLevels", purse.AddLevel);
            MoveJson<Diary>(old => old.levels.ForEach(purse.AddLevel));
        }
    }

    [Fact]
    public void ControllersShareOneRecordThatOutlivesTheRunUntilItIsReset()
    {
        using var game = new FrameworkRun();
        var (first, second) = (new PurseController(), new PurseController());
        Assert.True(File.Exists(game.PathOf("Test.Purse.gd")));
        first.Coins = 7;
        second.AddLevel(3);

        game.Restart();
        Assert.True(new PurseController() is { Coins: 7, Levels: [3] });
        new PurseController().Reset();

        game.Restart();
        Assert.True(new PurseController() is { Coins: 50, Levels: [] });
    }

    /// <summary>
    /// Damage is more than broken syntax: an empty file, a bare "null" and an array where a
    /// preference needs a plain value count as well. The subject is the stored name for records but
    /// the file name for the preferences.
    /// </summary>
    [Theory]
    [InlineData("Test.Purse.gd", "Test.Purse", "rubbish")]
    [InlineData("Test.Purse.gd", "Test.Purse", "")]
    [InlineData("Test.Diary.json", "Test.Diary", """{"levels": [1,""")]
    [InlineData("Test.Diary.json", "Test.Diary", "null")]
    [InlineData("preferences.json", "preferences.json", """{"SoundOn": [0]}""")]
    public void AnUnreadableFileIsReportedOnceAndKept(string file, string subject, string content)
    {
        using var game = new FrameworkRun();
        game.Restart(() =>
        {
            File.WriteAllText(game.PathOf(file), content);
            // Without its previous copy the file can only fall back to the default values, which
            // the expected message names. File.Delete does not throw if there is no such file.
            File.Delete(game.PathOf(file + AtomicFile.Previous));
        });

        Assert.Equal(50, Purse.LoadOrCreate().coins);
        Assert.Empty(Diary.LoadOrCreate().levels);
        Assert.Equal(
            [$"An error occurred while reading the {subject} file. The file may have been modified. The default values are used."], game.Errors);
        Assert.Equal(content, File.ReadAllText(game.PathOf(file + ".bad")));
    }

    [Fact]
    public void OldSourcesAreMovedOnceAndALostRegistryCostsNoProgress()
    {
        using var game = new FrameworkRun();
        game.Run.Preferences.SetInt("OldCoins", 900);
        game.Run.Preferences.SetString("OldDate", "not a date");
        game.Run.Preferences.SetString("OldLevels", "[1, 2,x,]");
        File.WriteAllText(game.PathOf("Test.Diary.json"), """{"levels": [2, 5], "retired": true}""");

        // Unreadable parts are skipped one by one: the bad date leaves the default with zero
        // ticks, and "x" and the empty last item are dropped while 1 and 2 are kept.
        Assert.True(new PurseController() is { Coins: 900, Levels: [1, 2, 5], Opened.Ticks: 0 });
        Assert.False(game.Run.Preferences.HasKey("OldCoins") || File.Exists(game.PathOf("Test.Diary.json")));

        // Without the registry the conversion is no longer known to be done, but its sources are
        // gone, so nothing can overwrite the 900.
        game.Restart(() => File.Delete(game.PathOf("Utilities.SavesConverter.SavesConverterData.gd")));
        Assert.Equal(900, new PurseController().Coins);

        game.Run.Preferences.SetInt("OldCoins", 1);
        game.Restart();
        Assert.Equal(900, new PurseController().Coins);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void AFailedWriteKeepsTheEarlierSaveAndTheOldSourceAndIsRetriedOnQuit()
    {
        using var game = new FrameworkRun();
        Purse.LoadOrCreate();
        game.Run.Preferences.SetInt("OldCoins", 900);
        // A folder under the temporary name makes the write fail. The Purse was loaded before
        // this, so a file with 50 coins is already on disk.
        var obstacle = Directory.CreateDirectory(game.PathOf("Test.Purse.gd.tmp"));

        Assert.Equal(900, new PurseController().Coins);
        Assert.StartsWith("Could not save Test.Purse.gd", Assert.Single(game.Errors));
        // Reading the bytes directly bypasses the record in memory, which already has 900.
        Assert.Equal(50, NrbfReader.Read<Purse>(File.ReadAllBytes(game.PathOf("Test.Purse.gd"))).coins);
        Assert.True(game.Run.Preferences.HasKey("OldCoins"));
        Assert.False(new PurseConverter().ConvertedOldData);

        new PurseController().Coins = 950;
        // A new controller must not convert again, or the old source, which is still there, would
        // turn 950 back into 900.
        Assert.Equal(950, new PurseController().Coins);

        obstacle.Delete();
        game.Restart();
        Assert.Equal(950, new PurseController().Coins);
        Assert.False(game.Run.Preferences.HasKey("OldCoins"));
    }

    [Fact]
    public void AFolderThatIsHeldOrCannotBeMadeIsRefusedWithItsReason()
    {
        using var game = new FrameworkRun();

        Assert.Contains("another copy", Assert.Throws<DataFolderException>(() => DataFolder.Open(game.PathOf(""))).Message);
        // "game.lock" is a file, so no folder can be made beneath it.
        Assert.Contains("cannot be written", Assert.Throws<DataFolderException>(() => DataFolder.Open(game.PathOf("game.lock/x"))).Message);
    }
}
