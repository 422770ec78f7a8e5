using System.Diagnostics.CodeAnalysis;

namespace Ostrel.Localization;

/// <summary>The chosen language and its texts: every JSON file of "Localization/" and the language's name.</summary>
[SuppressMessage("Design", "CA1051:Do not declare visible instance fields", Justification = "Its public fields are what the scene sets on it, under their documented names.")]
public sealed class LocalizationManager : Singleton<LocalizationManager>
{
    const string LanguageKey = "ChoosenLanguageIndex";

    /// <summary>Forces <see cref="overrideLocIndex"/>, for development.</summary>
    public bool overrideLocalization;
    public SystemLanguage overrideLocIndex = SystemLanguage.English;

    /// <summary>Stands for a device language that the game does not know.</summary>
    public SystemLanguage defaultLocIndex = SystemLanguage.English;
    public string missingTextString = "%NOTFOUND%";

    readonly Dictionary<string, string> _localizedText = [];
    SystemLanguage _currentLang;

    public override void Initialize() => LoadLocalizedText();

    public void LoadLocalizedText() => ChangeLanguage(GetCurrentLanguage());

    public string GetLocalizedValue(string key) => _localizedText.GetValueOrDefault(key, missingTextString);

    public bool CurrentLanguageIs(SystemLanguage lang) => lang == _currentLang;

    public bool HasLocalizationFileForLanguage(SystemLanguage lang) => FilesOf(lang).Count > 0;

    public SystemLanguage GetFirstLanguage()
    {
        if (overrideLocalization) return overrideLocIndex;
        return Enum.TryParse(Run.Current.Options.Language, out SystemLanguage device) ? device : defaultLocIndex;
    }

    /// <summary>The first start stores the device's language, and from then on the stored one holds.</summary>
    public SystemLanguage GetCurrentLanguage()
    {
        if (overrideLocalization) return overrideLocIndex;
        var preferences = Run.Current.Preferences;
        if ((SystemLanguage?)preferences.FindInt(LanguageKey) is { } stored && Enum.IsDefined(stored)) return stored;
        var device = GetFirstLanguage();
        preferences.SetInt(LanguageKey, (int)device);
        return device;
    }

    /// <summary>Labels that already show a text keep it.</summary>
    public void ChangeLanguage(SystemLanguage lang)
    {
        _localizedText.Clear();
        _currentLang = lang;
        Run.Current.Preferences.SetInt(LanguageKey, (int)lang);
        foreach (var file in FilesOf(lang))
        {
            foreach (var item in file.Parse<LocalizationData>().items)
            {
                if (!_localizedText.TryAdd(item.key, item.value)) throw new ContentException(file.Name, item.key, "the key is there twice");
            }
        }
    }

    static IReadOnlyList<TextAsset> FilesOf(SystemLanguage lang) => ContentLibrary.Current.Texts($"Localization/{lang}");
}
