namespace Velmora.Engine.Storage;

/// <summary>
/// Moves an unreadable file out of the way and keeps every earlier one: "X.bad", then "X.bad.2", "X.bad.3" and on, at most
/// <see cref="MostKept"/> of them, the oldest dropped.
/// </summary>
public static class SetAside
{
    public const int MostKept = 8;

    /// <param name="replacedNext">
    /// The caller puts another file in its place at once. A regular file then keeps its name as well until that file
    /// replaces it, so that a kill in between finds the damaged file again rather than none and the previous copy unused.
    /// </param>
    /// <returns>The name it was given, or null when the file had gone meanwhile.</returns>
    /// <exception cref="IOException">It cannot be moved; it is left where it is.</exception>
    /// <exception cref="UnauthorizedAccessException">The same.</exception>
    public static string? Move(string path, bool flushToDisk, bool replacedNext = false)
    {
        if (!SafeFile.Exists(path)) return null;
        var kept = Generations(path);
        var number = kept.DefaultIfEmpty(0).Max();
        string target;
        do target = NameOf(path, ++number);
        while (SafeFile.Exists(target)); // Something else in the way, such as a folder of that name.

        if (!(replacedNext && SafeFile.IsRegular(path) && AtomicFile.TryLink(path, target))) AtomicFile.Move(path, target, flushToDisk);
        foreach (var old in kept.Order().Take(kept.Count + 1 - MostKept)) DropIfPossible(NameOf(path, old));
        return target;
    }

    /// <summary>The numbers of the generations kept so far; the first, ".bad", is 1.</summary>
    public static List<int> Generations(string path)
    {
        var prefix = Path.GetFileName(path) + ".bad";
        return
        [
            .. Directory.EnumerateFiles(Path.GetDirectoryName(path)!, prefix + "*").Select(Path.GetFileName)
                .Select(name => name == prefix ? 1 : name![prefix.Length..] is ['.', .. var digits] && int.TryParse(digits, out var n) && n > 1 ? n : 0)
                .Where(number => number > 0),
        ];
    }

    // The file has been set aside; an old generation that stays is only a file too many.
    static void DropIfPossible(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
        }
    }

    static string NameOf(string path, int number) => number == 1 ? path + ".bad" : $"{path}.bad.{number}";
}
