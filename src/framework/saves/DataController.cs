namespace Ostrel.Saves;

/// <summary>A feature's way to its record. Any number may exist: they share the run's one record.</summary>
public abstract class DataController<TRecord> where TRecord : SaveRecord<TRecord>, new()
{
    /// <param name="converter">Runs here unless it has run before, and so ahead of the body of a derived constructor.</param>
    protected DataController(BaseDataConverter? converter = null)
    {
        if (converter is not { ConvertedOldData: false }) return;
        converter.ConvertOnce(this);
        Data.BringIntoRange();
    }

    protected TRecord Data { get; } = SaveRecord<TRecord>.LoadOrCreate();

    public virtual void Reset() => Data.Reset();

    protected void Save() => Data.Save();

    /// <summary>The body of a setter: <c>set => Set(ref Data.count, value);</c></summary>
    protected void Set<TValue>(ref TValue field, TValue value)
    {
        field = value;
        Save();
    }

    /// <summary>Adds an item to one of the record's lists and saves, unless the list holds it already.</summary>
    protected void AddOnce<TItem>(List<TItem> list, TItem item)
    {
        if (list.Contains(item)) return;
        list.Add(item);
        Save();
    }

    /// <summary>Adds or replaces an entry in one of the record's dictionaries and saves.</summary>
    protected void Put<TKey, TValue>(Dictionary<TKey, TValue> map, TKey key, TValue value) where TKey : notnull
    {
        map[key] = value;
        Save();
    }
}
