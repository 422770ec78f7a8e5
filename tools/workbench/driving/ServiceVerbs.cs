using Velmora.Services.Ads;

namespace Velmora.Workbench.Driving;

/// <summary>What a player does in the dialogs of the outside services.</summary>
public static class ServiceVerbs
{
    extension(Driver game)
    {
        /// <summary>Waits for the ad that was asked for, sits through it and closes it.</summary>
        public void WatchAd()
        {
            game.StepUntil(() => game.Shows("Ad"));
            game.StepSeconds(LocalAdNetwork.AdSeconds + 0.1);
            game.Go("Ad/Close");
        }

        /// <summary>Closes the ad that was asked for as soon as it is up.</summary>
        public void SkipAd()
        {
            game.StepUntil(() => game.CanPress("Ad/Close"));
            game.Go("Ad/Close");
        }

        /// <summary>Answers the login dialog.</summary>
        public void LogIn(string name)
        {
            game.StepUntil(() => game.CanPress("Login/Confirm"));
            game.Type(name);
            game.Go("Login/Confirm");
        }
    }
}
