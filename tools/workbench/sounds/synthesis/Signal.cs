namespace Velmora.Workbench.Sounds.Synthesis;

/// <summary>
/// An immutable stretch of mono sound placed on a timeline. <c>a + b</c> mixes, <c>a * 0.5</c> scales and <c>a.At(0.2)</c> delays.
/// All times are in seconds.
/// </summary>
public sealed class Signal
{
    /// <summary>Samples a second. Nothing we play reaches 16 kHz, and the files are a quarter smaller than at 44.1 kHz.</summary>
    public const int Rate = 32_000;

    readonly float[] _samples;
    readonly int _start;

    public Signal(float[] samples) : this(samples, 0) { }

    Signal(float[] samples, int start) => (_samples, _start) = (samples, start);

    int End => _start + _samples.Length;

    public static int Count(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Calls <paramref name="valueAt"/> with the time of each sample, in order, so it may keep state.</summary>
    public static Signal Render(double seconds, Func<double, double> valueAt)
    {
        var samples = new float[Count(seconds)];
        for (var i = 0; i < samples.Length; i++) samples[i] = (float)valueAt((double)i / Rate);
        return new Signal(samples);
    }

    public static Signal Mix(IEnumerable<Signal> signals)
    {
        var parts = signals.ToList();
        var sum = new float[parts.Max(part => part.End)];
        foreach (var part in parts)
        {
            for (var i = 0; i < part._samples.Length; i++) sum[part._start + i] += part._samples[i];
        }
        return new Signal(sum);
    }

    public static Signal operator +(Signal a, Signal b) => Mix([a, b]);

    public static Signal operator *(Signal signal, double gain) => signal.Map((sample, _) => sample * gain);

    public Signal At(double seconds) => new(_samples, _start + Count(seconds));

    /// <summary>Replaces each sample, in order, by a function of it and of the progress through the signal (0 to 1).</summary>
    public Signal Map(Func<double, double, double> change)
    {
        var changed = new float[_samples.Length];
        for (var i = 0; i < changed.Length; i++) changed[i] = (float)change(_samples[i], (double)i / changed.Length);
        return new Signal(changed, _start);
    }

    /// <summary>Multiplies by an envelope given over the progress through the signal (0 to 1).</summary>
    public Signal Shape(Func<double, double> envelope) => Map((sample, progress) => sample * envelope(progress));

    public Signal Fade(double fadeIn, double fadeOut)
    {
        var seconds = (double)_samples.Length / Rate;
        return Shape(p => Envelope.Rise(p * seconds / fadeIn) * Envelope.Rise((1 - p) * seconds / fadeOut));
    }

    /// <summary>Scales to a peak of 1, so that the gains of a recipe mean the same for every instrument.</summary>
    public Signal Normalized() => this * (1 / _samples.Max(Math.Abs));

    /// <summary>The samples from time zero, with the leading silence.</summary>
    public float[] ToArray() => [.. new float[_start], .. _samples];
}
