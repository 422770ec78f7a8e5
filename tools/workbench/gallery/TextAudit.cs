namespace Velmora.Workbench.Gallery;

/// <summary>Finds the labels on show that a player could not read, or that were never filled in.</summary>
static class TextAudit
{
    public static IEnumerable<string> Of(Run run) =>
        from label in run.Root.AllBelow<Label>()
        where label.IsActiveAndEnabled
        let problem = ProblemOf(label)
        where problem != null
        select $"'{label.Text}' {problem} ({label.Node})";

    static string? ProblemOf(Label label) =>
        label.Text.Contains("%NOTFOUND%") || label.Text.Contains('{') ? "is not filled in"
        : label.IsTooSmall ? $"is only {label.FittedSize:0} units high"
        : null;
}
