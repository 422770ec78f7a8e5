/*
 * Saves values out of range, or deletes files that record past conversions, and checks that the
 * game still runs and keeps its progress. The first test asserts nothing itself: Visit.Pay plays
 * through the game, and TestGame fails on disposal if an error was logged.
 */
using Velmora.Gameplay.Core.Boosters;
using Velmora.Gameplay.Core.Levels;
using Velmora.Gameplay.Meta.Coins;
using Velmora.Gameplay.Meta.Collections;
using Velmora.Gameplay.Meta.Lives;
using Velmora.Workbench.Driving;
using Velmora.Workbench.Saves;

namespace Velmora.Tests.Game;

public class DamagedSavesTests
{
    [Fact]
    public void ValuesThatTheGameNeverWritesAreBroughtIntoRange()
    {
        using var game = new TestGame();
        game.SaveProgress(27);
        new CoinsDataController().Count = int.MinValue;
        new BoostersDataController().SetBoosterCount(BoosterType.Suit, -1);
        new LivesDataController().SetResource(LivesResourceType.Lives, 99);
        new WheelOfStarsData { status = (WheelOfStarsStatus)99 }.Save();
        var album = CollectionsData.LoadOrCreate();
        // At int.MaxValue, adding one more card would overflow.
        album.collectionElements[0].cards.ForEach(card => card.quantity = int.MaxValue);
        album.Save();

        game.Restart();
        Visit.Pay(game);
    }

    [Fact]
    public void LosingThePreferencesTogetherWithTheRegistryCostsNoLevels()
    {
        using var game = new TestGame();
        game.SaveProgress(27);
        game.Restart(() =>
        {
            File.Delete(Path.Combine(game.DataFolder, Preferences.FileName));
            File.Delete(Path.Combine(game.DataFolder, SavesConverterData.FileName));
        });
        // SaveProgress(27) shows up as a ProgressLevel of 26, one lower, so the unharmed value is
        // 26.
        Assert.Equal(26, LevelsSystem.Instance.Data.ProgressLevel);
    }
}
