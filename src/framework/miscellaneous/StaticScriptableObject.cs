namespace Ostrel.Miscellaneous;

/// <summary>A settings asset that is reached through its type, and read from "Settings/" and the type's name.</summary>
public abstract class StaticScriptableObject<T> : SettingsAsset where T : StaticScriptableObject<T>
{
#pragma warning disable IDE1006 // Keeps its documented name.
    static readonly RunLocal<T?> _instance = new();
#pragma warning restore IDE1006

#pragma warning disable CA1000 // A settings asset is reached through its type.
    /// <summary>Null while there is no such file.</summary>
    public static T Instance => (_instance.Value ??= ContentLibrary.Current.TryLoad<T>($"Settings/{typeof(T).Name}"))!;
#pragma warning restore CA1000
}
