namespace Velmora.Services;

public static class Links
{
    /// <summary>Hands a link to the system. One that nothing opens is logged, and the game goes on.</summary>
    public static void Open(string link)
    {
        try
        {
            Run.Current.Options.OpenLink(new Uri(link));
        }
        catch (Exception exception)
        {
            // The exception's own text may repeat the link, with the address or identifier in it.
            DebugSystem.LogWarning($"[Links] - Nothing opened the {link.Split(':')[0]} link ({exception.GetType().Name}).");
        }
    }
}
