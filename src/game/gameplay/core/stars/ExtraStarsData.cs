/*
 * Remembers which levels have already had their stars card. ExtraStarsController asks CheckLevel
 * before it draws and calls AddLevel when the draw succeeds, which stops a second card on that
 * level. The converter brings in the older JSON history.
 */
namespace Velmora.Gameplay.Core.Stars;

[StoredAs("Gameplay.CoreGameplay.ExtraStars.Data.ExtraStarsData")]
public sealed class ExtraStarsData : BFSerialized<ExtraStarsData>
{
    /// <summary>The levels that have had their stars card.</summary>
    public List<string> levelsWhereMechanicsWorked = [];
}

public sealed class ExtraStarsDataController() : DataController<ExtraStarsData>(new ExtraStarsDataConverter())
{
    public bool CheckLevel(string levelIndex) => Data.levelsWhereMechanicsWorked.Contains(levelIndex);

    public void AddLevel(string levelIndex) => AddOnce(Data.levelsWhereMechanicsWorked, levelIndex);
}

[StoredAs("Gameplay.CoreGameplay.ExtraStars.ExtraStarsJsonHistory")]
public sealed class ExtraStarsJsonHistory : JSONSerialized<ExtraStarsJsonHistory>
{
    public List<string> _levelsWhereMechanicsWorked = [];
}

public sealed class ExtraStarsDataConverter() : DataConverter<ExtraStarsDataController>("ExtraStars")
{
    /// <summary>
    /// Old entries go through AddLevel, the same way as new ones.
    /// </summary>
    protected override void Move(ExtraStarsDataController history) =>
        MoveJson<ExtraStarsJsonHistory>(old => old._levelsWhereMechanicsWorked.ForEach(history.AddLevel));
}
