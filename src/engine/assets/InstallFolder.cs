namespace Velmora.Engine.Assets;

/// <summary>
/// Where the game's own folders lie: beside the executable, or in the Resources folder of a macOS bundle, whose executable
/// sits in Contents/MacOS.
/// </summary>
public static class InstallFolder
{
    /// <summary>The installed folder of that name, such as "content" or "fonts".</summary>
    public static string Find(string name) => Find(AppContext.BaseDirectory, name, Directory.Exists);

    /// <summary>The folder beside the executable unless only the bundle has one; so a missing folder is named where it was expected.</summary>
    public static string Find(string executableFolder, string name, Func<string, bool> exists)
    {
        var beside = Path.Combine(executableFolder, name);
        var bundled = Path.GetFullPath(Path.Combine(executableFolder, "..", "Resources", name));
        return !exists(beside) && exists(bundled) ? bundled : beside;
    }
}
