/*
 * Plays the shipped tutorial sequences and checks each step as a player would see it. One test
 * takes each lesson alone, another plays from level 1 to 17 and records which sequence starts at
 * which level, and two more cover challenges and the rule checker. AssertStepIsSound is handed to
 * the tutorial driver as a callback and inspects the step and overlay of the moment.
 */
using Velmora.Gameplay.Core.Levels;
using Velmora.Gameplay.Core.Process;
using Velmora.Tutorial;
using Velmora.Workbench.Check;
using Velmora.Workbench.Driving;

namespace Velmora.Tests.Game.Tutorials;

/// <summary>The sequences that the game ships with.</summary>
public class LessonTests
{
    /// <summary>
    /// A wide, a nearly square and a very wide window. The lesson's index picks one, so index 4
    /// gets 4 % 3 = 1, which is 800 by 900.
    /// </summary>
    static readonly Vector2[] Windows = [new(1920, 1080), new(800, 900), new(2560, 720)];

    /// <summary>
    /// The index doubles as the seed, so inserting a lesson changes seed and window for those after
    /// it.
    /// </summary>
    public static TheoryData<string, int> All => [.. Lessons.Ids.Select((id, index) => (id, index))];

    [Theory]
    [MemberData(nameof(All))]
    public void Each_step_frames_its_target_clear_of_the_text(string id, int seed)
    {
        using var game = new TestGame(new DriverOptions { Tutorials = true, Seed = seed, WindowSize = Windows[seed % Windows.Length] });

        Lessons.Take(game, id, () => AssertStepIsSound(game));

        Assert.True(game.Tutorial.DataController.CheckShownTutorial(id));
    }

    [Fact]
    public void A_new_player_meets_every_sequence_once_and_on_its_level()
    {
        using var game = new TestGame(new DriverOptions { Tutorials = true, WalletsByChance = false, Seed = 7 });
        // Together with the fixed seed and the wallets switched off, this keeps chance from
        // changing the course of the run.
        ContentLibrary.Current.Settings<ExtraStarsSettings>().probability = -1;
        var met = new List<string>();
        // The label takes the saved progress plus one, not the loop's counter. After level 10 is
        // won it reads 11, even though the loop is still in its tenth round.
        GlobalEventsSystem.Instance.Subscribe(GlobalEventType.InteractiveTutorialStart,
            () => met.Add($"{LevelsSystem.Instance.Data.ProgressLevel + 1}:{game.Tutorial.CurrentSequence!.id}"));

        game.Go("Loading/Play");
        // Each round wins one level and starts the next, so sixteen rounds are enough to reach the
        // sequence of level 17.
        for (var level = 1; level < 17; level++)
        {
            Follow();
            // Levels 1 to 4 are really played and won by force only if the player fails; from
            // level 5 the first condition is true and no play is attempted.
            if (level > 4 || new SimplePlayer(game).PlayOut().Outcome != PlayOutcome.Won) game.WinAtOnce();
            game.AwaitVictory();
            game.LeaveLevel();
            GoToBriefing(level + 1);
            game.Go("Briefing/Start");
        }

        Assert.Equal(
            "1:move 2:deck 3:series 3:seriesReward 4:undo 5:wild 6:chests 7:extraCard 8:preBoosterLightning 9:simpleBlocker " +
            "10:preBoosterUniversal 11:album 11:collections 11:photos 11:wheel 12:treasure 13:bomb 14:challenges " +
            "15:preBoosterRandom 16:piggyBank 17:preBoosterSuit",
            string.Join(' ', met));

        void Follow()
        {
            game.Settle();
            game.FollowTutorial(() => AssertStepIsSound(game));
        }

        // Follow runs after each change of screen because any of them may start a sequence, and an
        // open step would swallow the clicks meant for the map.
        void GoToBriefing(int level)
        {
            Follow();
            game.DismissOffers();
            if (game.CanPress($"Map/Chest{level}")) game.Go($"Map/Chest{level}");
            // Asks for the view itself, so a chest that was opened without the press above is
            // claimed as well.
            if (game.Shows("Chest"))
            {
                // The press is the condition itself: it is tried on each step until the button
                // accepts it.
                game.StepUntil(() => game.TryPress("Chest/Open"));
                game.AwaitCards();
                game.PickCards();
                game.Go("Chest/Claim");
                game.ClaimWallets();
            }

            Follow();
            if (level == 11) BrowseAlbum();
            Follow();
            if (!game.Shows("Briefing")) game.Go($"Map/Level{level}");
            Follow();
        }

        void BrowseAlbum()
        {
            // Begins by closing the briefing, so it must be open already; GoToBriefing opens it
            // again afterwards.
            foreach (var button in new[] { "Briefing/Close", "Hud/Album", "Album/Back", "Album/Close" })
            {
                game.Go(button);
                Follow();
            }
        }
    }

