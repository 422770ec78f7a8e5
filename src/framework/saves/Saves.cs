namespace Ostrel.Saves;

/// <summary>What all records share.</summary>
public static class Saves
{
    /// <summary>
    /// Keeps every record saved until the scope is disposed, or none of them, however the game ends meanwhile. For a player action
    /// that spends from one record and grants into another: <c>using (Saves.Together()) { ... }</c>. Nested scopes join the outer one.
    /// </summary>
    public static IDisposable Together() => Run.Current.DataFolder.Together();
}
