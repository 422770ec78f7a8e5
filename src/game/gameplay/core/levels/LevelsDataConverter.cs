namespace Velmora.Gameplay.Core.Levels;

public sealed class LevelsDataConverter() : DataConverter<LevelsDataController>("Levels")
{
    protected override void Move(LevelsDataController levels)
    {
        // This key is still in use, and is 0 after the preferences were lost: it must not undo the record.
        CopyInt("Resource_ProgressLevel", value => levels.ProgressLevel = Math.Max(levels.ProgressLevel, value));
        MoveInt("RegionIndex", value => levels.RegionIndex = value);
        CopyInt(LevelsDataController.CROSS_LEVEL_KEY, value => levels.CrossLevelCounter = value);
        MoveInt("PlayerOnMapHistoryLastLevel", value => levels.PlayerOnMapLastLevel = value);
    }
}
