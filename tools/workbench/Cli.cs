/*
 * Gives the workbench's commands one way to run, report and read options. Running wraps a
 * command's action and turns its outcome into an exit code, while Progress and Result keep
 * messages and JSON on separate streams, so a script can parse standard output alone. The option
 * builders check their values during parsing, before an action starts.
 */
using System.CommandLine;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Velmora.Workbench;

/// <summary>What the commands share: progress on standard error, one JSON object on standard output, a non-zero exit on failure.</summary>
static class Cli
{
    static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web) { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <param name="action">Returns whether the command succeeded.</param>
    public static Command Running(this Command command, Func<ParseResult, bool> action)
    {
        // True gives exit code 0 and false gives 1. The three expected kinds of exception print
        // just their message and give 1; others pass through to the command-line library.
        command.SetAction(arguments =>
        {
            try
            {
                return action(arguments) ? 0 : 1;
            }
            catch (Exception exception) when (exception is DataFolderException or ContentException or IOException)
            {
                Console.Error.WriteLine(exception.Message);
                return 1;
            }
        });
        return command;
    }

    public static void Progress(string text) => Console.Error.WriteLine(text);

    public static void Result(object result) => Console.WriteLine(ToJson(result));

    public static string ToJson(object value) => JsonSerializer.Serialize(value, Json);

    public static Option<int> CountOption(string name, string description, int byDefault) => new(name)
    {
        Description = description,
        DefaultValueFactory = _ => byDefault,
        CustomParser = argument =>
        {
            // "12" gives 12, while "0", "-3" and "abc" add an error, which keeps the command from
            // running.
            if (!int.TryParse(argument.Tokens[0].Value, out var count) || count < 1) argument.AddError($"{name} takes a number from 1.");
            return count;
        },
    };

    public static Option<Vector2> SizeOption() => new("--size")
    {
        Description = "The window's size in pixels, as WxH.",
        DefaultValueFactory = _ => Stage.Size,
        CustomParser = argument =>
        {
            // "1280x720" gives 1280 and 720. A side that is no number becomes 0 and so fails the
            // lower bound of 16; "800" or "1x2x3" fails for its number of sides.
            var sides = argument.Tokens[0].Value.Split('x').Select(side => int.TryParse(side, out var pixels) ? pixels : 0).ToList();
            if (sides is [>= 16 and <= 8192, >= 16 and <= 8192]) return new Vector2(sides[0], sides[1]);
            argument.AddError("--size takes a width and a height, such as 1280x720.");
            return default;
        },
    };
}
