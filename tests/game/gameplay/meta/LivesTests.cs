using Velmora.Gameplay.Meta.Lives;
using Velmora.Workbench.Driving;
using static Ostrel.Events.GlobalEventType;

namespace Velmora.Tests.Game.Gameplay.Meta;

public sealed class LivesTests : IDisposable
{
    readonly TestGame _game = new();

    static LivesSystem Lives => LivesSystem.Instance;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("move defeat", 4)]
    [InlineData("defeat", 5)]
    [InlineData("move defeat defeat quit", 4)]
    [InlineData("move quit", 4)]
    [InlineData("move win quit", 5)]
    [InlineData("move leave", 4)]
    [InlineData("move leave return", 5)]
    [InlineData("move leave quit", 4)]
    [InlineData("move leave leave return return", 5)]
    [InlineData("move leave return defeat", 4)]
    [InlineData("move leave defeat return", 4)]
    [InlineData("move leave return defeat start return", 4)]
    [InlineData("move leave win return quit", 5)]
    [InlineData("move win leave return quit", 5)]
    [InlineData("move win leave quit", 5)]
    public void A_level_costs_one_life_when_it_is_left_unwon_after_a_move(string story, int expected)
    {
        Play(story);

        Assert.Equal(expected, Lives.Lives);
        Assert.Equal(expected < 5, Lives.TimerRuns);
    }

    [Fact]
    public void Returning_gives_nothing_when_there_was_no_life_to_take()
    {
        LoseLevels(5);
        Play("start move leave return");

        Assert.Equal(0, Lives.Lives);
    }

    [Theory]
    [InlineData(1, 30 * 60, 4)]
    [InlineData(1, 30 * 60 + 1, 5)]
    [InlineData(3, 61 * 60, 4)]
    [InlineData(3, 91 * 60, 5)]
    [InlineData(2, -24 * 3600, 3)]
    public void Lives_come_back_on_the_wall_clock(int lost, int secondsLater, int expected)
    {
        LoseLevels(lost);
        _game.MoveClock(TimeSpan.FromSeconds(secondsLater));
        Lives.UpdateLivesValues();

        Assert.Equal(expected, Lives.Lives);
        if (expected == 5) Assert.False(Lives.TimerRuns);
        else Assert.InRange((Clock.Now - Lives.TimerDeath).TotalMinutes, 0, 30);
    }

    [Theory]
    [InlineData(ZarvoOnOpenStartLevelPanel, ZarvoStartLevelNoLives, ZarvoStartLevelThereLives)]
    [InlineData(ZarvoOnOpenChallengeStartLevelPanel, ZarvoChallengeStartLevelNoLives, ZarvoChallengeStartLevelThereLives)]
    [InlineData(ZarvoReplayAfterDefeat, ZarvoReplayNoLives, ZarvoReplayThereLives)]
    public void A_start_is_refused_until_a_life_has_come_back_across_a_restart(GlobalEventType ask, GlobalEventType no, GlobalEventType yes)
    {
        LoseLevels(5);
        _game.Restart();
        var events = _game.RecordEvents();

        GlobalEvents.Raise(ask);
        _game.MoveClock(TimeSpan.FromMinutes(31));
        GlobalEvents.Raise(ask);

        Assert.Equal([no, yes], events.Where(raised => raised == no || raised == yes));
    }

    [Fact]
    public void An_older_save_brings_its_lives_and_its_running_timer()
    {
        using var upgraded = new TestGame(new DriverOptions
        {
            Tune = () =>
            {
                Run.Current.Preferences.SetInt("Resource_Lives", 1);
                Run.Current.Preferences.SetInt("Resource_LiveReplenisher", 2);
                new LiveTimerJSONResource { wasRun = true, saverTime = $"{Clock.Now.AddMinutes(-45)}" }.Save();
            },
        });
        Lives.UpdateLivesValues();

        Assert.Equal((2, 2), (Lives.Lives, Lives.Replenishers));
        Assert.False(Run.Current.Preferences.HasKey("Resource_Lives"));
        Assert.Null(LiveTimerJSONResource.Load());
    }

    void LoseLevels(int count)
    {
        for (var i = 0; i < count; i++) Play("start move defeat");
    }

    void Play(string story)
    {
        foreach (var word in story.Split(' '))
        {
            if (word == "quit") _game.Restart();
            else if (word is "leave" or "return") Lives.PossibleQuit(word == "leave");
            else
            {
                GlobalEvents.Raise(word switch
                {
                    "start" => ZarvoOnStartLevel,
                    "move" => GameStep,
                    "win" => ZarvoOnLevelVictory,
                    _ => ZarvoOnOpenDefeatPanel,
                });
            }
        }
    }
}
