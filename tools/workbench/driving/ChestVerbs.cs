using Velmora.Gameplay.Core.Levels;
using Velmora.Gameplay.Meta.Chests;

namespace Velmora.Workbench.Driving;

/// <summary>What a player does with chests.</summary>
public static class ChestVerbs
{
    extension(Driver game)
    {
        /// <summary>From the title screen to the map of a player at the closed chest before that level, counted from 1.</summary>
        public void StartAtChest(int level)
        {
            game.SaveProgress(level);
            new ChestsOnMapDataController().SetChestStatus(level - 1, false);
            LevelsSystem.Instance.Data.PlayerOnMapLastLevel = level - 2;
            game.EnterMap();
        }

        /// <summary>Clicks a chest, such as "Map/Chest6" or "Hud/StarsChest", opens it and waits until its cards are dealt.</summary>
        public void OpenChest(string chest)
        {
            game.Press(chest);
            game.StepUntil(() => game.TryPress("Chest/Open") || game.TryPress("StarsChest/Open"));
            game.AwaitCards();
        }

        public void AwaitCards() => game.StepUntil(() =>
            game.CanPress("StarsChest/Claim") ||
            game.CanPress("Chest/Card0") && game.TextsOf("Chest").Any(text => text.Contains(" / ")));

        /// <summary>Picks cards from the left until the chest can be claimed.</summary>
        public void PickCards()
        {
            for (var card = 0; game.Shows("Chest") && !game.CanPress("Chest/Claim"); card++)
            {
                game.StepUntil(() => game.TryPress($"Chest/Card{card}"));
                game.StepSeconds(0.3);
            }
        }

        /// <summary>Opens a chest and claims its cards and its wallet. The next briefing may be up afterwards.</summary>
        public void TakeChest(string chest)
        {
            game.OpenChest(chest);
            game.PickCards();
            game.Go(game.Shows("Chest") ? "Chest/Claim" : "StarsChest/Claim");
            game.ClaimWallets();
        }
    }
}
