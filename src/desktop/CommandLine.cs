/*
 * Turns the program's arguments into a Launch and passes it to the play callback, whose result
 * becomes the exit code. Run builds the options, parses, and goes on to play only if parsing found
 * no error; otherwise it prints the first error and returns 2. The scene validator and ParseSize
 * both reject a value by adding an error to the parse result, which is what stops the launch.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Velmora.Desktop.Window;

namespace Velmora.Desktop;

public readonly record struct WindowSize(int Width, int Height);

/// <summary>How the game was asked to start; null leaves a choice to the game.</summary>
public sealed record Launch(GameDefinition Game, string? DataFolder, WindowSize? Size, string? Scene);

public static class CommandLine
{
    const int BadUsage = 2;
    const int LongestSide = 8192;

    public static int Run(string[] args, GameDefinition game, Func<Launch, int> play, TextWriter? errors = null)
    {
        var scenes = game.Scenes.Select(scene => scene.Name).ToList();
        var choices = string.Join(", ", scenes);
        var dataFolder = new Option<string>("--data-dir") { HelpName = "folder", Description = "Where saves and the log are kept" };
        var size = SizeOption();
        var scene = new Option<string>("--scene") { HelpName = "name", Description = $"The scene to start in: {choices}" };
        scene.Validators.Add(result =>
        {
            if (result.Tokens is [{ Value: var name }] && !scenes.Contains(name))
            {
                result.AddError($"There is no scene named '{name}'; choose from {choices}.");
            }
        });

        var command = new RootCommand("Velmora Solitaire, a card game for one.") { dataFolder, size, scene };
        command.SetAction(given => play(new Launch(game, given.GetValue(dataFolder), given.GetValue(size), given.GetValue(scene))));

        var parsed = command.Parse(args);
        // With the default handler off, an exception thrown by play reaches Run's caller instead
        // of being turned into an exit code by the library.
        if (parsed.Errors.Count == 0) return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        (errors ?? Console.Error).WriteLine($"velmora: {parsed.Errors[0].Message} See --help.");
        return BadUsage;
    }

    /// <summary>"--size WxH", within the sizes that a window can take.</summary>
    internal static Option<WindowSize?> SizeOption() => new("--size")
    {
        HelpName = "WxH",
        Description = "The window's size: in points on macOS, in pixels elsewhere",
        CustomParser = ParseSize,
    };

    static WindowSize? ParseSize(ArgumentResult result)
    {
        var (text, least) = (result.Tokens[0].Value, GameWindow.SmallestSize);
        // There must be exactly two parts, so "800x" and "800x600x2" both fail; a side of 8192
        // still passes and 8193 does not.
        if (text.Split('x', 'X') is [var w, var h] && int.TryParse(w, out var width) && int.TryParse(h, out var height)
            && width >= least.Width && height >= least.Height && Math.Max(width, height) <= LongestSide)
        {
            return new WindowSize(width, height);
        }
        result.AddError($"--size takes WxH from {least.Width}x{least.Height} to {LongestSide}x{LongestSide}, not '{text}'.");
        // Run does not mistake this null for an absent option, since the error added above stops
        // it before play.
        return null;
    }
}
