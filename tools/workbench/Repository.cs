namespace Velmora.Workbench;

/// <summary>The checkout that the workbench was built in. It reads and writes the content there, not a copy.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot();

    public static string Content => Path.Combine(Root, "content");

    static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Velmora.slnx"))) return folder.FullName;
        }
        throw new DirectoryNotFoundException("The workbench must be run from a build inside the game's checkout.");
    }
}
