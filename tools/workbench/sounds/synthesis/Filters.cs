/*
 * Runs each sample through one shared two-integrator loop that yields low, middle and high bands
 * together, and the public methods only choose the band, the frequency curve and q.
 */
namespace Velmora.Workbench.Sounds.Synthesis;

/// <summary>Two-pole state-variable filters, which stay stable while their frequency moves.</summary>
public static class Filters
{
    /// <summary>
    /// About 1/√2, the largest q that gives no bump at the cutoff.
    /// </summary>
    const double FlatQ = 0.707;

    enum Band { Low, Middle, High }

    public static Signal LowPass(this Signal signal, double hz) => signal.LowPass(_ => hz);

    public static Signal LowPass(this Signal signal, Func<double, double> hz) => Filter(signal, Band.Low, hz, FlatQ);

    public static Signal HighPass(this Signal signal, double hz) => Filter(signal, Band.High, _ => hz, FlatQ);

    public static Signal BandPass(this Signal signal, double hz, double q) => signal.BandPass(_ => hz, q);

    public static Signal BandPass(this Signal signal, Func<double, double> hz, double q) => Filter(signal, Band.Middle, hz, q);

    static Signal Filter(Signal signal, Band band, Func<double, double> hz, double q)
    {
        // Fresh for each call; Map runs at once and in sample order, so the state carries over
        // correctly.
        double middleState = 0, lowState = 0;
        return signal.Map((input, progress) =>
        {
            // Keep hz below half of Rate, where the tangent blows up; 8000 Hz gives g = 1.
            var g = Math.Tan(Math.PI * hz(progress) / Signal.Rate);
            var middle = (middleState + g * (input - lowState)) / (1 + g * (g + 1 / q));
            var low = lowState + g * middle;
            middleState = 2 * middle - middleState;
            lowState = 2 * low - lowState;
            // Dividing by q keeps the middle band's gain at 1 at its centre, whatever the q.
            return band switch { Band.Low => low, Band.Middle => middle / q, _ => input - middle / q - low };
        });
    }
}
