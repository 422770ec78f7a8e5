/*
 * Tests the rules of the tutorial system with small sequences in place of the shipped ones.
 * Sequence, TapAnywhere and ClickOn build them, and Start puts them into the settings before the
 * game loads and enters the first level. From there the tests click, raise events or let time
 * pass, then read the overlay, the table and the record of shown tutorials under the id "test".
 */
using Velmora.Gameplay.Core.Boosters;
using Velmora.Workbench.Driving;
using static Ostrel.Events.GlobalEventType;

namespace Velmora.Tests.Game.Tutorial;

/// <summary>The rules, shown with sequences of the tests' own on the fixed cards of the first level: 6H 7S 8D 9C on a 5.</summary>
public class TutorialSystemTests
{
    [Fact]
    public void A_step_takes_only_the_click_that_it_waits_for()
    {
        // Both steps point at the same card, so the tests can tell a tap that only moves the
        // tutorial on from a click that plays the card.
        using var game = Start(Sequence(TapAnywhere("tutorialCard1"), ClickOn("tutorialCard1")));
        game.Back();
        // The card lies under the mask, but a step that waits for a tap anywhere does not pass the
        // click on, so all ten cards stay.
        game.Play("6H");
        Assert.Equal(10, game.Table.CardsInLayoutCount);

        // The second step waits for 6H alone. Deck, another card, Back and an empty spot must
        // neither change the base nor end the step.
        game.Play("deck 7S");
        game.Back();
        game.Click(new Vector2(-200, 500));
        Assert.Equal("5C", game.Table.Base.Cards.Faces());
        Assert.Empty(game.Buttons);
        Assert.Equal(["Hud", "Tutorial"], game.Views);

        game.Play("6H");
        Assert.Equal(9, game.Table.CardsInLayoutCount);
        Assert.Equal(["Hud"], game.Views);
        // The restart proves that the finished sequence was saved as shown: FollowTutorial finds
        // nothing to follow.
        game.Restart();
        game.Go("Loading/Play");
        Assert.False(game.FollowTutorial());
    }

    [Fact]
    public void Pre_boosters_wait_for_what_the_last_click_of_a_tutorial_has_set_off()
    {
        using var game = new TestGame(new DriverOptions { Tutorials = true });
        game.StartOnMap(27);
        // With exactly one in stock, a count of zero later marks the moment the booster has been
        // used.
        BoostersSystem.Instance.SetBoosterCount(BoosterType.Lightning, 1);
        game.Go("Map/Level27", "Briefing/Lightning", "Briefing/Start");

        game.TryPress("Tutorial/Continue");
        game.Settle();
        game.Tap("volcano");
        game.StepUntil(() => BoostersSystem.Instance.BoosterCount(BoosterType.Lightning) == 0);

        // The base must hold its first card and four more by the time the booster has been spent.
        Assert.Equal(1 + 4, game.Table.Base.Cards.Count);
        TableAudit.Demand(game);
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("")]
    [InlineData("tutorialCard10")]
    public void A_target_that_is_missing_or_covered_gives_way_to_a_tap_anywhere(string target)
    {
        // The first step is a plain tap; the second has the doubtful target and must end by a tap
        // as well.
        using var game = Start(Sequence(TapAnywhere("tutorialCard1"), ClickOn(target)));
        game.Go("Tutorial/Continue");
        // The covered card does exist, so the step gives up on it only after a while; with no such
        // element at all, the mask stays closed from the start.
        if (target == "tutorialCard10") game.StepSeconds(2);
        else Assert.False(game.Tutorial.Overlay!.InvertMaskWindow.IsOpen);

        game.Go("Tutorial/Continue");

        Assert.True(game.Tutorial.DataController.CheckShownTutorial("test"));
    }

    [Fact]
    public void A_sequence_cut_off_by_a_scene_change_ends_unseen_and_comes_again()
    {
        using var game = Start(Sequence(ClickOn("tutorialCard1")));
        var raised = game.RecordEvents();

        // Leaves the level in the middle of the step, with no click on the target.
        GlobalEvents.Raise(ZarvoLoadMap);
        game.Settle();
        game.DismissOffers();
        // The finish event is raised for a sequence that was cut off too, so it alone does not
        // mean that the player saw it all; the record does.
        Assert.Contains(InteractiveTutorialFinish, raised);
        Assert.False(game.Tutorial.DataController.CheckShownTutorial("test"));

        game.TryPress("Map/Level1");
        game.Settle();
        game.Go("Briefing/Start");
        Assert.True(game.Tutorial.Overlay!.VFXBorder.ActiveInHierarchy);
        Assert.True(game.FollowTutorial());
    }

