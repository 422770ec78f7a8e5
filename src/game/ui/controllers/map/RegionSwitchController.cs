/*
 * Brings the title, the neighbour buttons and the WayOn node into line with the map whenever
 * MapSceneLoaded is raised, and passes clicks on to the region changer.
 */
using Velmora.Gameplay.Core.Levels;
using Velmora.Gameplay.Meta.Map;

namespace Velmora.UI.Controllers.Map;

/// <summary>Names the region, offers its neighbours, and points the way on to a player who has finished it.</summary>
public sealed class RegionSwitchController : Component
{
    public required MapRegionChanger Changer { get; init; }

    public required Button Previous { get; init; }

    public required Button Next { get; init; }

    public required Label Title { get; init; }

    public required Node WayOn { get; init; }

    protected override void OnCreate()
    {
        Previous.Clicked += () => Change(Changer.PreviousRegion);
        Next.Clicked += () => Change(Changer.NextRegion);
        this.Listen(GlobalEventType.MapSceneLoaded, Refresh);
    }

    /// <summary>
    /// A click during generation is dropped, not kept for later.
    /// </summary>
    static void Change(Action change)
    {
        if (!MapSceneController.Instance.IsGenerating) change();
    }

    void Refresh()
    {
        var map = MapSceneController.Instance;
        // Regions count from 0 but their texts from 1, so index 0 reads "map.region1".
        Title.Text = Texts.Get($"map.region{map.RegionIndex + 1}");
        Previous.Node.Active = Changer.HasPreviousRegion;
        Next.Node.Active = Changer.HasNextRegion;
        // Progress must be past the region's last level: if that is 19, progress 19 keeps the node
        // hidden and 20 shows it.
        WayOn.Active = Changer.HasNextRegion && LevelsSystem.Instance.Data.ProgressLevel > map.RegionLevels.lastLevelIndex;
    }
}
