using System.Text.RegularExpressions;

namespace Velmora.Workbench.Check;

/// <summary>
/// The strings in the game's code and settings. Builders name sprites and texts in plain literals, also on paths that
/// no single run takes, so reading them finds what is missing or unused where playing would not.
/// </summary>
sealed partial class Mentions
{
    readonly HashSet<string> _whole;
    readonly List<Regex> _families;

    public Mentions(string contentFolder)
    {
        var files = Directory.EnumerateFiles(Path.Combine(Repository.Root, "src"), "*.cs", SearchOption.AllDirectories)
            .Concat(Directory.EnumerateFiles(contentFolder, "*.json", SearchOption.AllDirectories).Where(file => !file.Contains("Localization")));
        All = [.. files.SelectMany(LiteralsIn).DistinctBy(literal => literal.Text)];
        _whole = [.. All.Select(literal => literal.Text)];
        _families = [.. _whole.Select(FamilyOf).OfType<Regex>()];
    }

    public IReadOnlyList<(string File, string Text)> All { get; }

    /// <summary>Whole, or as one of a family such as "cards/{suit}-{rank}".</summary>
    public bool Has(string name) => _whole.Contains(name) || _families.Exists(family => family.IsMatch(name));

    // The holes of an interpolated string may hold literals of their own.
    static IEnumerable<(string File, string Text)> LiteralsIn(string file) =>
        from line in File.ReadLines(file)
        where !line.TrimStart().StartsWith("//")
        from literal in Literal().Matches(line).Concat(Hole().Matches(line).SelectMany(hole => Literal().Matches(hole.Value)))
        select (Path.GetRelativePath(Repository.Root, file), literal.Groups[1].Value);

    // A literal with holes, or one that ends where a number or a word is appended.
    static Regex? FamilyOf(string text)
    {
        var pieces = Hole().Split(text is [.., '_' or '-' or '.' or '/'] ? text + "{}" : text);
        var fixedPart = string.Concat(pieces);
        var isFamily = pieces.Length > 1 && fixedPart.Count(char.IsLetter) >= 3 && !fixedPart.Contains(' ');
        return isFamily ? new Regex($"^{string.Join(".+", pieces.Select(Regex.Escape))}$") : null;
    }

    [GeneratedRegex("""
        "((?:[^"\\]|\\.)*)"
        """)]
    private static partial Regex Literal();

    [GeneratedRegex(@"\{[^}]*\}")]
    private static partial Regex Hole();
}
