namespace Ostrel.Localization;

/// <summary>The name is the language's folder under "Localization". The preferences store the value, so never renumber.</summary>
public enum SystemLanguage
{
    English = 10,
    French = 14,
    German = 15,
    Italian = 21,
    Japanese = 22,
    Korean = 23,
    Portuguese = 28,
    Russian = 30,
    Spanish = 34,
}
