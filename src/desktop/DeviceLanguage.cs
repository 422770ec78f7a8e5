using System.Runtime.InteropServices;

namespace Velmora.Desktop;

/// <summary>The game runs without culture data, so it asks the system for its language itself.</summary>
static class DeviceLanguage
{
    const string Fallback = "English";

    static readonly (string Code, int WindowsId, string Name)[] Known =
    [
        ("de", 0x07, "German"), ("es", 0x0A, "Spanish"), ("fr", 0x0C, "French"), ("it", 0x10, "Italian"),
        ("ja", 0x11, "Japanese"), ("ko", 0x12, "Korean"), ("pt", 0x16, "Portuguese"), ("ru", 0x19, "Russian"),
    ];

    /// <summary>The device's language if the folder has texts for it, and English otherwise.</summary>
    public static string Among(string localizationFolder) =>
        Name() is { } name && Directory.Exists(Path.Combine(localizationFolder, name)) ? name : Fallback;

    static string? Name()
    {
        if (OperatingSystem.IsWindows())
        {
            return Known.FirstOrDefault(language => language.WindowsId == (GetUserDefaultUILanguage() & 0x3FF)).Name;
        }

        string[] variables = ["LC_ALL", "LC_MESSAGES", "LANG"];
        var locale = variables.Select(Environment.GetEnvironmentVariable).FirstOrDefault(value => !string.IsNullOrEmpty(value));
        return Known.FirstOrDefault(language => language.Code == locale?.Split('_', '.', '-')[0]).Name;
    }

    [DllImport("kernel32")]
    static extern ushort GetUserDefaultUILanguage();
}
