/*
 * Builds the command that plays levels in parallel and reports their win rates and star figures.
 * Create turns the options into a list of trials, and Play runs them on several threads, gathers
 * one LevelReport for each and writes the result once they are done. Progress lines come in the
 * order in which levels finish, while the result keeps the campaign's order.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using Velmora.Workbench.Levels;

namespace Velmora.Workbench.Bots;

/// <summary>Measures how hard the levels are. A level's figures depend on the seed and the tries alone.</summary>
public static class PlayCommand
{
    public static Command Create()
    {
        var chapterCount = Campaign.Regions.Sum(region => region.Chapters.Length);
        var levels = NumbersOption("--levels", "Map levels", Campaign.Regions.Sum(region => region.Levels.Length));
        var chapters = NumbersOption("--chapters", "Challenge chapters", chapterCount);
        var tries = Cli.CountOption("--tries", "How often each level is played.", 100);
        var threads = Cli.CountOption("--threads", "How many levels are played at a time.", Environment.ProcessorCount);
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        return new Command("play", "A bot plays each level many times; all of them, unless levels or chapters are named.")
            { levels, chapters, tries, threads, seed }
            .Running(arguments =>
            {
                var (numbers, chapterNumbers) = (arguments.GetValue(levels) ?? [], arguments.GetValue(chapters) ?? []);
                // Naming one kind leaves out the other: with only --chapters 2, the lengths add up
                // to 1, no map level is in the empty list, and just chapter 2 is played.
                var trials = LevelTrial.OfCampaign().Where(trial => numbers.Length + chapterNumbers.Length == 0 ||
                    (trial.Chapter is { } chapter ? chapterNumbers.Contains(chapter) : numbers.Contains(trial.Number)));
                return Play([.. trials], arguments.GetValue(tries), arguments.GetValue(seed), arguments.GetValue(threads));
            });
    }

    static bool Play(List<LevelTrial> trials, int tries, int seed, int threads)
    {
        var reports = new ConcurrentDictionary<LevelTrial, LevelReport>();
        // Threads take one trial at a time instead of a block, so a slow level does not hold up
        // others queued behind it.
        var oneAtATime = Partitioner.Create(trials, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(oneAtATime, new ParallelOptions { MaxDegreeOfParallelism = threads }, trial =>
        {
            var report = reports[trial] = trial.Play(tries, seed);
            Cli.Progress($"{trial.Name}: {report.WinRate:P0} won, {report.ThreeStarRate:P0} of them with three stars");
            foreach (var problem in report.Problems) Cli.Progress($"{trial.Name}: {problem}");
        });

        // The dictionary has no order of its own, so the reports are read back in that of the
        // trials.
        var all = trials.ConvertAll(trial => reports[trial]);
        var (errors, stuck) = (all.Sum(report => report.Errors), all.Sum(report => report.Stuck));
        // Map levels have no chapter and fall under true. A lookup gives an empty sequence for a
        // missing key, so playing only one kind needs no special case.
        var byKind = all.ToLookup(report => report.Chapter == null);
        Cli.Result(new { tries, levels = byKind[true], chapterLevels = byKind[false], errors, stuck });
        return errors + stuck == 0;
    }

    static Option<int[]> NumbersOption(string name, string what, int last) => new(name)
    {
        Description = $"{what}, counted from 1: 5, 1-{last} or 1-3,6.",
        Arity = ArgumentArity.ExactlyOne,
        CustomParser = argument =>
        {
            var numbers = new List<int>();
            foreach (var range in argument.Tokens[0].Value.Split(','))
            {
                // A single number gives one end, which serves as first and last. Text that is no
                // number becomes 0 and is refused below; so is 1-2-3, whose second part is "2-3".
                var ends = range.Split('-', 2).Select(end => int.TryParse(end, out var number) ? number : 0).ToList();
                if (ends[0] < 1 || ends[^1] < ends[0] || ends[^1] > last)
                {
                    argument.AddError($"{name} takes numbers and ranges from 1 to {last}, such as 1-3,6.");
                    return [];
                }
                // Both ends are included: 3-6 gives 6 - 3 + 1 = 4 numbers. Overlapping ranges may
                // repeat a number, which does no harm as the list is only searched.
                numbers.AddRange(Enumerable.Range(ends[0], ends[^1] - ends[0] + 1));
            }
            return [.. numbers];
        },
    };
}
