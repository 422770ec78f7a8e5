/*
 * Builds the bench command and its four subcommands. Each action calls the Measure method of one
 * bench and hands the figures to Report, which prints them as JSON. Measuring happens inside the
 * actions, so building the tree opens no window and starts no game.
 */
using System.CommandLine;
using Velmora.Desktop;

namespace Velmora.Workbench.Bench;

/// <summary>Measures and never judges: the figures depend on the machine. tools/bench-published runs them on a published build.</summary>
static class BenchCommand
{
    public static Command Create()
    {
        var drawing = new Command("drawing", "Opens a window and times the drawing of frames, first uses of pictures included.")
            .Running(_ => Report(DrawingBench.Measure()));
        var memory = new Command("memory", "Opens a window and follows the resident memory over the bot's whole journey.")
            .Running(_ => Report(MemoryBench.Measure()));

        var saves = new Command("saves", "Times the checksum and the flush of the folder that each save costs.")
            .Running(_ => Report(SavesBench.Measure()));

        // A path that does not exist is refused while parsing, before the bench starts.
        var executable = new Argument<FileInfo>("executable") { Description = "The published game." }.AcceptExistingOnly();
        var screen = new Argument<FileInfo>("screen") { Description = "The file in which an Xvfb of the window's size keeps its screen (-fbdir)." }
            .AcceptExistingOnly();
        var size = CommandLine.SizeOption();
        // The size may come back null; the bench then takes 1920x1080.
        var process = new Command("process", "Plays the game's executable from outside: launch, scene changes, idle load and memory.")
        {
            executable, screen, size,
        }.Running(given => Report(ProcessBench.Measure(
            given.GetRequiredValue(executable), given.GetRequiredValue(screen), given.GetValue(size) ?? new WindowSize(1920, 1080))));

        // The parent has an action of its own, so "bench" without a subcommand runs the step
        // bench.
        return new Command("bench", "Times start-up, scene loads and frames without drawing, and counts allocations and memory.")
        {
            drawing, memory, process, saves,
        }.Running(_ => Report(StepBench.Measure()));
    }

    /// <summary>
    /// Always true, since no figure counts as a failure; only an exception from Measure makes the
    /// command fail.
    /// </summary>
    static bool Report(object figures)
    {
        Cli.Result(figures);
        return true;
    }
}
