namespace Ostrel.Localization;

/// <summary>One file of a language's folder.</summary>
public sealed class LocalizationData
{
    public LocalizationItem[] items = [];
}

public sealed class LocalizationItem
{
    public string key = "";
    public string value = "";
}
