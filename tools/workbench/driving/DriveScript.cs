/*
 * Lets another program play the game through text. Play reads a line, has Execute turn it into a
 * call on the Driver, and writes the resulting state as JSON, with an "error" entry if the command
 * failed. The game runs frames only as commands ask for them, so it stands still between lines.
 */
namespace Velmora.Workbench.Driving;

/// <summary>The language of <c>drive</c>: one command a line.</summary>
public static class DriveScript
{
    /// <summary>Answers each line with the state after it, until "quit" or the end of the input.</summary>
    public static void Play(Driver game, TextReader input, TextWriter output)
    {
        while (input.ReadLine()?.Trim() is { } line)
        {
            // Blank lines get no answer, so a caller must not wait for one.
            if (line == "") continue;
            string? error = null;
            try
            {
                // The listed exceptions become part of the answer and play goes on; other kinds
                // end Play.
                Execute(game, line);
            }
            catch (Exception exception) when (exception is DriverException or ContentException or IOException or UnauthorizedAccessException)
            {
                error = exception.Message;
            }

            var state = GameState.Of(game);
            if (error != null) state["error"] = error;
            output.WriteLine(Cli.ToJson(state));
            // A caller that waits for the answer before sending its next line would hang if it
            // stayed in the buffer.
            output.Flush();
            if (line == "quit") return;
        }
    }

    /// <summary>
    /// The line must be trimmed and not blank, as Play ensures: words[0] has to exist and its
    /// length is counted from the start of the line.
    /// </summary>
    public static void Execute(Driver game, string line)
    {
        var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // Keeps the spacing that the split loses, so "type a  b" types both spaces and a file name
        // may contain blanks.
        var rest = line[words[0].Length..].TrimStart();
        switch (words)
        {
            case ["state" or "quit"]: break;
            // The cast drops fractions: "step 2.7" runs 2 frames.
            case ["step", var frames]: game.Step((int)Number(frames, 0, int.MaxValue)); break;
            case ["settle"]: game.Settle(); break;
            case ["click", var x, var y]: game.Click(new Vector2((float)Number(x, -1e5, 1e5), (float)Number(y, -1e5, 1e5))); break;
            case ["press", var button]: game.Press(button); break;
            case ["tutorial"]: game.FollowTutorial(); break;
            case ["back"]: game.Back(); break;
            case ["type", _, ..]: game.Type(rest); break;
            case ["focus", "on" or "off"]: game.Focus(rest == "on"); break;
            case ["clock", var seconds]: game.MoveClock(TimeSpan.FromSeconds(Number(seconds, -1e9, 1e9))); break;
            // Must come before the next case, which would otherwise take a level number as text.
            case ["load", var level] when int.TryParse(level, out var number): game.Load(number); break;
            case ["load", _, ..]: game.Load(rest); break;
            case ["progress", var level]: game.SaveProgress((int)Number(level, 1, LevelProgression.Instance.levels.Count)); break;
            case ["restart"]: game.Restart(); break;
            case ["shot", _, ..]: game.Shot(rest); break;
            default: throw new DriverException($"'{line}' is not a command.");
        }
    }

    /// <summary>
    /// Both limits are allowed. NaN is refused too, since it fails each comparison.
    /// </summary>
    static double Number(string text, double min, double max) => double.TryParse(text, out var value) && value >= min && value <= max
        ? value
        : throw new DriverException($"'{text}' is not a number from {min} to {max}.");
}
