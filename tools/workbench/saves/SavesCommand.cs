/*
 * Builds the command line for stress-testing the saves: a parent command whose subcommands pass
 * their parsed values to KillTrial, DamageTrial and FullDiskTrial. Create only wires things up,
 * and no trial starts until a subcommand is invoked. The options and arguments are made first,
 * because the handlers read the values back through the same objects.
 */
using System.CommandLine;

namespace Velmora.Workbench.Saves;

public static class SavesCommand
{
    public static Command Create()
    {
        var threads = Cli.CountOption("--threads", "How many cases run at once.", 4);
        var kills = Cli.CountOption("--kills", "How many processes are killed.", 500);
        var flips = Cli.CountOption("--flips", "Flipped bytes a file: so many at random, and so many that still read.", 10);
        var sample = Cli.CountOption("--sample", "Plays only every Nth case.", 1);
        var only = new Option<string>("--only") { Description = "Part of a case's name.", DefaultValueFactory = _ => "" };
        var (source, folder) = (new Argument<string>("source"), new Argument<string>("folder"));

        // Called from the handlers, since the count is known only after parsing. ParallelOptions
        // accepts -1 or a positive number and throws on zero.
        ParallelOptions Threads(ParseResult arguments) => new() { MaxDegreeOfParallelism = arguments.GetValue(threads) };

        var writer = new Command("writer") { source, folder };
        // A statement of its own, because a collection initializer cannot also assign properties.
        // The help omits the command, but it can still be called by name.
        writer.Hidden = true;
        return new Command("saves", "Mistreats the saves, and plays on them.")
        {
            new Command("kills", "Kills a process in the middle of saving.") { kills, threads }
                .Running(arguments => KillTrial.Run(arguments.GetValue(kills), Threads(arguments))),
            new Command("damage", "Damages every file in every way.") { flips, sample, only, threads }.Running(arguments =>
                DamageTrial.Run(arguments.GetValue(flips), arguments.GetValue(sample), arguments.GetValue(only)!, Threads(arguments))),
            new Command("full", "Fills up the small file system that the folder is on.") { folder }
                .Running(arguments => FullDiskTrial.Run(arguments.GetValue(folder)!)),
            writer.Running(arguments => KillTrial.WriteUntilKilled(arguments.GetValue(source)!, arguments.GetValue(folder)!)),
        };
    }
}
