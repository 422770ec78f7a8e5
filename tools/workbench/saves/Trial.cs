using System.Collections.Concurrent;
using Velmora.Workbench.Driving;

namespace Velmora.Workbench.Saves;

/// <summary>Collects what goes wrong in many cases, each of which has a data folder of its own.</summary>
public sealed class Trial
{
    /// <summary>The day after <see cref="Install.Career"/> ends: the daily bonus is due, and the piggy bank still runs.</summary>
    static readonly DateTime Later = new(2030, 1, 7, 9, 0, 0);

    readonly ConcurrentQueue<string> _faults = [];

    public int Faults => _faults.Count;

    public static Driver Launch(string folder, bool flush = false) =>
        new(new DriverOptions { DataFolder = folder, Now = Later, FlushSaves = flush });

    /// <param name="parent">Where the case's folder is made; the temporary folder when null.</param>
    public void Case(string name, Func<string, IEnumerable<string>> findFaults, string? parent = null)
    {
        var folder = Directory.CreateDirectory(Path.Combine(parent ?? Path.GetTempPath(), $"velmora-{Guid.NewGuid():N}"));
        try
        {
            foreach (var fault in findFaults(folder.FullName)) Report(name, fault);
        }
        catch (Exception exception)
        {
            Report(name, exception is DriverException ? exception.Message : exception.ToString());
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    void Report(string name, string fault)
    {
        _faults.Enqueue(fault);
        Cli.Progress($"{name}: {string.Join('\n', fault.Split('\n').Take(6))}");
    }
}
