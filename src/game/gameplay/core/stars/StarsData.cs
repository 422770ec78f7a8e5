/*
 * Stores the best stars of the map levels and one result still waiting to be shown. StarsSystem
 * writes the waiting pair after a level and moves it into the best values once the map has shown
 * it.
 */
namespace Velmora.Gameplay.Core.Stars;

[StoredAs("Gameplay.CoreGameplay.Stars.Data.StarsData")]
public sealed class StarsData : BFSerialized<StarsData>
{
    /// <summary>The best stars by map level index.</summary>
    public Dictionary<int, int> starsValues = [];

    /// <summary>The result that the map has not shown yet, and the index of its level.</summary>
    public int starsNewValue;

    public int levelNewValue;
}

public sealed class StarsDataController() : DataController<StarsData>(new StarsDataConverter())
{
    public int StarsNewValue { get => Data.starsNewValue; set => Set(ref Data.starsNewValue, value); }

    public int LevelNewValue { get => Data.levelNewValue; set => Set(ref Data.levelNewValue, value); }

    public int GetLevelStarsValue(int levelIndex)
    {
        // Reading an unknown level writes a 0 for it first, so the lookup below cannot fail.
        if (!Data.starsValues.ContainsKey(levelIndex)) SetLevelStarsValue(levelIndex, 0);
        return Data.starsValues[levelIndex];
    }

    /// <summary>
    /// Overwrites without comparing; StarsSystem checks that the new value is better.
    /// </summary>
    public void SetLevelStarsValue(int levelIndex, int stars) => Put(Data.starsValues, levelIndex, stars);
}

[StoredAs("Gameplay.CoreGameplay.Stars.StarsJSONHistory")]
public sealed class StarsJSONHistory : JSONSerialized<StarsJSONHistory>
{
    public List<int> starsValues = [];
    public int starsNewValue;
    public int levelNewValue;
}

public sealed class StarsDataConverter() : DataConverter<StarsDataController>("Stars")
{
    protected override void Move(StarsDataController stars) => MoveJson<StarsJSONHistory>(old =>
    {
        // The old list's position is the level index: [3, 1] gives level 0 three stars and level 1
        // one.
        foreach (var (level, count) in old.starsValues.Index()) stars.SetLevelStarsValue(level, count);
        stars.StarsNewValue = old.starsNewValue;
        stars.LevelNewValue = old.levelNewValue;
    });
}
