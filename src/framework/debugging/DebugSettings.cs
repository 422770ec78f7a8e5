namespace Ostrel.Debugging;

/// <summary>Which ordinary lines and warnings reach the log. Errors always do.</summary>
public sealed class DebugSettings : StaticScriptableObject<DebugSettings>
{
    public bool enableConsole;

    /// <summary>When on, a line passes only if it contains an enabled keyword.</summary>
    public bool enableFilter;
    public List<ConsoleModeElement> keywords = [];

    /// <summary>When on, a line that contains one of the words is dropped.</summary>
    public bool enableExceptFilter;
    public List<string> consoleExceptWords = [];

    public bool Passes(string line)
    {
        bool Mentions(string word) => !string.IsNullOrEmpty(word) && line.Contains(word, StringComparison.Ordinal);

        if (enableFilter && !keywords.Any(keyword => keyword.enabled && Mentions(keyword.key))) return false;
        return !enableExceptFilter || !consoleExceptWords.Any(Mentions);
    }
}

public sealed class ConsoleModeElement
{
    public bool enabled;
    public string key = "";
}
