using static Velmora.Workbench.Sounds.Synthesis.Sources;

namespace Velmora.Workbench.Sounds.Synthesis;

/// <summary>The instruments that play notes. Each peaks at about 1.</summary>
public static class Instruments
{
    public static Signal Marimba(string note) => Struck(Hz(note), 0.003, (1, 1, 0.7), (2, 0.06, 0.3), (4, 0.28, 0.16), (9.9, 0.05, 0.05));

    /// <summary>A small bell. The partial just beside the first makes it shimmer.</summary>
    public static Signal Bell(string note) =>
        Struck(Hz(note), 0.003, (1, 1, 1.2), (1.003, 0.25, 1.3), (2, 0.25, 0.7), (3.01, 0.1, 0.35), (5.4, 0.05, 0.12));

    /// <summary>A short glint of glass.</summary>
    public static Signal Chime(string note) => Struck(Hz(note), 0.002, (1, 1, 0.45), (2.76, 0.12, 0.15));

    /// <summary>A steel drum, whose octave blooms just after the stroke.</summary>
    public static Signal Pan(string note) =>
        Struck(Hz(note), 0.005, (1, 1, 1.2), (3.005, 0.16, 0.45), (4.02, 0.06, 0.25)) * 0.8
        + Struck(Hz(note), 0.035, (2, 1, 0.9), (2.007, 0.35, 0.8)) * 0.38;

    public static Signal Ukulele(string note) =>
        Struck(Hz(note), 0.004, (1, 1, 1.2), (2, 0.55, 0.8), (3, 0.3, 0.55), (4, 0.14, 0.4), (6, 0.07, 0.2), (7, 0.04, 0.14));

    /// <summary>A plucked bass, with enough overtones to be heard from a laptop.</summary>
    public static Signal Bass(string note, double seconds) =>
        Held(seconds, _ => Hz(note), 1, 0.5, 0.2, 0.07).Shape(p => Math.Exp(-2.2 * p * seconds)).Fade(0.012, 0.12);

    public static Signal Flute(string note, double seconds)
    {
        var hz = Hz(note);
        double WithVibrato(double time) => hz * (1 + 0.004 * Envelope.Rise(time / 0.6) * Math.Sin(Math.Tau * 5 * time));
        return Held(seconds, p => WithVibrato(p * seconds), 1, 0.22, 0.09, 0.02).Shape(p => 1 - 0.35 * p).Fade(0.06, 0.14);
    }

    /// <summary>Soft held voices to lie under other instruments.</summary>
    public static Signal Pad(string notes, double seconds) =>
        Signal.Mix(
            from hz in notes.Split(' ').Select(Hz)
            from voice in new[] { (Detune: 1.0, Gain: 1.0), (Detune: 1.003, Gain: 0.4), (Detune: 0.9975, Gain: 0.3) }
            select Held(seconds, _ => hz * voice.Detune, 1, 0.3, 0.1) * voice.Gain
        ).Fade(seconds * 0.25, seconds * 0.45).Normalized();

    /// <summary>Plays notes, written like "C5 E5 G5", one every <paramref name="step"/> seconds.</summary>
    public static Signal Run(Func<string, Signal> instrument, string notes, double step) =>
        Signal.Mix(notes.Split(' ').Select((note, i) => instrument(note).At(i * step)));

    /// <summary>Plays notes all but together, as a hand does.</summary>
    public static Signal Strum(Func<string, Signal> instrument, string notes) => Run(instrument, notes, 0.014).Normalized();

    public static Signal Repeat(int count, double step, Func<int, Signal> sound) =>
        Signal.Mix(Enumerable.Range(0, count).Select(i => sound(i).At(i * step)));

    /// <summary>Spreads sounds unevenly over a time. They thin out and grow quieter, like things that fall and settle.</summary>
    public static Signal Scatter(int count, double seconds, int seed, Func<Random, Signal> sound)
    {
        var random = new Random(seed);
        return Signal.Mix(Enumerable.Range(0, count).Select(i =>
        {
            var progress = i == 0 ? 0 : (i + 0.7 * random.NextDouble()) / count;
            return sound(random).At(seconds * Math.Pow(progress, 1.3)) * ((1 - 0.7 * progress) * (0.7 + 0.3 * random.NextDouble()));
        })).Normalized();
    }

    public static Signal Sparkle(int count, double seconds) =>
        Scatter(count, seconds, count, random => Chime(random.Pick("G6 A6 C7 D7 E7 G7")));

    /// <summary>One of the notes of a list like "C5 E5 G5".</summary>
    public static string Pick(this Random random, string notes)
    {
        var choices = notes.Split(' ');
        return choices[random.Next(choices.Length)];
    }
}
