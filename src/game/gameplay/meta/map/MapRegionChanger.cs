/*
 * Moves the map to a neighbouring region by saving its index and telling MapSceneController, which
 * rebuilds the map. Steps count from the controller's region index, which is clamped to the
 * configured regions.
 */
using Velmora.Gameplay.Core.Levels;

namespace Velmora.Gameplay.Meta.Map;

public sealed class MapRegionChanger : Component
{
    public bool HasPreviousRegion => GetCurrentRegion() > 0;

    public bool HasNextRegion => GetCurrentRegion() < MapSceneController.Instance.Configuration.regions.Count - 1;

    public void NextRegion()
    {
        if (HasNextRegion) SetNewRegion(GetCurrentRegion() + 1);
        else DebugSystem.LogError("[MapRegionChanger] - There is no link to the next region in the map settings.");
    }

    public void PreviousRegion()
    {
        if (HasPreviousRegion) SetNewRegion(GetCurrentRegion() - 1);
        else DebugSystem.LogError("[MapRegionChanger] - The first of the available regions is already open.");
    }

    public int GetCurrentRegion() => MapSceneController.Instance.RegionIndex;

    public void SetNewRegion(int index)
    {
        // The index must be saved before the notice, because the rebuild reads the region from the
        // saved data.
        LevelsSystem.Instance.Data.RegionIndex = index;
        MapSceneController.Instance.NotifyRegionChanged();
    }
}
