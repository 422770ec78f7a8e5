/*
 * Remembers on which levels the special first layout or the trap has been used up. Map levels are
 * kept by index and challenge levels by their index struct, in two separate lists. The data
 * controller answers from them and extends them, and its converter carries the entries of the
 * older JSON file over through the same add methods.
 */
namespace Velmora.Gameplay.Core.Adaptive.History;

/// <summary>The levels that have had their special first layout or their trap.</summary>
[StoredAs("Gameplay.CoreGameplay.ExtraMechanics.AdaptiveReplacement.SpecialFirstLayout.Data.SpecialFirstLayoutHistoryData")]
public sealed class SpecialFirstLayoutHistoryData : BFSerialized<SpecialFirstLayoutHistoryData>
{
    public List<int> levels = [];
    public List<ChallengeIndexStruct> levelsChallenges = [];
}

public sealed class SpecialFirstLayoutHistoryDataController()
    : DataController<SpecialFirstLayoutHistoryData>(new SpecialFirstLayoutHistoryDataConverter())
{
    public bool CheckStatus(int levelIndex) => Data.levels.Contains(levelIndex);

    public bool CheckStatus(ChallengeIndexStruct levelIndex) => Data.levelsChallenges.Contains(levelIndex);

    public void NewTrapLevelComplete(int levelIndex) => AddOnce(Data.levels, levelIndex);

    public void NewTrapLevelComplete(ChallengeIndexStruct levelIndex) => AddOnce(Data.levelsChallenges, levelIndex);
}

public sealed class SpecialFirstLayoutHistoryDataConverter() : DataConverter<SpecialFirstLayoutHistoryDataController>("Trap")
{
    protected override void Move(SpecialFirstLayoutHistoryDataController history) => MoveJson<TrapLevelsHistory>(old =>
    {
        // The element type of each old list picks the overload, so map levels and challenge levels
        // each reach their own list.
        old.levels.ForEach(history.NewTrapLevelComplete);
        old.levelsChallenges.ForEach(history.NewTrapLevelComplete);
    });
}

/// <summary>The file in which older versions kept the history. Only the converter reads it.</summary>
[StoredAs("Gameplay.MetaGameplay.Trap.TrapLevelsHistory")]
public sealed class TrapLevelsHistory : JSONSerialized<TrapLevelsHistory>
{
    public List<int> levels = [];
    public List<ChallengeIndexStruct> levelsChallenges = [];
}
