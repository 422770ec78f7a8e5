namespace Velmora.Workbench.Sounds.Synthesis;

/// <summary>A small room: eight damped delay lines that feed each other.</summary>
public static class Reverb
{
    const double Damping = 0.3;
    const double Diffusion = 0.6;

    // In samples. Primes, so that the echoes do not pile up into a pitch.
    static readonly int[] LineLengths = [601, 773, 937, 1103, 1289, 1487, 1693, 1901];
    static readonly int[] DiffuserLengths = [113, 179, 293];

    /// <summary>The signal with its reverberation.</summary>
    public static Signal InRoom(this Signal dry, double wet, double seconds) => dry + dry.Reverberation(seconds) * wet;

    /// <summary>The room's answer alone, which falls by 60 dB in <paramref name="seconds"/>.</summary>
    /// <param name="size">Stretches the room. Two sizes give two unlike answers, one for each ear.</param>
    public static Signal Reverberation(this Signal dry, double seconds, double size = 1)
    {
        var lines = LineLengths.Select(length => new float[(int)(length * size)]).ToArray();
        var losses = lines.Select(line => Math.Pow(0.001, line.Length / (seconds * Signal.Rate))).ToArray();
        var taps = new double[lines.Length];
        float[] samples = [.. dry.HighPass(220).ToArray(), .. new float[Signal.Count(seconds)]];
        foreach (var length in DiffuserLengths) Diffuse(samples, length);

        for (var i = 0; i < samples.Length; i++)
        {
            double sum = 0, output = 0;
            for (var n = 0; n < lines.Length; n++)
            {
                taps[n] = Damping * taps[n] + (1 - Damping) * losses[n] * lines[n][i % lines[n].Length];
                sum += taps[n];
                output += n % 2 == 0 ? taps[n] : -taps[n];
            }
            // A Householder reflection spreads each line over all the others and keeps the energy.
            var shared = samples[i] - 2 * sum / lines.Length;
            for (var n = 0; n < lines.Length; n++) lines[n][i % lines[n].Length] = (float)(taps[n] + shared);
            samples[i] = (float)(output / Math.Sqrt(lines.Length));
        }
        return new Signal(samples);
    }

    static void Diffuse(float[] samples, int delay)
    {
        var line = new double[delay];
        for (var i = 0; i < samples.Length; i++)
        {
            var delayed = line[i % delay];
            line[i % delay] = samples[i] + Diffusion * delayed;
            samples[i] = (float)(delayed - Diffusion * line[i % delay]);
        }
    }
}
