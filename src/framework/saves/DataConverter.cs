using System.Globalization;

namespace Ostrel.Saves;

/// <summary>
/// A converter written as a list of moves. A source that is absent or does not parse leaves its field alone, so running
/// again after the registry was lost harms nothing; and a source is deleted only once its value is safely on disk.
/// </summary>
public abstract class DataConverter<TController>(string systemName) : BaseDataConverter
{
    public override string SystemName => systemName;

    static Preferences Preferences => Run.Current.Preferences;

    static DataFolder Folder => Run.Current.DataFolder;

    public sealed override void Convert(object data)
    {
        Move((TController)data);

        // The callback may come as the game closes, when the singletons are gone.
        var registry = SavesConverterDataController.Instance;
        Folder.WhenSaved(() => registry.Add(SystemName));
    }

    /// <summary>Hands each old source to the controller, whose setters save the record.</summary>
    protected abstract void Move(TController controller);

    /// <summary>For an old key that the game still uses, and that therefore stays.</summary>
    protected static void CopyInt(string key, Action<int> store)
    {
        if (Preferences.FindInt(key) is { } value) store(value);
    }

    protected static void MoveInt(string key, Action<int> store)
    {
        CopyInt(key, store);
        Forget(key);
    }

    /// <summary>An integer key, true when not 0.</summary>
    protected static void MoveBool(string key, Action<bool> store) => MoveInt(key, value => store(value != 0));

    protected static void MoveString(string key, Action<string> store)
    {
        if (Preferences.FindString(key) is { } value) store(value);
        Forget(key);
    }

    /// <param name="culture">The device's culture when null.</param>
    protected static void MoveDate(string key, Action<DateTime> store, CultureInfo? culture = null) => MoveString(key, text =>
    {
        if (DateTime.TryParse(text, culture, out var date)) store(date);
    });

    /// <summary>A string key of the form "[a,b,c]", stored item by item.</summary>
    protected static void MoveList(string key, Action<string> add) => MoveString(key, text =>
    {
        foreach (var item in text.Split(',').Select(piece => piece.Trim('[', ']')))
        {
            if (!string.IsNullOrWhiteSpace(item)) add(item);
        }
    });

    protected static void MoveIntList(string key, Action<int> add) => MoveList(key, item =>
    {
        if (int.TryParse(item, CultureInfo.InvariantCulture, out var number)) add(number);
    });

    protected static void MoveJson<TOld>(Action<TOld> store) where TOld : JSONSerialized<TOld>, new()
    {
        if (JSONSerialized<TOld>.Load() is not { } old) return;
        store(old);
        Folder.WhenSaved(old.Remove);
    }

    static void Forget(string key) => Folder.WhenSaved(() => Preferences.DeleteKey(key));
}