    [Theory]
    [InlineData(false, "Wait")]
    [InlineData(true, "Next")]
    public void A_step_for_an_idle_player_is_skipped_once_by_one_who_plays(bool plays, string shown)
    {
        // Six seconds outlast the delay of five. An idle player sees "Wait" with ten cards left;
        // one who has played two cards has eight and sees "Next". The third step is there to show
        // a second skip: if each card skipped a step, "Last" would appear.
        var waiting = new InteractiveTutorialSequenceStep { text = "Wait", enableWhenPlayerInactive = true, delayBeforeStart = 5 };
        using var game = Start(Sequence(waiting, new() { text = "Next" }, new() { text = "Last" }));

        if (plays) game.Play("6H 7S");
        game.StepSeconds(6);

        Assert.Equal(plays ? 8 : 10, game.Table.CardsInLayoutCount);
        Assert.Contains(shown, game.TextsOf("Tutorial"));
    }

    [Fact]
    public void A_repeating_sequence_comes_on_every_event_until_a_level_ends()
    {
        var sequence = Sequence(TapAnywhere("deck"));
        (sequence.startEvent, sequence.repeatImpressions) = (CardPlacedOnBase, true);
        using var game = Start(sequence);

        // A draw puts a card on the base and so raises the start event. Two draws in a row must
        // both bring the sequence, though it has been shown by then.
        Assert.True(ComesAfterDraw() && ComesAfterDraw());
        // A restart does not end the level, so the repetition survives it. Giving up does, and
        // after the retry the sequence stays away until ignoreOneTime lifts the limit.
        game.Restart();
        game.Go("Loading/Play");
        Assert.True(ComesAfterDraw());
        game.GiveUp();
        game.Go("Defeat/Retry");
        Assert.False(ComesAfterDraw());
        game.Tutorial.Settings.ignoreOneTime = true;
        Assert.True(ComesAfterDraw());

        bool ComesAfterDraw()
        {
            game.Play("deck");
            return game.FollowTutorial();
        }
    }

    /// <summary>
    /// The first level counts as 1 in these settings. The second case differs from the first only
    /// in being disabled, the third opens at level 2, and the fourth is bound to level 2.
    /// </summary>
    [Theory]
    [InlineData(true, 1, 1, true)]
    [InlineData(false, 1, 1, false)]
    [InlineData(true, 2, -1, false)]
    [InlineData(true, 0, 2, false)]
    public void A_sequence_starts_only_where_its_settings_allow(bool enabled, int opened, int exact, bool starts)
    {
        // With no steps the sequence is over as soon as it starts and is recorded as shown, so the
        // record tells whether it started.
        var sequence = Sequence();
        (sequence.enabled, sequence.levelIndexOpened, sequence.exactLevelIndex) = (enabled, opened, exact);
        using var game = Start(sequence);

        Assert.Equal(starts, game.Tutorial.DataController.CheckShownTutorial("test"));
        Assert.True(game.CanPress("Hud/Quit"));
    }

    [Fact]
    public void The_old_lists_move_into_the_record()
    {
        using var game = new TestGame(new DriverOptions
        {
            Tune = () =>
            {
                // The doubled comma holds an empty entry, which must be dropped: four entries
                // become three ids.
                Run.Current.Preferences.SetString("ShownInteractiveTutorials", "[a,b,,c]");
                Run.Current.Preferences.SetString("RepeatTutorials", "[b]");
            },
        });

        const string file = "Tutorial.Data.TutorialsData.json";
        // The saved file is not read as plain text: Checksum.Open takes its name and bytes and
        // yields those of the JSON.
        var saved = System.Text.Encoding.UTF8.GetString(Checksum.Open(file, File.ReadAllBytes(Path.Combine(game.DataFolder, file))));

        // Splitting at white space and joining again removes the layout, so indentation does not
        // matter.
        Assert.Equal("""{"shownInteractiveTutorials":["a","b","c"],"repeatTutorials":["b"]}""", string.Concat(saved.Split()));
        Assert.False(Run.Current.Preferences.HasKey("RepeatTutorials"));
    }

    /// <summary>
    /// The sequences are replaced during start-up, before the level raises the event they start on.
    /// The caller must dispose of the game.
    /// </summary>
    static TestGame Start(InteractiveTutorialSequence sequence)
    {
        var game = new TestGame(new DriverOptions
        {
            WindowSize = new(2560, 1080),
            Tune = () => ContentLibrary.Current.Settings<InteractiveTutorialSettings>().sequences = [sequence],
        });
        game.Go("Loading/Play");
        return game;
    }

    /// <summary>
    /// Starts once the cards are dealt; a test that needs another event or limit changes the result
    /// before passing it to Start.
    /// </summary>
    static InteractiveTutorialSequence Sequence(params InteractiveTutorialSequenceStep[] steps) =>
        new() { id = "test", startEvent = AllCardsArePlaced, sequenceSteps = steps };

    /// <summary>
    /// Sets no criterion for the next step, so the default applies, which is a tap anywhere.
    /// </summary>
    static InteractiveTutorialSequenceStep TapAnywhere(string target) =>
        new() { invertMaskType = InvertMaskType.Square, maskElementId = target, scaleBias = 1, drawBorder = true, text = "Look" };

    static InteractiveTutorialSequenceStep ClickOn(string target)
    {
        var step = TapAnywhere(target);
        step.tutorialNextStepCriteria = TutorialNextStepCriteria.ClickOnCard;
        return step;
    }
}
