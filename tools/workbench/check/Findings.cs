namespace Velmora.Workbench.Check;

/// <summary>What is wrong with the content. Every line names a file and, where there is one, a field.</summary>
public sealed class Findings
{
    readonly List<string> _problems = [];

    public IReadOnlyList<string> Problems => _problems;

    public void Add(string file, string? field, string problem) => Add(new ContentException(file, field, problem).Message);

    public void Require(bool holds, string file, string? field, string problem)
    {
        if (!holds) Add(file, field, problem);
    }

    /// <summary>Runs something that loads content, and notes a refusal of the loader.</summary>
    public void Try(Action load)
    {
        try
        {
            load();
        }
        catch (ContentException exception)
        {
            Add(exception.Message);
        }
    }

    public void Add(string line)
    {
        if (!_problems.Contains(line)) _problems.Add(line);
    }
}
