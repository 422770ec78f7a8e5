/*
 * Checks the sound files named in SoundSettings.json by measuring their samples. The theme and the
 * first clip of each effect are loaded once into static fields, which the tests share and only
 * read. Peak gives the highest sample in decibels, Loudness the level of the loudest stretch, and
 * Correlation the likeness of two waves. The tests use these to hold the files to limits on size,
 * level, silence at the ends, likeness and a clean loop.
 */
using System.Text.Json.Nodes;
using NWaves.Audio;
using Velmora.Workbench;

namespace Velmora.Tests.Content;

/// <summary>Measures the committed sound files. Levels are in dBFS.</summary>
public class SoundFilesTests
{
    static readonly string Folder = Path.Combine(Repository.Content, "sound");
    static readonly JsonNode Settings =
        JsonNode.Parse(File.ReadAllText(Path.Combine(Repository.Content, "Settings", "SoundSettings.json")))!;
    /// <summary>
    /// Static fields are set in the order they are written, so this one and Effects must stay below
    /// Folder and Settings, which they read.
    /// </summary>
    static readonly WaveFile Theme = Load(Settings["music"]![0]!["musicClip"]!);

    /// <summary>
    /// Only the first clip of a row and its first channel are measured. Two rows with one name
    /// would make ToDictionary throw, and all tests here would fail.
    /// </summary>
    static readonly Dictionary<string, float[]> Effects =
        Settings["sounds"]!.AsArray().ToDictionary(row => (string)row!["name"]!, row => Load(row!["clips"]![0]!).Signals[0].Samples);

    [Fact]
    public void Every_file_is_in_use_and_all_fit_in_15_MB()
    {
        var files = new DirectoryInfo(Folder).GetFiles("*.wav", SearchOption.AllDirectories);

        Assert.Equal(68, Effects.Count);
        // The one file beyond the effects is the theme. A file that no row names makes the count
        // too high.
        Assert.Equal(Effects.Count + 1, files.Length);
        Assert.InRange(files.Sum(file => file.Length), 0, 15_000_000);
    }

    [Fact]
    public void Everything_is_audible_and_peaks_under_minus_1_dB() =>
        Assert.All(
            Effects.Values.Concat(Theme.Signals.Select(channel => channel.Samples)),
            samples => Assert.InRange(Peak(samples), -24, -1));

    [Fact]
    public void Effects_start_and_end_in_silence() =>
        Assert.All(Effects.Keys, name => Assert.True(Peak(Effects[name][..2]) < -60 && Peak(Effects[name][^100..]) < -60, name));

    /// <summary>
    /// Correlation divides the volume out, so a softer copy still scores 1, and Abs catches one
    /// turned upside down. The ordinal comparison takes each pair once and no effect with itself.
    /// </summary>
    [Fact]
    public void No_effect_is_a_louder_or_softer_copy_of_another() =>
        Assert.Empty(
            from a in Effects
            from b in Effects
            where string.CompareOrdinal(a.Key, b.Key) < 0 && Math.Abs(Correlation(a.Value, b.Value)) > 0.9
            select (a.Key, b.Key));

    /// <summary>
    /// Levels are compared with the quietest effect, not with a fixed value: frequent sounds lie
    /// within 1 dB of it, rare ones 6 to 12 dB above.
    /// </summary>
    [Fact]
    public void The_sounds_of_every_move_are_the_quietest()
    {
        var levels = Effects.ToDictionary(effect => effect.Key, effect => Loudness(effect.Value));
        var quietest = levels.Values.Min();

        Assert.All(["SuitableCardClick", "NotSuitableCardClick", "FromDeckToBase"], name => Assert.InRange(levels[name] - quietest, 0, 1));
        Assert.All(["OvationAtVictory", "ChestOpened", "CompleteSeries"], name => Assert.InRange(levels[name] - quietest, 6, 12));
    }

    [Fact]
    public void The_theme_is_long_and_joins_without_a_click_or_a_gap() => Assert.All(Theme.Signals, channel =>
    {
        Assert.True(channel.Duration >= 45);

        // A click is a bend in the wave that is sharper than those of the music just before it.
        float[] join = [.. channel.Samples[^1000..], .. channel.Samples[..2]];
        // The join has 1002 samples and so 1000 bends. The last two are centred on the final
        // sample of the file and on its first, so they alone span the seam. They may exceed the
        // sharpest bend before them by 3 dB.
        var bends = Enumerable.Range(1, join.Length - 2).Select(i => join[i - 1] - 2 * join[i] + join[i + 1]).ToArray();
        Assert.True(Peak(bends[^2..]) <= Peak(bends[..^2]) + 3);
        Assert.True(Peak(join) > -50);
    });

    static WaveFile Load(JsonNode clip)
    {
        using var stream = File.OpenRead(Path.Combine(Folder, $"{clip}.wav"));
        return new WaveFile(stream);
    }

    /// <summary>
    /// A sample of 1 gives 0 dB and one of 0.1 gives -20. Pure silence gives minus infinity, which
    /// passes an upper limit and fails a lower one.
    /// </summary>
    static double Peak(float[] samples) => 20 * Math.Log10(samples.Max(Math.Abs));

    /// <summary>The RMS level of the loudest tenth of a second.</summary>
    static double Loudness(float[] samples)
    {
        var hundredth = Workbench.Sounds.Synthesis.Signal.Count(0.01);
        var energies = samples.Chunk(hundredth).Select(chunk => Dot(chunk, chunk)).ToList();
        // Ten neighbouring hundredths are summed from each start. Windows at the end hold fewer
        // but are divided by the full length, so a sound under a tenth of a second measures lower.
        // The factor is 10, not 20, because energies are already squares.
        return 10 * Math.Log10(energies.Select((_, i) => energies.Skip(i).Take(10).Sum()).Max() / (10 * hundredth));
    }

    /// <summary>
    /// The product covers the shorter length only, while both energies cover their whole sound, so
    /// a long tail in one of them lowers the result.
    /// </summary>
    static double Correlation(float[] a, float[] b) => Dot(a, b) / Math.Sqrt(Dot(a, a) * Dot(b, b));

    static double Dot(float[] a, float[] b)
    {
        var sum = 0.0;
        for (var i = 0; i < Math.Min(a.Length, b.Length); i++) sum += a[i] * b[i];
        return sum;
    }
}
