namespace Ostrel.Saves;

/// <summary>Where the save records live. The run holds the folder from its start, so no scene has to publish it.</summary>
public static class PersistentDataPath
{
    public static string Value => Run.Current.DataFolder.Path;
}
