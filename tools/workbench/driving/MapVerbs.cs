using Velmora.Gameplay.Core.Levels;
using Velmora.Gameplay.Meta.Chests;

namespace Velmora.Workbench.Driving;

/// <summary>Shortcuts to the map, for tests and tours.</summary>
public static class MapVerbs
{
    /// <summary>What may open by itself on arrival, and the button that gets rid of it.</summary>
    static readonly string[] WaysOutOfOffers = ["Wallet/Claim", "Rating/Close", "LoginOffer/Close", "DailyBonus/Collect"];

    extension(Driver game)
    {
        /// <summary>Saves a player on that level, counted from 1, past its chest, and returns to the title screen.</summary>
        public void SaveProgress(int level)
        {
            var saved = LevelsSystem.Instance.Data;
            var regions = ContentLibrary.Current.Settings<MapConfiguration>().levelsIndexes;
            saved.ProgressLevel = saved.PlayerOnMapLastLevel = level - 1;
            saved.RegionIndex = regions.FindLastIndex(region => region.firstLevelIndex < level);
            foreach (var chest in MapChestsSettings.Instance.indexesOnMap.Where(index => index < level))
                new ChestsOnMapDataController().SetChestStatus(chest, true);
            game.Restart();
        }

        /// <summary>From the title screen to the bare map of a player who stands on that level, counted from 1 and above 1.</summary>
        public void StartOnMap(int level)
        {
            game.SaveProgress(level);
            game.EnterMap();
        }

        public void EnterMap()
        {
            game.Go("Loading/Play");
            game.DismissOffers();
        }

        public void DismissOffers()
        {
            game.Settle();
            while (game.FollowTutorial() || Array.Exists(WaysOutOfOffers, game.TryPress)) game.Settle();
        }
    }
}
