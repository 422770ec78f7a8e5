/*
 * Checks that rewards reach the player's holdings exactly once, whatever the display, the moment
 * of leaving or the window. The constructor opens the map and notes the holdings, and Gained is
 * the difference from then on. Since the noted values are plain numbers, the comparison still
 * holds after a Restart. Tests assert before any step to see what is added at once, and after
 * stepping to see what an animation adds.
 */
using Velmora.Animations.Rewards;
using Velmora.Gameplay.Core.Boosters;
using Velmora.Gameplay.Meta.Coins;
using Velmora.Gameplay.Meta.Lives;
using Velmora.Gameplay.Meta.Rewards;
using Velmora.Workbench.Driving;

namespace Velmora.Tests.Game.Gameplay.Meta;

public sealed class RewardTests : IDisposable
{
    static readonly RewardConfiguration[] Mixed =
        [new(RewardType.Coins, 700), new(RewardType.LiveReplenisher, 2), new(RewardType.ScissorsPreBoosterResource, 3)];

    readonly TestGame _game = new();
    readonly (int Coins, int Replenishers, int Scissors) _before;

    public RewardTests()
    {
        _game.Go("Loading/Play");
        _before = Holdings;
    }

    /// <summary>
    /// Read from the running systems at each use and compared as one tuple, so a change in any of
    /// the three counts is noticed.
    /// </summary>
    static (int Coins, int Replenishers, int Scissors) Holdings =>
        (Economics.Instance.CoinsCount, LivesSystem.Instance.Replenishers, BoostersSystem.Instance.BoosterCount(BoosterType.Scissors));

