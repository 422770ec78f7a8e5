namespace Ostrel.Saves;

/// <summary>Moves what older versions of the game saved for one feature into its record, once an install.</summary>
public abstract class BaseDataConverter
{
    // While the disk refuses saves the registry stays behind, and a second run would undo what has been played since the first.
    static readonly RunLocal<HashSet<string>?> BegunInThisRun = new();

    /// <summary>The name under which the registry remembers that this converter has run.</summary>
    public abstract string SystemName { get; }

    /// <summary>The registry only grows: setting false does nothing.</summary>
    public bool ConvertedOldData
    {
        get => SavesConverterDataController.Instance.Exists(SystemName);
        set
        {
            if (value) SavesConverterDataController.Instance.Add(SystemName);
        }
    }

    /// <param name="data">The feature's data controller.</param>
    public abstract void Convert(object data);

    public void ConvertOnce(object data)
    {
        if (!ConvertedOldData && (BegunInThisRun.Value ??= []).Add(SystemName)) Convert(data);
    }
}
