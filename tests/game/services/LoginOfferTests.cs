/*
 * Drives a complete game to the map with saved progress and checks the login offer that appears
 * there. One test takes it through a cancelled and a confirmed login up to its payment and
 * closing, the other checks on which arrivals it is made. Both reach the map through Arrive.
 */
using Velmora.Gameplay.Meta.Coins;
using Velmora.Gameplay.Meta.Map;
using Velmora.UI.Controllers.Login;
using Velmora.Workbench.Driving;

namespace Velmora.Tests.Game.Services;

public class LoginOfferTests
{
    const int LevelWithOffer = 25;

    [Fact]
    public void TheOfferSurvivesACancelledLoginAndClosesOnceItHasPaid()
    {
        using var game = new TestGame();
        Arrive(game, LevelWithOffer);
        var before = Economics.Instance.CoinsCount;

        game.Go("LoginOffer/Login", "Login/Cancel", "LoginOffer/Login");
        game.Press("Login/Confirm");
        // Stops between the login and the closing, while the name is still on show; settling here
        // could run past that state.
        game.StepSeconds(0.6);
        Assert.Contains("Logged in as Player", game.TextsOf("LoginOffer"));
        Assert.True(MapSceneController.Instance.IsOpenFacebookPanel);

        game.StepUntil(() => !game.Shows("LoginOffer"));
        game.Settle();
        Assert.False(MapSceneController.Instance.IsOpenFacebookPanel);
        Assert.Equal(before + FacebookPanelUIController.RewardCoins, Economics.Instance.CoinsCount);
    }

    [Fact]
    public void TheOfferIsMadeOnceAndNotBeforeItsLevel()
    {
        using var game = new TestGame();
        // Select is lazy, so the three arrivals happen in order in one game: level 2 is too early,
        // the first 25 brings the offer, the second finds it already made.
        Assert.Equal([false, true, false], new[] { 2, LevelWithOffer, LevelWithOffer }.Select(level => Arrive(game, level)));
    }

    static bool Arrive(Driver game, int level)
    {
        game.SaveProgress(level);
        game.Go("Loading/Play");
        return game.Shows("LoginOffer");
    }
}
