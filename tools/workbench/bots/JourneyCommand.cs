/*
 * Builds the command that sends one bot through the game with tutorials on and reports how far it
 * came. Travel lets a Journey drive the game and fill the Diary, then puts together the result
 * from the Diary, the game's errors and Standing, while the Driver is still open.
 */
using System.CommandLine;
using Velmora.Workbench.Driving;

namespace Velmora.Workbench.Bots;

public static class JourneyCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        return new Command("journey", "A bot takes a new install through every level and chapter, by clicks alone.") { seed }
            .Running(arguments => Travel(arguments.GetValue(seed)));
    }

    static bool Travel(int seed)
    {
        using var game = new Driver(new DriverOptions { Seed = seed, Tutorials = true });
        var diary = new Diary(game);
        string? stuck = null;
        try
        {
            new Journey(game, diary).Travel();
        }
        catch (DriverException exception)
        {
            // Being stuck ends the journey but not the command: the message and a picture are
            // kept, and the report below still tells what was reached.
            stuck = exception.Message;
            var picture = Path.Combine(Path.GetTempPath(), $"velmora-journey-{seed}.png");
            game.Shot(picture);
            Cli.Progress($"{stuck}\nThe screen is in {picture}");
        }

        foreach (var error in game.Errors.Distinct()) Cli.Progress(error);
        var missed = Enum.GetValues<Milestone>().Except(diary.Milestones.Keys).Select(milestone => $"{milestone}").ToList();
        Cli.Result(new
        {
            seed,
            progressLevel = Standing.ProgressLevel,
            chaptersCompleted = Standing.ChaptersCompleted,
            errors = game.Errors.Count,
            stuck,
            missed,
            diary.Milestones,
            diary.Regions,
            diary.Restarts,
            tutorialsNotSeen = Standing.TutorialsNotSeen,
            diary.ViewsSeen,
        });
        // One error or one missed milestone is enough to fail: 0 errors and 2 missed add up to 2,
        // so the result is false.
        return stuck == null && game.Errors.Count + missed.Count == 0;
    }
}
