namespace Ostrel.Saves;

/// <summary>
/// A feature's saved state, in a file of its own named by the record's [StoredAs]. A record is its fields, and their
/// initialisers are its defaults. There is one instance of each record in a run, so no stale copy can overwrite a change.
/// </summary>
public abstract class SaveRecord<T> where T : SaveRecord<T>, new()
{
    static readonly RunLocal<T?> Loaded = new();
    static readonly string StoredName = StoredAsAttribute.Of(typeof(T)).FullName;

    /// <summary>Gives access to the file format before a record has been read.</summary>
    static readonly T Format = (T)System.Runtime.CompilerServices.RuntimeHelpers.GetUninitializedObject(typeof(T));

    public static string FileName { get; } = StoredName + Format.Extension;

    /// <summary>False for a record whose file should appear only with its first change.</summary>
    protected virtual bool SavedWhenCreated => true;

    private protected abstract string Extension { get; }

    /// <summary>The run's record: read from its file, or with its defaults when the file is absent or unreadable.</summary>
    public static T LoadOrCreate() => Load() ?? Create();

    /// <summary>Null when there is no readable file.</summary>
    public static T? Load() =>
        Loaded.Value ??= Run.Current.DataFolder.TryRead(FileName, StoredName, Format.Decode, out var record) ? record : null;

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

    private protected abstract byte[] Encode();

    private protected abstract T Decode(byte[] content);

    static T Create()
    {
        var record = Loaded.Value = new T();
        if (record.SavedWhenCreated) record.Save();
        return record;
    }
}
