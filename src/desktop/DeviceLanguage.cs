using System.Runtime.InteropServices;
using Velmora.Desktop.Platform;

namespace Velmora.Desktop;

/// <summary>The game runs without culture data, so it asks the system for its language itself.</summary>
public static class DeviceLanguage
{
    const string Fallback = "English";

    static readonly (string Code, int WindowsId, string Name)[] Known =
    [
        ("de", 0x07, "German"), ("en", 0x09, "English"), ("es", 0x0A, "Spanish"), ("fr", 0x0C, "French"), ("it", 0x10, "Italian"),
        ("ja", 0x11, "Japanese"), ("ko", 0x12, "Korean"), ("pt", 0x16, "Portuguese"), ("ru", 0x19, "Russian"),
    ];

    /// <summary>The first of the device's languages that the folder has texts for, and English otherwise.</summary>
    public static string Among(string localizationFolder) =>
        Choose(Preferred(), name => Directory.Exists(Path.Combine(localizationFolder, name)));

    /// <summary>
    /// The first language that has texts, from tags in the player's order of preference such as "pt-BR", "de_AT.UTF-8" or
    /// "zh-Hans-CN"; only the language counts, not the region or the script.
    /// </summary>
    public static string Choose(IEnumerable<string> tags, Func<string, bool> hasTexts) =>
        tags.Select(NameOf).FirstOrDefault(name => name != null && hasTexts(name)) ?? Fallback;

    static string? NameOf(string tag)
    {
        var code = tag.Split('-', '_', '.', '@')[0];
        return Known.FirstOrDefault(language => language.Code.Equals(code, StringComparison.OrdinalIgnoreCase)).Name;
    }

    // A program that the Mac's Finder or Dock starts has no LANG: the system keeps the player's list of languages.
    static IEnumerable<string> Preferred()
    {
        if (OperatingSystem.IsWindows())
        {
            var id = GetUserDefaultUILanguage() & 0x3FF;
            return Known.Where(language => language.WindowsId == id).Select(language => language.Code);
        }
        if (OperatingSystem.IsMacOS()) return MacLanguages.Preferred();

        string[] variables = ["LC_ALL", "LC_MESSAGES", "LANG"];
        return variables.Select(Environment.GetEnvironmentVariable).OfType<string>().Where(value => value.Length > 0).Take(1);
    }

    [DllImport("kernel32")]
    static extern ushort GetUserDefaultUILanguage();
}
