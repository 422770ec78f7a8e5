namespace Velmora.Workbench.Sounds.Synthesis;

/// <summary>The raw material of the instruments.</summary>
public static class Sources
{
    const double HighestPartialHz = 11_000;

    /// <summary>The frequency of a note of C major, written like "A4".</summary>
    public static double Hz(string note)
    {
        var semitone = note is [>= 'A' and <= 'G', >= '0' and <= '8']
            ? "C D EF G A B".IndexOf(note[0]) + 12 * (note[1] - '4')
            : throw new ArgumentException($"'{note}' is not a note of C major.", nameof(note));
        return 440 * Math.Pow(2, (semitone - 9) / 12.0);
    }

    /// <summary>White noise; the same seed always gives the same samples.</summary>
    public static Signal Noise(double seconds, int seed)
    {
        var random = new Random(seed);
        return Signal.Render(seconds, _ => random.NextDouble() * 2 - 1);
    }

    /// <summary>A sine whose frequency follows a curve over its progress (0 to 1).</summary>
    public static Signal Sine(double seconds, Func<double, double> hz)
    {
        var phase = 0.0;
        return Signal.Render(seconds, time => Math.Sin(phase += Math.Tau * hz(time / seconds) / Signal.Rate));
    }

    /// <summary>A struck body: partials at multiples of a frequency, each ringing for its own time.</summary>
    public static Signal Struck(double hz, double attack, params (double Ratio, double Gain, double Seconds)[] partials) =>
        Signal.Mix(
            from partial in partials
            where hz * partial.Ratio < HighestPartialHz
            select Sine(partial.Seconds, _ => hz * partial.Ratio).Shape(Envelope.Decay).Fade(attack, partial.Seconds / 5) * partial.Gain
        ).Normalized();

    /// <summary>A held tone with the given gains for its first harmonics.</summary>
    public static Signal Held(double seconds, Func<double, double> hz, params double[] harmonics) =>
        Signal.Mix(harmonics.Select((gain, i) => Sine(seconds, p => hz(p) * (i + 1)) * gain)).Normalized();
}
