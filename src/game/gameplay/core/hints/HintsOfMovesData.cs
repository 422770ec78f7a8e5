/*
 * Remembers on which map levels hints have run, so that HintsOfMoves can leave a level without
 * hints once its number is stored here. Numbers come from HintsOfMoves when a level ends, or from
 * the converter's stored list.
 */
namespace Velmora.Gameplay.Core.Hints;

[StoredAs("Gameplay.CoreGameplay.Hints.Data.HintsOfMovesData")]
public sealed class HintsOfMovesData : JSONSerialized<HintsOfMovesData>
{
    /// <summary>The numbers, from 1, of the map levels on which hints have run.</summary>
    public List<int> levels = [];
}

public sealed class HintsOfMovesDataController(HintsOfMovesSettings settings)
    : DataController<HintsOfMovesData>(new HintsOfMovesDataConverter())
{
    public bool CheckLevel(int index) => Data.levels.Contains(index);

    public void AddLevel(int index)
    {
        // Numbers above indexLastLevels are dropped, as hints do not start there; the limit itself
        // is kept.
        if (index <= settings.indexLastLevels) AddOnce(Data.levels, index);
    }
}

public sealed class HintsOfMovesDataConverter() : DataConverter<HintsOfMovesDataController>("Hints")
{
    protected override void Move(HintsOfMovesDataController hints) => MoveIntList("HintsProgress", hints.AddLevel);
}
