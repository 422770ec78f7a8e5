namespace Ostrel.Localization;

/// <summary>The everyday use of <see cref="LocalizationManager"/>.</summary>
public static class Texts
{
    public static string Get(string key) => LocalizationManager.Instance.GetLocalizedValue(key);

    /// <summary>The text of the key with its {0}, {1}… filled in.</summary>
    public static string Format(string key, params ReadOnlySpan<object?> arguments) => string.Format(Get(key), arguments);
}
