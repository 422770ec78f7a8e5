namespace Ostrel.Saves;

[StoredAs("Utilities.SavesConverter.SavesConverterData", "Utilities")]
public sealed class SavesConverterData : BFSerialized<SavesConverterData>
{
    /// <summary>The system name of every converter that has run.</summary>
    public List<string> keys = [];
}
