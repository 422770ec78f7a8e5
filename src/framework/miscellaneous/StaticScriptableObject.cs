namespace Ostrel.Miscellaneous;

/// <summary>A settings asset that is reached through its type, and read from "Settings/" and the type's name.</summary>
public abstract class StaticScriptableObject<T> : SettingsAsset where T : StaticScriptableObject<T>
{
    static readonly RunLocal<T?> _instance = new();

    /// <summary>Null while there is no such file.</summary>
    public static T Instance => (_instance.Value ??= ContentLibrary.Current.TryLoad<T>($"Settings/{typeof(T).Name}"))!;
}
