/*
 * Renders the sounds in memory and brings the content folder up to date with them. Run gathers the
 * effect recipes, passes them through Mastering and Wave, adds the main theme and the settings,
 * and only then starts writing, so a recipe that throws leaves the content untouched. Progress
 * goes to the error stream, which keeps the JSON summary apart on standard output.
 */
using System.CommandLine;
using System.Text;
using System.Text.Json;
using NWaves.Audio;
using NWaves.Signals;
using Velmora.Workbench.Sounds.Recipes;
using Velmora.Workbench.Sounds.Synthesis;

namespace Velmora.Workbench.Sounds;

/// <summary>Renders every recipe to <c>content/sound</c> and lists the clips in the sound settings.</summary>
public static class SoundsCommand
{
    public static Command Create()
    {
        var command = new Command("sounds", "Renders the sound effects and the music, and writes the sound settings.");
        command.SetAction(_ => Run());
        return command;
    }

    static void Run()
    {
        Console.Error.WriteLine("Rendering the effects...");
        Effect[] effects =
        [
            .. CardSounds.All(), .. SpecialCardSounds.All(), .. BoosterSounds.All(), .. ResultSounds.All(), .. RewardSounds.All(),
        ];
        // Keys are paths under the content folder. ToDictionary throws on a duplicate, so effect
        // names must be unique across the recipe classes.
        var files = effects.ToDictionary(effect => $"sound/{effect.Clip}.wav", effect => Wave(Mastering.Finish(effect)));

        Console.Error.WriteLine("Rendering the main theme...");
        files[$"sound/{MainTheme.Clip}.wav"] = Wave(MainTheme.Render());
        files["Settings/SoundSettings.json"] = Encoding.UTF8.GetBytes(Settings(effects));

        // The writing happens inside Count, whose predicate runs once for each file.
        var changed = files.Count(file => WriteIfChanged(Path.Combine(Repository.Content, file.Key), file.Value));
        var bytes = files.Values.Sum(file => file.Length);
        Console.WriteLine(JsonSerializer.Serialize(new { effects = effects.Length, bytes, changed }));
    }

    /// <summary>
    /// Each array is one channel: an effect's float[] becomes a mono file, while the theme's
    /// float[][] is taken as the whole parameter list and becomes stereo.
    /// </summary>
    static byte[] Wave(params float[][] channels)
    {
        using var stream = new MemoryStream();
        new WaveFile([.. channels.Select(samples => new DiscreteSignal(Signal.Rate, samples))], bitsPerSample: 16).SaveTo(stream);
        return stream.ToArray();
    }

    // Every volume is 1, because the balance is already in the clips.
    static string Settings(Effect[] effects)
    {
        var rows = effects.Select(effect => $$"""{"name": "{{effect.Name}}", "clips": ["{{effect.Clip}}"], "volume": 1}""");
        // Doubled braces interpolate and single ones are literal. The blank last line ends the
        // file with a line break.
        return $$"""
            {
              "sounds": [
                {{string.Join(",\n    ", rows)}}
              ],
              "music": [
                {"name": "{{nameof(MainTheme)}}", "musicClip": "{{MainTheme.Clip}}"}
              ]
            }

            """;
    }

    /// <summary>
    /// True for a new or changed file. Equal content is not rewritten, so its timestamp stays.
    /// </summary>
    static bool WriteIfChanged(string path, byte[] bytes)
    {
        if (File.Exists(path) && File.ReadAllBytes(path).SequenceEqual(bytes)) return false;
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
        return true;
    }
}
