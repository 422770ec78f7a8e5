/*
 * Composes the looping music from bars written as text. Tune, Answer and Reprise have eight bars
 * and last 20 s each; Render lays them end to end over an accompaniment that runs through all 24
 * bars. EachBar spaces the bars, Melody reads the note text, and Eighth gives the notes within a
 * bar a common swung timing. Mastering.FinishLoop then folds whatever rings past 60 s back over
 * the start.
 */
using Velmora.Workbench.Sounds.Synthesis;
using static Velmora.Workbench.Sounds.Synthesis.Foley;
using static Velmora.Workbench.Sounds.Synthesis.Instruments;

namespace Velmora.Workbench.Sounds.Recipes;

/// <summary>A calm minute in C major: the tune on the marimba, an answer on the flute, and the tune on the steel drum.</summary>
public static class MainTheme
{
    public const string Clip = "music/main-theme";

    const double BarSeconds = 2.5;

    /// <summary>How late the off-beats come, as a share of an eighth note.</summary>
    const double Swing = 0.14;

    /// <summary>
    /// Notes run from low to high with single spaces between them, since Strumming plays them in
    /// this order for a down stroke and reversed for an up stroke.
    /// </summary>
    sealed record Chord(string Root, string Fifth, string Notes);

    /// <summary>A bar's melody is eight eighth notes, where "-" holds the note before and "." is a rest.</summary>
    sealed record Bar(Chord Chord, string Melody);

    /// <summary>
    /// Static fields are initialized from top to bottom, so the chords must stay above the bars
    /// that use them, and Tune above Reprise and Bars.
    /// </summary>
    static readonly Chord C = new("C3", "G2", "G3 C4 E4 G4"), Dm = new("D3", "A2", "A3 D4 F4 A4"), Em = new("E2", "B2", "G3 B3 E4 G4");
    static readonly Chord F = new("F2", "C3", "A3 C4 F4 A4"), G = new("G2", "D3", "G3 B3 D4 G4"), Am = new("A2", "E2", "A3 C4 E4 A4");

    static readonly Bar[] Tune =
    [
        new(C, "E5 - G5 - - E5 D5 C5"), new(Am, "E5 - - - A4 - C5 D5"), new(F, "C5 - A4 - - C5 F5 E5"), new(G, "D5 - - - - - . G4"),
        new(C, "E5 - G5 - - E5 G5 A5"), new(Em, "G5 - - E5 - - D5 E5"), new(Dm, "F5 - E5 D5 - A4 C5 -"), new(G, "D5 - - - B4 - G4 -"),
    ];

    static readonly Bar[] Answer =
    [
        new(F, "A4 - - C5 F5 - - -"), new(G, "G5 - - E5 D5 - - ."), new(Em, "E5 - - G5 B4 - - D5"), new(Am, "C5 - - - - - . ."),
        new(Dm, "D5 - - F5 A5 - - G5"), new(C, "G5 - - E5 C5 - - ."), new(F, "A4 - C5 - F5 - E5 -"), new(G, "D5 - - - - - . ."),
    ];

    static readonly Bar[] Reprise =
    [
        .. Tune[..5], new(F, "A5 - - F5 - - E5 C5"), new(G, "D5 - - E5 D5 - B4 -"), new(C, "C5 - - - - - . ."),
    ];

    static readonly Bar[] Bars = [.. Tune, .. Answer, .. Reprise];

    /// <summary>The left and the right channel.</summary>
    public static float[][] Render()
    {
        // Only the flute uses the note length, with 0.08 s added so that it sounds slightly into
        // the next note.
        var melody = Melody(Tune, (note, _) => Marimba(note) + Bell(note) * 0.5) * 0.62
            + Melody(Answer, (note, seconds) => Flute(note, seconds + 0.08)).At(Tune.Length * BarSeconds) * 0.28
            + Melody(Reprise, (note, _) => Pan(note)).At((Tune.Length + Answer.Length) * BarSeconds) * 0.8;
        var middle = melody + EachBar(Bars, BassLine) * 0.45 + EachBar(Bars, bar => Pad(bar.Chord.Notes, BarSeconds * 1.3)) * 0.17;
        var leftSide = EachBar(Bars, Strumming) * 0.36;
        var rightSide = EachBar(Bars, _ => Percussion()) + EachBar(Answer, BrokenChord).At(Tune.Length * BarSeconds) * 0.17;

        var room = middle + leftSide + rightSide;
        // Each side also reaches the other channel at 0.45, and the two room sizes differ so that
        // the reverberation is not the same left and right.
        var left = middle + leftSide + rightSide * 0.45 + room.Reverberation(1.8, size: 1.3) * 0.22;
        var right = middle + leftSide * 0.45 + rightSide + room.Reverberation(1.8, size: 1.47) * 0.22;
        return Mastering.FinishLoop([left, right], Bars.Length * BarSeconds);
    }

    /// <summary>
    /// Even eighths fall on the grid and odd ones late: index 2 gives 0.625 s, and index 3 gives
    /// 3.14 * 0.3125 = 0.98125 s.
    /// </summary>
    static double Eighth(int index) => (index + index % 2 * Swing) * BarSeconds / 8;

    static Signal EachBar(Bar[] bars, Func<Bar, Signal> play) => Repeat(bars.Length, BarSeconds, i => play(bars[i]));

    static Signal Melody(Bar[] bars, Func<string, double, Signal> instrument) => EachBar(bars, bar =>
    {
        var slots = bar.Melody.Split(' ');
        // A note lasts through the "-" slots after it: in "E5 - G5 - - E5 D5 C5" the G5 runs from
        // slot 2 to slot 5, or 0.98125 s. Holding stops at the end of the bar, so a "-" in the
        // first slot would be silent. Notes on off-beats are softer.
        return Signal.Mix(
            from start in Enumerable.Range(0, slots.Length)
            where slots[start] is not ("-" or ".")
            let end = start + 1 + slots.Skip(start + 1).TakeWhile(slot => slot == "-").Count()
            select instrument(slots[start], Eighth(end) - Eighth(start)).At(Eighth(start)) * (start % 2 == 0 ? 1 : 0.8));
    });

    /// <summary>
    /// Root for three eighths, root again for three, then the fifth for two, which fills the eight
    /// of the bar.
    /// </summary>
    static Signal BassLine(Bar bar) =>
        Bass(bar.Chord.Root, Eighth(3)) + Bass(bar.Chord.Root, Eighth(3)).At(Eighth(3)) * 0.7
        + Bass(bar.Chord.Fifth, Eighth(2)).At(Eighth(6)) * 0.75;

    static Signal Strumming(Bar bar)
    {
        var down = Strum(Ukulele, bar.Chord.Notes);
        var up = Strum(Ukulele, string.Join(' ', bar.Chord.Notes.Split(' ').Reverse()));
        return down * 0.6 + down.At(Eighth(2)) + up.At(Eighth(5)) * 0.6 + down.At(Eighth(6)) * 0.8;
    }

    /// <summary>
    /// The four notes take eighths 4 to 7; a fifth note would fall on the first beat of the next
    /// bar.
    /// </summary>
    static Signal BrokenChord(Bar bar) =>
        Signal.Mix(bar.Chord.Notes.Split(' ').Select((note, i) => Marimba(note).At(Eighth(4 + i))));

    static Signal Percussion() =>
        Signal.Mix(Enumerable.Range(0, 8).Select(i => Sand(0.07).At(Eighth(i)) * (i % 2 == 0 ? 0.025 : 0.045)))
        + Wood("G4").At(Eighth(3)) * 0.06 + Wood("C5").At(Eighth(6)) * 0.07;
}
