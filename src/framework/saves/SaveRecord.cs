namespace Ostrel.Saves;

/// <summary>
/// A feature's saved state, in a file of its own named by the record's [StoredAs]. A record is its fields, and their
/// initialisers are its defaults. There is one instance of each record in a run, so no stale copy can overwrite a change.
/// </summary>
public abstract class SaveRecord<T> where T : SaveRecord<T>, new()
{
    /// <summary>Beyond anything that play can gather, and low enough for sums of counts not to overflow.</summary>
    const int LargestCount = 1_000_000;

    static readonly RunLocal<T?> Loaded = new();
    static readonly string StoredName = StoredAsAttribute.Of(typeof(T)).FullName;

    /// <summary>Gives access to the file format before a record has been read.</summary>
    static readonly T Format = (T)System.Runtime.CompilerServices.RuntimeHelpers.GetUninitializedObject(typeof(T));

#pragma warning disable CA1000 // A record is loaded through its type.
    public static string FileName { get; } = StoredName + Format.Extension;
#pragma warning restore CA1000

    /// <summary>False for a record whose file should appear only with its first change.</summary>
    protected virtual bool SavedWhenCreated => true;

    private protected abstract string Extension { get; }

#pragma warning disable CA1000 // A record is loaded through its type.
    /// <summary>The run's record: read from its file, or with its defaults when the file is absent or unreadable.</summary>
    public static T LoadOrCreate() => Load() ?? Create();
#pragma warning restore CA1000

#pragma warning disable CA1000 // A record is loaded through its type.
    /// <summary>Null when there is no readable file.</summary>
    public static T? Load() => Loaded.Value ??= Read();
#pragma warning restore CA1000

    public void Save() => Run.Current.DataFolder.Write(FileName, Encode());

    /// <summary>Puts every field back to its default and saves.</summary>
    public void Reset()
    {
        var defaults = new T();
        foreach (var stored in StoredField.Of(typeof(T))) stored.Field.SetValue(this, stored.Field.GetValue(defaults));
        Save();
    }

    /// <summary>Deletes the record's file, if there is one.</summary>
    public void Remove()
    {
        Run.Current.DataFolder.Delete(FileName);
        Loaded.Value = null;
    }

    /// <summary>Mends values that read well but that the game never writes. It runs after reading and after converting.</summary>
    protected internal virtual void BringIntoRange() { }

    protected static int AsCount(int value, int most = LargestCount) => Math.Clamp(value, 0, most);

    private protected abstract byte[] Encode();

    private protected abstract T Decode(byte[] content);

    static T? Read()
    {
        if (!Run.Current.DataFolder.TryRead(FileName, StoredName, Format.Decode, out var record)) return null;
        record.BringIntoRange();
        return record;
    }

    static T Create()
    {
        var record = Loaded.Value = new T();
        if (record.SavedWhenCreated) record.Save();
        return record;
    }
}
