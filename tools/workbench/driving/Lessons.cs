/*
 * Brings the game from the title screen to a chosen tutorial sequence and plays it through. Take
 * sets which sequences count as seen, runs the entry of Ways for the id, waits until that sequence
 * is the current one and then follows it. The entries combine small helpers that write a save,
 * restart to the title screen and click onwards. Building the dictionary touches no game, since
 * its values are delegates that only Take calls.
 */
using Velmora.Gameplay.Meta.Challenges;
using Velmora.Gameplay.Meta.Chests;

namespace Velmora.Workbench.Driving;

/// <summary>How a player comes by each tutorial sequence: the save to start from, and the clicks that lead there.</summary>
public static class Lessons
{
    static readonly Dictionary<string, Action<Driver>> Ways = new()
    {
        ["move"] = game => game.Go("Loading/Play"),
        ["deck"] = game => Level(2, game).Play("QH JS 10D"),
        ["series"] = Level(3),
        ["seriesReward"] = game => Level(3, game).Play("5H 6S 7D 8C"),
        ["undo"] = game => Level(4, game).Play("deck"),
        ["wild"] = Level(5),
        ["chests"] = Chest,
        ["extraCard"] = Level(7),
        ["preBoosterLightning"] = Briefing(8),
        ["simpleBlocker"] = Level(9),
        ["preBoosterUniversal"] = Briefing(10),
        ["album"] = game => Collector(game).Go("Loading/Play"),
        ["collections"] = Album("Hud/Album"),
        ["photos"] = Album("Hud/Album", "Album/Collection0"),
        ["wheel"] = Album("Hud/Album"),
        ["treasure"] = Level(12),
        ["bomb"] = Level(13),
        ["challenges"] = Map(14),
        ["challengeSeries"] = Challenge(1),
        ["challengeBlockers"] = Challenge(2),
        ["challengeLayouts"] = Challenge(3),
        ["preBoosterRandom"] = Briefing(15),
        ["piggyBank"] = Map(16),
        ["preBoosterSuit"] = Briefing(17),
        ["bird"] = Level(18),
        ["shark"] = Level(21),
        ["preBoosterBoomerang"] = Briefing(22),
        ["hourglass"] = Level(24),
        ["volcano"] = Level(27),
        ["randomBonus"] = Level(30),
        ["jellyfish"] = Level(33),
        ["magnet"] = Level(37),
        ["liana"] = Level(41),
        ["preBoosterScissors"] = Briefing(42),
        ["starsCard"] = StarsCard,
    };

    public static IEnumerable<string> Ids => Ways.Keys;

    /// <summary>From the title screen of a new install, plays to the sequence and through it, as one who has seen all the others.</summary>
    public static void Take(Driver game, string id, Action atEachStep)
    {
        // Leaves just the wanted sequence unseen, since another one could otherwise start on the
        // way and hold up the clicks.
        foreach (var other in game.Tutorial.Settings.sequences) game.Tutorial.DataController.SetTutorialState(other.id, other.id != id);
        // An id without an entry throws KeyNotFoundException here, after the seen marks have been
        // changed.
        Ways[id](game);
        game.StepUntil(() => game.Tutorial.CurrentSequence?.id == id, frames: 300, $"the tutorial '{id}'");
        game.FollowTutorial(atEachStep);
    }

    /// <summary>
    /// Presses Play directly instead of calling EnterMap, whose DismissOffers follows any tutorial
    /// and would finish the sequence before Take could see it.
    /// </summary>
    static Action<Driver> Map(int level) => game =>
    {
        game.SaveProgress(level);
        game.Go("Loading/Play");
    };

    static Action<Driver> Briefing(int level) => game =>
    {
        game.StartOnMap(level);
        game.Go($"Map/Level{level}");
    };

    static Action<Driver> Level(int level) => game => Level(level, game);

    /// <summary>
    /// Returns the driver so that an entry can go straight on to moves, as "deck" does with Play.
    /// </summary>
    static Driver Level(int level, Driver game)
    {
        Briefing(level)(game);
        game.Go("Briefing/Start");
        return game;
    }

    static Action<Driver> Challenge(int level) => game =>
    {
        // Progress is stored one below the wanted level: Challenge(3) stores 2, then presses
        // Chapter/Level3.
        ChallengesDataController.Instance.Progress.SetLastLevelInChapter(0, 0, level - 1);
        ChallengesDataController.Instance.Chests.SetStatusChallengeChestOpen(0, 0, level - 1);
        game.StartOnMap(14);
        game.Go("Hud/Challenges", $"Chapter/Level{level}", "ChallengeBriefing/Start");
    };

    static void Chest(Driver game)
    {
        game.SaveProgress(6);
        // SaveProgress(6) marks the map's chests with an index below 6 as opened, so chest 5 must
        // be closed again after it and before Play.
        new ChestsOnMapDataController().SetChestStatus(5, false);
        game.Go("Loading/Play");
    }

    static Driver Collector(Driver game)
    {
        game.SaveProgress(11);
        game.GivePhotos(2, "Beach Ball", "Parasol");
        return game;
    }

    static Action<Driver> Album(params string[] buttons) => game =>
    {
        Collector(game).EnterMap();
        foreach (var button in buttons) game.StepUntil(() => game.TryPress(button));
    };

    static void StarsCard(Driver game)
    {
        Briefing(14)(game);
        // Set once Briefing has done its restart and before Start opens the level; LevelLoading
        // uses -1 here to keep the card out.
        ContentLibrary.Current.Settings<ExtraStarsSettings>().probability = 1;
        game.Go("Briefing/Start");
    }
}
