/*
 * Drives a whole game by button paths from the map into a level and back, and checks where the
 * player ends up. Each test replaces a configured level with a tiny table, so that one or two
 * plays decide it. ReturnToMap closes every trip, whether it was won or quit, and must run before
 * the views or briefing texts are read.
 */
using Velmora.Gameplay.Core.Levels;
using Velmora.Gameplay.Core.Process;
using Velmora.Gameplay.Meta.Challenges;
using Velmora.Workbench.Driving;

namespace Velmora.Tests.Game.Gameplay.Meta;

/// <summary>From the map into a level and back.</summary>
public sealed class MapRoundTripTests : IDisposable
{
    readonly TestGame _game = new();

    static List<LevelConfiguration> FirstChapter =>
        LevelProgression.Instance.challengeRegionConfigurations[0].chapters[0].levelConfigurations;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_won_level_leads_to_the_briefing_of_the_next_and_a_lost_one_to_the_bare_map()
    {
        _game.StartOnMap(3);
        // The list counts from zero, so index 2 is level 3, the one that Map/Level3 opens.
        LevelProgression.Instance.levels[2] = TableScript.Level("8H", "7C 2D");
        _game.Go("Map/Level3", "Briefing/Start");
        _game.Play("8H");
        ReturnToMap();
        Assert.Contains("Level 4", _game.TextsOf("Briefing"));

        _game.Go("Briefing/Start", "Hud/Quit", "Quit/Confirm");
        ReturnToMap();
        Assert.Equal(["Map", "Hud"], _game.Views);
    }

    [Fact]
    public void A_challenge_returns_to_its_chapter_and_goes_on_to_the_level_that_is_next()
    {
        _game.StartOnMap(14);
        // The chained assignment keeps hold of the same object that now stands in the chapter, so
        // the challenge settings below reach the level the game loads.
        var level = FirstChapter[0] = TableScript.Level("8H:simple", "7C 7D 2D 3D");
        (level.IsChallengeLevel, level.Challenge) = (true, ChallengeType.Blockers);
        (level.blockerChallengeType, level.blockerChallengeCount) = (CardBlockerType.Simple, 1);

        _game.Go("Hud/Challenges", "Chapter/Level1", "ChallengeBriefing/Start", "Hud/Quit", "Quit/Confirm");
        ReturnToMap();
        Assert.Contains("Challenge 1", _game.TextsOf("ChallengeBriefing"));

        _game.Go("ChallengeBriefing/Start");
        Assert.Equal(1, _game.Find<ChallengeBlockersMechanic>().BlockersCount);
        _game.Play("8H");
        // The first play takes the single blocker and so completes the challenge, but the card is
        // still there. Only the second play of 8H brings the victory that ReturnToMap waits for.
        Assert.True(GameProcessController.Instance.ChallengeComplete);
        _game.Play("8H");
        ReturnToMap();
        Assert.Equal(["Map", "Hud", "Chapter", "ChallengeBriefing"], _game.Views);
        Assert.Contains("Challenge 2", _game.TextsOf("ChallengeBriefing"));
        Assert.InRange(ChallengesDataController.Instance.Stars.GetStars(new ChallengeIndexStruct(0, 0, 0)), 1, 3);
        // ProgressLevel counts from zero: a start on level 14 gives 13, and winning a challenge
        // must not move it.
        Assert.Equal(13, LevelsSystem.Instance.Data.ProgressLevel);

        _game.Go("ChallengeBriefing/Close", "Chapter/Close", "Hud/Challenges");
        Assert.Equal("Chapter", _game.Views[^1]);
    }

    [Fact]
    public void Going_to_and_fro_leaves_nothing_behind()
    {
        _game.StartOnMap(14);
        // The first trip is the baseline, so whatever it loads and keeps is already counted; only
        // growth after it fails the test.
        var afterFirst = RoundTrip();
        for (var round = 0; round < 3; round++) Assert.Equal(afterFirst, RoundTrip());
    }

    string RoundTrip()
    {
        _game.Go("Hud/Challenges", "Chapter/Close", "Map/Level14", "Briefing/Start", "Hud/Quit", "Quit/Confirm");
        ReturnToMap();
        var nodes = _game.Run.Root.Subtree();
        // The counts are joined into one string so that a failed comparison names the one that
        // grew.
        return $"nodes {nodes.Count}, components {nodes.Sum(node => node.Components.Count)}, routines {_game.Run.RoutineCount}, "
            + $"subscriptions {GlobalEventsSystem.Instance.SubscriptionCount}, handles {AssetHandle.LiveCount}, tweens {Tween.LiveCount}";
    }

    void ReturnToMap()
    {
        // A win ends in Victory and a quit in Defeat, so one wait serves both. Offers are
        // dismissed last because they would otherwise be among the views the tests compare.
        _game.StepUntil(() => _game.Shows("Victory") || _game.Shows("Defeat"));
        _game.Settle();
        _game.LeaveLevel();
        _game.DismissOffers();
    }
}
