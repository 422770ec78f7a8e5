namespace Velmora.Workbench.Driving;

/// <summary>The ways out of a level.</summary>
public static class LevelVerbs
{
    extension(Driver game)
    {
        /// <summary>From the last move of a won level to its victory panel, with the stars stored and the coins given.</summary>
        public void AwaitVictory()
        {
            game.StepUntil(() => game.Shows("Victory"));
            game.Settle();
        }

        /// <summary>Wins the current map level on a table of one card, and stops at the victory panel.</summary>
        public void Win()
        {
            game.WinAtOnce();
            game.AwaitVictory();
        }

        /// <summary>Quits the open level, and stops at the defeat panel. That costs a life only after a move.</summary>
        public void GiveUp() => game.Go("Hud/Quit", "Quit/Confirm");

        /// <summary>From a result panel to the map, through the wallet and the ad that may come between.</summary>
        public void LeaveLevel()
        {
            game.Go(game.Shows("Victory") ? "Victory/ToMap" : "Defeat/ToMap");
            game.ClaimWallets();
            if (game.Shows("Ad")) game.WatchAd();
        }
    }
}
