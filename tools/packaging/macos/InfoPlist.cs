/*
 * Builds the text of a macOS bundle's property list from four arguments and a few constants. Write
 * first gathers the entries as one table of keys and values, then renders them in that order
 * between a fixed XML head and tail. It returns the text and leaves saving it to the caller.
 */
using System.Security;
using System.Text;

namespace Velmora.Packaging.MacOS;

/// <summary>The property list that tells Finder and the loader what the bundle is.</summary>
public static class InfoPlist
{
    public const string Identifier = "com.velmora.solitaire";
    public const string Name = "Velmora Solitaire";

    /// <param name="minimumSystem">The newest of the oldest systems its binaries load on.</param>
    public static string Write(string executable, string iconFile, string version, Version minimumSystem)
    {
        var entries = new (string Key, object Value)[]
        {
            ("CFBundleDevelopmentRegion", "en"),
            ("CFBundleDisplayName", Name),
            ("CFBundleExecutable", executable),
            ("CFBundleIconFile", iconFile),
            ("CFBundleIdentifier", Identifier),
            ("CFBundleInfoDictionaryVersion", "6.0"),
            ("CFBundleName", Name),
            ("CFBundlePackageType", "APPL"),
            ("CFBundleShortVersionString", version),
            ("CFBundleVersion", version),
            ("LSApplicationCategoryType", "public.app-category.card-games"),
            ("LSMinimumSystemVersion", $"{minimumSystem.Major}.{minimumSystem.Minor}"),
            ("NSHighResolutionCapable", true),
        };

        // The blank line before the closing quotes puts a line break after the opening dict tag,
        // so the first key starts on its own line.
        var plist = new StringBuilder("""
            <?xml version="1.0" encoding="UTF-8"?>
            <!DOCTYPE plist PUBLIC "-//Apple//DTD PLIST 1.0//EN" "http://www.apple.com/DTDs/PropertyList-1.0.dtd">
            <plist version="1.0">
            <dict>

            """);
        foreach (var (key, value) in entries)
        {
            plist.Append($"  <key>{key}</key>\n");
            // A bool becomes an empty true or false element, anything else an escaped string: a
            // version "1&2" is written as "1&amp;2". Keys are not escaped, so a new one must hold
            // no XML characters.
            plist.Append(value is bool flag ? $"  <{(flag ? "true" : "false")}/>\n" : $"  <string>{SecurityElement.Escape(value.ToString())}</string>\n");
        }
        return plist.Append("</dict>\n</plist>\n").ToString();
    }
}
