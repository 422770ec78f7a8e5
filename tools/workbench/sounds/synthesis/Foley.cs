using static Velmora.Workbench.Sounds.Synthesis.Envelope;
using static Velmora.Workbench.Sounds.Synthesis.Instruments;
using static Velmora.Workbench.Sounds.Synthesis.Sources;

namespace Velmora.Workbench.Sounds.Synthesis;

/// <summary>The sounds of things: paper, wood, coins, water and air. Each peaks at about 1, and all noise has its hiss filtered off.</summary>
public static class Foley
{
    /// <summary>A card's edge snapping free. Each take differs a little.</summary>
    public static Signal Flick(int take) =>
        (Burst(0.07, 1900 + take * 370 % 900, 0.9, take) + Burst(0.05, 420, 1.5, take + 100) * 0.5).Normalized();

    /// <summary>A card sliding over another.</summary>
    public static Signal Slide(double seconds) =>
        Noise(seconds, 11).BandPass(Sweep(1200, 2800), 0.9).LowPass(4500).Shape(Swell(0.55)).Normalized();

    /// <summary>A card landing on the table.</summary>
    public static Signal Pat() => (Burst(0.06, 750, 0.8, 12) + Thump(230, 0.08) * 0.6).Normalized();

    public static Signal Riffle(int cards, double step) =>
        Repeat(cards, step, i => Flick(i) * (0.55 + 0.45 * Math.Sin(Math.PI * i / cards)));

    /// <summary>Leaves, cloth or loose paper.</summary>
    public static Signal Rustle(double seconds) =>
        Scatter((int)(seconds * 50), seconds, 13, random => Burst(0.09, random.Next(1100, 3200), 1.4, random.Next()));

    public static Signal Wood(string note) =>
        (Struck(Hz(note), 0.0015, (1, 1, 0.13), (2.31, 0.4, 0.07), (3.9, 0.15, 0.04)) + Burst(0.02, 1600, 1, 14) * 0.2).Normalized();

    /// <summary>A hinge: knocks that come faster and faster.</summary>
    public static Signal Creak(double seconds) =>
        Signal.Mix(Enumerable.Range(0, 22).Select(i =>
            Struck(380 + 9 * i, 0.001, (1, 1, 0.035), (2.4, 0.5, 0.025)).At(seconds * Math.Pow(i / 22.0, 0.75))
        )).Shape(Swell(0.5)).Normalized();

    /// <summary>A small metal catch.</summary>
    public static Signal Latch(string note) =>
        (Struck(Hz(note), 0.001, (1, 1, 0.08), (1.62, 0.6, 0.06), (2.9, 0.3, 0.04)) + Burst(0.025, 2600, 1.5, 15) * 0.5).Normalized();

    /// <summary>A coin that rings and bounces once.</summary>
    public static Signal Coin(string note)
    {
        var ring = Struck(Hz(note), 0.001, (1, 1, 0.3), (1.007, 0.4, 0.26), (1.73, 0.4, 0.16), (2.33, 0.25, 0.1), (3.06, 0.1, 0.05));
        return ring + ring.At(0.043) * 0.3;
    }

    public static Signal Coins(int count, double seconds) =>
        Scatter(count, seconds, count, random => Coin(random.Pick("A6 C7 D7 E7 G7")));

    /// <summary>A bubble, whose pitch rises as it nears the surface.</summary>
    public static Signal Bubble(string note) =>
        Sine(0.14, Sweep(Hz(note) * 0.85, Hz(note) * 2.2)).Shape(Decay).Fade(0.004, 0.03).Normalized();

    public static Signal Bubbles(int count, double seconds) =>
        Scatter(count, seconds, count, random => Bubble(random.Pick("G4 A4 C5 D5 E5 G5 A5 C6")));

    public static Signal Splash(double seconds) =>
        Noise(seconds, 16).BandPass(Sweep(2200, 700), 0.8).LowPass(4500).Shape(Decay).Fade(0.025, 0.1).Normalized();

    public static Signal Whoosh(double seconds, double fromHz, double toHz) =>
        Noise(seconds, (int)(fromHz + toHz)).BandPass(Sweep(fromHz, toHz), 2.2).LowPass(3800).Shape(Swell(0.45)).Normalized();

    public static Signal Sand(double seconds) => Noise(seconds, 17).BandPass(3800, 1.6).LowPass(5500).Shape(Swell(0.3)).Normalized();

    /// <summary>A soft drum, whose pitch drops by an octave.</summary>
    public static Signal Thump(double hz, double seconds) =>
        Held(seconds, Sweep(hz, hz / 2), 1, 0.3, 0.1).Shape(Decay).Fade(0.003, seconds / 5).Normalized();

    public static Signal Rumble(double seconds) =>
        Noise(seconds, 18).LowPass(Sweep(420, 180)).LowPass(600).HighPass(60).Shape(Swell(0.35)).Normalized();

    public static Signal Puff(double seconds) =>
        Noise(seconds, 19).LowPass(Sweep(1800, 150)).HighPass(70).Shape(Decay).Fade(0.008, seconds / 5).Normalized();

    public static Signal Pebbles(int count, double seconds) =>
        Scatter(count, seconds, count, random => Wood(random.Pick("G4 C5 D5 E5 A5")));

    /// <summary>A whistle that slides from one note to another.</summary>
    public static Signal Glide(string from, string to, double seconds) =>
        Held(seconds, Sweep(Hz(from), Hz(to)), 1, 0.15, 0.04).Shape(Swell(0.35));

    public static Signal Wingbeats(int count) => Repeat(count, 0.12, i => Whoosh(0.11, 900 + 40 * i, 400) * Math.Pow(0.85, i));

    /// <summary>A dozen people clapping, each with their own hands and pace.</summary>
    public static Signal Applause(double seconds)
    {
        var random = new Random(20);
        return Repeat(12, 0.023, _ =>
        {
            var (hz, pace) = (random.Next(800, 1900), 0.17 + 0.09 * random.NextDouble());
            return Repeat((int)(seconds / pace), pace, _ => Burst(0.06, hz, 1.8, random.Next()).At(0.03 * random.NextDouble()));
        }).Shape(Swell(0.25)).Normalized();
    }

    static Signal Burst(double seconds, double hz, double q, int seed) =>
        Noise(seconds, seed).BandPass(hz, q).LowPass(5000).Shape(Decay).Fade(0.002, seconds / 5).Normalized();
}
