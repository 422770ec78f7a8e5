namespace Ostrel.Saves;

/// <summary>The registry of the converters that have run on this install.</summary>
public sealed class SavesConverterDataController : AutoSingleton<SavesConverterDataController>
{
    readonly SavesConverterData _data = SavesConverterData.LoadOrCreate();

    public new bool Exists(string key) => _data.keys.Contains(key);

    public void Add(string key)
    {
        if (Exists(key)) return;
        _data.keys.Add(key);
        _data.SaveToFile();
    }
}
