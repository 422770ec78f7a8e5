/*
 * Checks the settings panel: login and logout with the one-time coin reward, the music and sound
 * switches, and the feedback mail. Every test begins in AtSettings, which opens the panel on the
 * map at level 2. Where a setting or name has to last, the test restarts the game and reads it
 * again from what was saved.
 */
using Velmora.Gameplay.Meta.Coins;
using Velmora.Services;
using Velmora.Services.Login;
using Velmora.UI.Controllers.Login;
using Velmora.Workbench.Driving;

namespace Velmora.Tests.Game.Services;

public class SettingsTests
{
    static int Coins => Economics.Instance.CoinsCount;

    [Fact]
    public void TheFirstLoginPaysOnceAndTheNameStaysUntilTheLogout()
    {
        using var game = AtSettings();
        // Worked out before the login, this is the balance expected to the end: the second login,
        // as Sam, must add nothing to it.
        var paid = Coins + FacebookPanelUIController.RewardCoins;
        game.Go("Settings/Login");
        // The spaces around the name must be gone by the time the panel greets Robin.
        game.LogIn("  Robin ");
        Assert.Equal(paid, Coins);

        game.Restart();
        game.EnterMap();
        game.Go("Hud/Settings");
        Assert.Contains("Logged in as Robin", game.TextsOf("Settings"));
        game.Go("Settings/Logout");
        Assert.DoesNotContain(game.TextsOf("Settings"), text => text.Contains("Robin"));

        game.Go("Settings/Login");
        game.LogIn("Sam");
        Assert.Contains("Logged in as Sam", game.TextsOf("Settings"));
        Assert.Equal(paid, Coins);
    }

    [Fact]
    public void AResetLetsTheNextLoginPayAgain()
    {
        using var game = AtSettings();
        var before = Coins;
        game.Go("Settings/Login", "Login/Confirm");
        // The last visible view is the settings panel here, because the login view has closed
        // again after the confirmation.
        ShownViews.Visible[^1].Node.Get<FacebookPanelUIController>().ResetFacebookLogin();
        game.Go("Settings/Login", "Login/Confirm");

        Assert.Equal(before + 2 * FacebookPanelUIController.RewardCoins, Coins);
    }

    [Fact]
    public void APanelWithoutACoinBarAsksToBeClosedAsSoonAsItHasLoggedIn()
    {
        using var game = AtSettings();
        // Establishes the precondition: with a coin bar on this panel the case under test would
        // not arise.
        Assert.Null(ShownViews.Visible[^1].Node.Get<FacebookPanelUIController>().CoinsVisualization);
        game.Go("Settings/Login");
        // Recording starts after the login view has opened, so only events from the confirmation
        // onwards count.
        var raised = game.RecordEvents();
        game.Press("Login/Confirm");
        game.Step();

        Assert.Contains(GlobalEventType.ZarvoCloseFacebookPanel, raised);
    }

    [Fact]
    public void ALoginThatIsCancelledOrFailsPaysNothingAndCanBeTriedAgain()
    {
        using var game = AtSettings();
        var (before, service) = (Coins, OutsideServices.Current.Login);

        game.Go("Settings/Login");
        game.Type(" \n");
        Assert.False(game.CanPress("Login/Confirm"));
        game.Back();
        game.Settle();

        // The two failures are tried one at a time: first the login itself, then, with that flag
        // cleared, the reading of the profile after it.
        service.FailsToLogIn = true;
        game.Go("Settings/Login", "Login/Confirm");
        (service.FailsToLogIn, service.FailsToReadProfile) = (false, true);
        game.Go("Settings/Login", "Login/Confirm");

        // A pressable login button shows that the panel still counts the player as logged out.
        Assert.Equal((before, "", true), (Coins, FacebookLogin.Instance.LastLoginName, game.CanPress("Settings/Login")));
    }

    [Fact]
    public void ALoginFromAnOlderVersionIsKept()
    {
        // The two preferences are written during start-up, before the panel reads them.
        using var game = AtSettings(() =>
        {
            Run.Current.Preferences.SetInt("FBLogged", 1);
            Run.Current.Preferences.SetString("lastLoginName", "Robin");
        });

        Assert.Contains("Logged in as Robin", game.TextsOf("Settings"));
        Assert.True(FacebookLogin.Instance.WasLoggedBefore);
    }

    [Fact]
    public void EachSwitchKeepsItsSetting()
    {
        using var game = AtSettings();
        game.Go("Settings/Music");
        // Only a restart shows that the switch was saved and not just held in memory. The second
        // round turns music back on and sound off, so neither switch can be mistaken for the
        // other.
        game.Restart();
        Assert.Equal((true, false), (SoundSystem.Instance.SoundOn, SoundSystem.Instance.MusicOn));

        game.EnterMap();
        game.Go("Hud/Settings", "Settings/Music", "Settings/Sound");
        Assert.Equal((false, true), (SoundSystem.Instance.SoundOn, SoundSystem.Instance.MusicOn));
    }

    [Fact]
    public void FeedbackOpensAPreparedMailIfAnythingCan()
    {
        using var game = AtSettings();
        game.Go("Settings/Feedback");
        // The class [^ +&] rejects a raw space, plus or ampersand in the body before the version;
        // an unescaped ampersand would end the body early in a mail link.
        Assert.Matches(
            @"^mailto:feedback@velmora\.example\?subject=Velmora%20Solitaire%20feedback&body=Please%20type[^ +&]*Version%3A%20\d",
            Assert.Single(game.OpenedLinks).AbsoluteUri);

        // With links refused, the panel must still respond and close.
        game.RefusesLinks = true;
        game.Go("Settings/Feedback");
        game.Back();
        game.Settle();
        Assert.False(game.Shows("Settings"));
    }

    /// <summary>
    /// The caller owns the returned game and must dispose of it. The optional action runs through
    /// DriverOptions.Tune.
    /// </summary>
    static TestGame AtSettings(Action? tune = null)
    {
        var game = new TestGame(new DriverOptions { Tune = tune });
        game.StartOnMap(2);
        game.Go("Hud/Settings");
        return game;
    }
}
