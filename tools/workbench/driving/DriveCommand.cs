/*
 * Defines the "drive" command, which turns its options into a Driver and hands that to DriveScript
 * together with the standard streams.
 */
using System.CommandLine;

namespace Velmora.Workbench.Driving;

static class DriveCommand
{
    public static Command Create()
    {
        // Taking the defaults from DriverOptions keeps the command in step with drivers created in
        // code.
        var defaults = new DriverOptions();
        var dataFolder = new Option<string>("--data-dir") { Description = "The folder of the saves; a temporary one by default." };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => defaults.Seed };
        var now = new Option<DateTime>("--now") { Description = "The wall clock at the start.", DefaultValueFactory = _ => defaults.Now };
        var size = Cli.SizeOption();
        return new Command("drive", "Plays from standard input and answers each line with the game's state.") { dataFolder, seed, now, size }
            .Running(arguments =>
            {
                // Disposing the driver closes the game and, if no folder was given, deletes the
                // temporary saves. Tutorials must be switched on here, because Launch otherwise
                // empties their sequences.
                using var game = new Driver(new DriverOptions
                {
                    DataFolder = arguments.GetValue(dataFolder),
                    Seed = arguments.GetValue(seed),
                    Now = arguments.GetValue(now),
                    WindowSize = arguments.GetValue(size),
                    Tutorials = true,
                });
                DriveScript.Play(game, Console.In, Console.Out);
                return true;
            });
    }
}
