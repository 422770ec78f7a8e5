using Velmora.Workbench.Sounds.Synthesis;

namespace Velmora.Workbench.Sounds;

/// <summary>Turns dry recipes into finished samples: one room, set levels and clean ends. Levels are in dBFS.</summary>
public static class Mastering
{
    const double PeakLimit = -2;

    /// <summary>The RMS level of the whole piece, low enough for the quietest effects to be heard over it.</summary>
    const double MusicLevel = -30;

    /// <summary>An effect ends once it has fallen this far below its peak.</summary>
    const double TailFloor = -46;

    public static float[] Finish(Effect effect)
    {
        // What is heard often stays nearly dry, so that quick moves do not blur.
        var (wet, seconds) = effect.Loudness switch
        {
            Loudness.Frequent => (0.08, 0.35),
            Loudness.Soft => (0.14, 0.7),
            _ => (0.2, 1.1),
        };
        var samples = effect.Dry.InRoom(wet, seconds).HighPass(45).Normalized().ToArray();
        var length = Array.FindLastIndex(samples, sample => Math.Abs(sample) > Gain(TailFloor));
        var trimmed = new Signal(samples[..length]).Fade(0.002, Math.Min(0.2, 0.3 * length / Signal.Rate));
        return (trimmed * Math.Min(Gain((int)effect.Loudness) / LoudestRms(samples), Gain(PeakLimit))).ToArray();
    }

    /// <summary>Makes the channels a seamless loop: what still rings after <paramref name="seconds"/> is laid over the beginning.</summary>
    public static float[][] FinishLoop(Signal[] channels, double seconds)
    {
        var length = Signal.Count(seconds);
        var loops = channels
            .Select(channel => Signal.Mix(channel.ToArray().Chunk(length).Select(lap => new Signal(lap))).ToArray())
            .ToList();
        var gain = Gain(MusicLevel) / Math.Sqrt(loops.Average(loop => loop.Average(sample => sample * sample)));

        // Start where all channels pass nearest to zero just before the first beat, so that the first play does not click either.
        var lead = Signal.Count(0.05);
        var start = Enumerable.Range(length - lead, lead).MinBy(i => loops.Sum(loop => Math.Abs(loop[i])));
        return [.. loops.Select(loop => (new Signal([.. loop[start..], .. loop[..start]]) * gain).ToArray())];
    }

    static double Gain(double decibels) => Math.Pow(10, decibels / 20);

    static double LoudestRms(float[] samples)
    {
        var window = Signal.Count(0.1);
        double energy = 0, most = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i];
            if (i >= window) energy -= samples[i - window] * samples[i - window];
            most = Math.Max(most, energy);
        }
        return Math.Sqrt(most / window);
    }
}