    (int, int, int) Gained => (Holdings.Coins - _before.Coins, Holdings.Replenishers - _before.Replenishers, Holdings.Scissors - _before.Scissors);

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(RewardVisualisation.Hidden, false)]
    [InlineData(RewardVisualisation.NoMovement, false)]
    [InlineData(RewardVisualisation.NoMovement, true)]
    [InlineData(RewardVisualisation.Animation, false)]
    [InlineData(RewardVisualisation.Animation, true)]
    public void A_reward_is_added_once_however_it_is_shown(RewardVisualisation visualisation, bool addFirst)
    {
        var completions = 0;
        RewardSystem.Instance.GiveReward(Mixed, visualisation, () => completions++, addBeforeAnimation: addFirst);
        // No frame has passed yet: hidden rewards and those added first must be there already,
        // while the others still wait for their display.
        Assert.Equal(addFirst || visualisation == RewardVisualisation.Hidden ? (700, 2, 3) : (0, 0, 0), Gained);

        Assert.True(_game.Settle());
        // Adding first must not lead to a second payment at the end of the animation.
        Assert.Equal((700, 2, 3), Gained);
        Assert.Equal(1, completions);
    }

    [Theory]
    [InlineData(5, 1)]
    [InlineData(219, 10)]
    [InlineData(10_000, 20)]
    public void Coins_are_added_when_the_last_of_their_icons_has_landed_on_the_counter(int coins, int icons)
    {
        var completed = false;
        var seen = new HashSet<RewardIcon>();
        RewardSystem.Instance.GiveReward(new RewardConfiguration(RewardType.Coins, coins), RewardVisualisation.Animation, () => completed = true);
        _game.Step();
        // The callback does not wait for the coins: it has come after one frame, while the loop
        // below still finds the old holdings.
        Assert.True(completed);

        while (Holdings == _before)
        {
            // Icons may be active at different times, so they are gathered over all frames; the
            // set counts each one once.
            seen.UnionWith(_game.Run.Root.AllBelow<RewardIcon>().Where(icon => icon.Node.Active));
            _game.Step();
        }

        Assert.Equal(icons, seen.Count);
        // The loop ended in the frame that added the coins, so an icon must be lying on the
        // counter at that very moment.
        Assert.Contains(seen, icon => Vector3.Distance(icon.Node.Position, UITargets.Instance.CoinsElement.Position) < 0.01f);
    }

    [Theory]
    [InlineData(2560, 1080)]
    [InlineData(1080, 1080)]
    public void Flying_coins_are_seen_all_the_way_to_a_counter_beyond_the_stage(int width, int height)
    {
        using var game = new TestGame(new DriverOptions { WindowSize = new(width, height) });
        game.StartOnMap(14);
        // This game is a second one beside that of the constructor, so it takes its own count
        // instead of using the noted one.
        var before = Economics.Instance.CoinsCount;
        RewardSystem.Instance.GiveReward(new RewardConfiguration(RewardType.Coins, 5000), RewardVisualisation.Animation);

        var beyondStage = 0;
        while (Economics.Instance.CoinsCount == before)
        {
            game.Step();
            foreach (var icon in game.Run.Root.AllBelow<RewardIcon>().Where(icon => icon.Node.ActiveInHierarchy && icon.Image.Alpha > 0))
            {
                // The method gives the reason why a node cannot be seen, so null means that it is
                // visible.
                Assert.Null(TestGame.UnseenBecause(icon.Node));
                // World positions are scaled to stage units and held against the stage around the
                // origin; in these windows the counter lies outside it.
                if (!Box.Around(default, Stage.Size).Contains(icon.Node.WorldCentre.XY * Stage.UnitsPerWorldUnit)) beyondStage++;
            }
        }
        // Without this the test would also pass when every icon stayed on the stage and nothing
        // was put to the proof.
        Assert.True(beyondStage > 0, "No icon left the stage.");
    }

    /// <summary>
    /// The frames choose the moment of leaving; 0 leaves before the animation has had a single
    /// frame.
    /// </summary>
    [Theory]
    [InlineData(RewardVisualisation.Animation, 0, true)]
    [InlineData(RewardVisualisation.Animation, 20, true)]
    [InlineData(RewardVisualisation.Animation, 20, false)]
    [InlineData(RewardVisualisation.NoMovement, 70, true)]
    [InlineData(RewardVisualisation.NoMovement, 20, false)]
    public void Leaving_in_mid_flight_loses_nothing(RewardVisualisation visualisation, int frames, bool quit)
    {
        RewardSystem.Instance.GiveReward(Mixed, visualisation);
        _game.Step(frames);
        // Either the game is closed and launched again, or the map is left for a level; what was
        // still in flight has to arrive in both.
        if (quit) _game.Restart();
        else GlobalEvents.Raise(GlobalEventType.ZarvoLoadCoreGameplay);
        // Long enough for a leftover animation to show itself by paying a second time.
        _game.StepSeconds(5);

        Assert.Equal((700, 2, 3), Gained);
    }

    [Fact]
    public void Spending_is_heard_even_behind_a_burst_of_other_sounds()
    {
        for (var i = 0; i < 60; i++) Sound.CoinsAmoutChange.Play();

        // One coin too many is refused. That the whole balance can be spent right after shows that
        // the refusal took nothing.
        Assert.False(Economics.Instance.TryToSpendCoins(_before.Coins + 1));
        Assert.True(Economics.Instance.TryToSpendCoins(_before.Coins));
        _game.StepSeconds(10);

        Assert.Equal(0, Holdings.Coins);
        // Exactly one sound: the refused attempt makes none, and the sixty before it do not crowd
        // out the real one.
        Assert.Single(((SilentAudioOutput)_game.Run.Audio).Effects, effect => $"{effect.Clip}".Contains("spend-coins"));
    }

    [Fact]
    public void An_unknown_kind_gives_nothing_and_an_unknown_display_still_gives()
    {
        // The unknown kind is skipped and the coins after it still count; the unknown display
        // reports an error and adds them without any frame passing.
        RewardSystem.Instance.GiveReward([new((RewardType)12, 1), Mixed[0]], (RewardVisualisation)9);

        _game.ExpectError("12 does not have a class");
        _game.ExpectError("no actions specified for the 9");
        Assert.Equal((700, 0, 0), Gained);
    }
}
