/*
 * Checks when the rating prompt comes up after a victory and what ends it for good. Each check
 * moves the game's clock, raises the events of a won level and looks for the prompt, all in
 * IsAskedAfterAVictory. Clock and record carry over from one call to the next, so the order of the
 * calls matters.
 */
using Velmora.Services.Rating;
using Velmora.Workbench.Driving;

namespace Velmora.Tests.Game.Services;

public class RatingTests
{
    [Theory]
    [InlineData(5, "market://details?id=velmora.card.games")]
    [InlineData(4, null)]
    public void ARatingEndsThePromptAndOnlyFiveStarsOpenTheStore(int stars, string? link)
    {
        using var game = new TestGame();
        game.SaveProgress(2);
        Assert.False(IsAskedAfterAVictory(game, minutesLater: 9));
        // The minutes add up: 9 are too few, 9 + 1 reach the ten-minute threshold.
        Assert.True(IsAskedAfterAVictory(game, minutesLater: 1));

        game.Go("Rating/Star2", $"Rating/Star{stars}", "Rating/Rate");
        Assert.Equal(link, game.OpenedLinks.SingleOrDefault()?.OriginalString);
        Assert.False(game.Shows("Rating") || RatingController.Instance.PanelIsNowOpen);

        game.Restart();
        Assert.False(IsAskedAfterAVictory(game, minutesLater: 48 * 60));
    }

    [Fact]
    public void ADeclinedPromptReturnsInALaterRunAfterADayAndThreeTimesAtMost()
    {
        using var game = new TestGame();
        game.SaveProgress(2);
        Assert.True(IsAskedAfterAVictory(game, minutesLater: 10));
        game.Back();
        Assert.False(IsAskedAfterAVictory(game, minutesLater: 25 * 60));

        // Hours since the last prompt decide: 25 + 1 ask again, 23 do not, 23 + 2 do. After 100
        // more the answer is no, since three prompts have been shown.
        Assert.Equal([true, false, true, false], new[] { 1, 23, 2, 100 }.Select(hours =>
        {
            game.Restart();
            return IsAskedAfterAVictory(game, minutesLater: hours * 60) && game.TryPress("Rating/Close");
        }));
    }

    static bool IsAskedAfterAVictory(Driver game, int minutesLater)
    {
        if (game.Scene != "Map") game.EnterMap();
        game.MoveClock(TimeSpan.FromMinutes(minutesLater));
        GlobalEvents.Raise(GlobalEventType.LevelVictory);
        GlobalEvents.Raise(GlobalEventType.ZarvoLoadMap);
        game.Settle();
        return game.Shows("Rating");
    }
}
