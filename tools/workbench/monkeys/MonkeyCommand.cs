/*
 * Defines the monkey command, which plays many seeds in parallel and sums up their faults. Create
 * reads the options, Play shares out the actions, and Report saves the script of a failed run. The
 * runs share no results until all have ended.
 */
using System.Collections.Concurrent;
using System.CommandLine;

namespace Velmora.Workbench.Monkeys;

static class MonkeyCommand
{
    public static Command Create()
    {
        // The seed also picks the kind of run: of 1 to 20, multiples of 4 start as new installs,
        // and multiples of 5 may use the developer panel.
        var seeds = new Option<int>("--seeds") { DefaultValueFactory = _ => 20 };
        var first = new Option<int>("--first-seed") { DefaultValueFactory = _ => 1 };
        var actions = new Option<int>("--actions") { Description = "In all, shared among the seeds.", DefaultValueFactory = _ => 40_000 };
        return new Command("monkey", "Clicks at random, and looks for errors, stuck screens and broken rules.") { seeds, first, actions }
            .Running(arguments => Play(arguments.GetValue(first), arguments.GetValue(seeds), arguments.GetValue(actions)));
    }

    static bool Play(int first, int seeds, int actions)
    {
        // Zero seeds would divide by zero below, and a negative count would make Range throw.
        if (Math.Min(first, Math.Min(seeds, actions)) < 1)
        {
            Cli.Progress("--seeds, --first-seed and --actions are at least 1.");
            return false;
        }

        // Rounds up, so each seed gets at least one action: 40,000 over 20 gives 2,000, and 41
        // over 20 gives 3.
        var each = (actions - 1) / seeds + 1;
        // NoBuffering hands out one seed at a time, so a run that ends early does not leave its
        // thread idle. ToList plays each seed once, before the sums read the results.
        var results = Partitioner.Create(Enumerable.Range(first, seeds), EnumerablePartitionerOptions.NoBuffering).AsParallel()
            .Select(seed => Report(MonkeyRun.Play(seed, each))).ToList();
        Cli.Result(new
        {
            seeds,
            actions = results.Sum(result => result.Actions),
            errors = results.Count(result => result.Fault == Fault.Error),
            stuck = results.Count(result => result.Fault == Fault.Stuck),
            violations = results.Count(result => result.Fault == Fault.Violation),
            viewsSeen = results.SelectMany(result => result.Views).Distinct().Order(),
        });
        return results.TrueForAll(result => result.Fault == Fault.None);
    }

    static MonkeyResult Report(MonkeyResult result)
    {
        if (result.Fault == Fault.None)
        {
            Cli.Progress($"Seed {result.Seed}: clean");
            return result;
        }

        // The seed in the name keeps parallel runs from writing to the same file.
        var script = Path.Combine(Path.GetTempPath(), $"velmora-monkey-{result.Seed}.txt");
        File.WriteAllLines(script, result.Script);
        Cli.Progress($"Seed {result.Seed}: {result.Fault} after {result.Actions} actions: {result.Problem}\n" +
            $"  To repeat it: workbench drive --seed {result.Seed} < {script}");
        return result;
    }
}