    [Fact]
    public void A_challenge_does_not_start_the_sequence_of_the_map_level_chosen_last()
    {
        using var game = new TestGame(new DriverOptions { Tutorials = true });
        game.Tutorial.DataController.SetTutorialState("challengeSeries", true);
        game.StartOnMap(18);
        // Choosing level 18 and closing its briefing leaves it as the map level chosen last, while
        // the level then started is a challenge.
        game.Go("Map/Level18", "Briefing/Close", "Hud/Challenges", "Chapter/Level1", "ChallengeBriefing/Start");
        game.FollowTutorial();

        Assert.Equal(ChallengeType.Series, GameProcessController.Instance.Challenge);
        Assert.False(game.Tutorial.DataController.CheckShownTutorial("bird"));
    }

    [Fact]
    public void The_check_finds_a_target_of_another_level_and_a_text_that_is_too_long()
    {
        using var game = new TestGame(new DriverOptions { Tutorials = true });
        // Both lists are sorted first, so only a missing or extra id fails, not a different order.
        Assert.Equal(Lessons.Ids.Order(), game.Tutorial.Settings.sequences.Select(sequence => sequence.id).Order());
        var step = game.Tutorial.Settings.sequences[0].sequenceSteps[1];
        (step.maskElementId, step.text) = ("tutorialBomb", string.Concat(Enumerable.Repeat(step.text, 4)));
        var findings = new Findings();

        TutorialRules.CheckAll(findings);

        // Collection demands exactly these two problems in this order, so a further finding
        // elsewhere in the shipped sequences would fail too.
        Assert.Collection(findings.Problems,
            problem => Assert.Contains("sequences[0].sequenceSteps[1].text", problem),
            problem => Assert.Contains("sequences[0].sequenceSteps[1].maskElementId", problem));
    }

    /// <summary>
    /// Needs a step on show: the current step and its overlay are taken as not null.
    /// </summary>
    static void AssertStepIsSound(Driver game)
    {
        var (step, overlay) = (game.Tutorial.CurrentStep!, game.Tutorial.Overlay!);
        var panel = Box.Around(overlay.TutorialTextObject.Node.LocalPosition.XY, overlay.TutorialTextObject.Node.Size);
        Assert.Contains(step.text, game.TextsOf("Tutorial"));
        // Also catches a missing target: such a step falls back to a tap anywhere, so Continue
        // could be pressed although the step waits for another click.
        Assert.Equal(step.tutorialNextStepCriteria == TutorialNextStepCriteria.ClickAnywhere, game.CanPress("Tutorial/Continue"));
        Assert.True(overlay.TakesTapAnywhere || overlay.InvertMaskWindow.TargetTakesClicks, $"No click reaches {step.maskElementId}.");
        if (step.maskElementId != "") AssertFramed(overlay.InvertMaskWindow, step.maskElementId);
        if (overlay.Pointer.Node.ActiveInHierarchy && TestGame.UnseenBecause(overlay.Pointer.Node.FindBelow<Image>()!.Node) is { } why)
            Assert.Fail($"The hand at {step.maskElementId} is {why}.");
        if (step.useSecondMask) AssertFramed(overlay.SecondInvertMaskWindow, step.secondMaskSettings.maskElementId);

        void AssertFramed(MaskWindow window, string id)
        {
            // Brings the element's centre from world units into the units of the mask and window.
            var (area, centre) = (window.Area, InteractiveTutorialElement.Find(id)!.WorldCentre.XY * Stage.UnitsPerWorldUnit);
            Assert.True(window.IsOpen && area.Contains(centre) && Box.Around(default, Stage.WindowUnits).Contains(centre), $"{id} is not in sight.");
            // Two boxes overlap only if each begins before the other ends on both axes. An area
            // ending at x = 100 and a panel starting there merely touch, which is allowed.
            Assert.False(Vector2.LessThanAll(area.Min, panel.Max) && Vector2.LessThanAll(panel.Min, area.Max), $"The text covers {id}.");
        }
    }
}
