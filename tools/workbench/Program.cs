/*
 * Builds the tree of subcommands, lets the command-line library pick one from the arguments and
 * runs it; what Invoke returns becomes the process's exit code, so a calling script can tell
 * failure from success.
 */
using System.CommandLine;
using Velmora.Workbench.Bench;
using Velmora.Workbench.Bots;
using Velmora.Workbench.Check;
using Velmora.Workbench.Driving;
using Velmora.Workbench.Gallery;
using Velmora.Workbench.Levels;
using Velmora.Workbench.Monkeys;
using Velmora.Workbench.Saves;
using Velmora.Workbench.Sounds;

var workbench = new RootCommand("Tests the game, takes pictures of it and writes its generated content.")
{
    DriveCommand.Create(),
    CheckCommand.Create(),
    GalleryCommand.Create(),
    BenchCommand.Create(),
    PlayCommand.Create(),
    JourneyCommand.Create(),
    SavesCommand.Create(),
    MonkeyCommand.Create(),
    LevelsCommand.Create(),
    SoundsCommand.Create(),
};
return workbench.Parse(args).Invoke();
