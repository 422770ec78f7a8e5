namespace Velmora.Workbench.Sounds.Synthesis;

/// <summary>Curves over a progress from 0 to 1.</summary>
public static class Envelope
{
    /// <summary>From 0 to 1 without a corner at either end; stays at 1 afterwards.</summary>
    public static double Rise(double progress) => progress >= 1 ? 1 : 0.5 - 0.5 * Math.Cos(Math.PI * progress);

    /// <summary>Swells to 1 at <paramref name="peak"/> and sinks back to 0.</summary>
    public static Func<double, double> Swell(double peak) => p => p < peak ? Rise(p / peak) : Rise((1 - p) / (1 - peak));

    /// <summary>Dies away to -52 dB.</summary>
    public static double Decay(double progress) => Math.Exp(-6 * progress);

    /// <summary>Dips by <paramref name="depth"/> (0 to 1) the given number of times.</summary>
    public static Func<double, double> Flutter(double times, double depth) =>
        p => 1 - depth * (0.5 + 0.5 * Math.Cos(Math.Tau * times * p));

    /// <summary>Moves between two frequencies, evenly in pitch.</summary>
    public static Func<double, double> Sweep(double fromHz, double toHz) => p => fromHz * Math.Pow(toHz / fromHz, p);
}
