/*
 * Each public method picks a pass and a cutoff, fixed or moving, for Filter, which works through
 * the signal sample by sample.
 */
namespace Plumora.Tools.Sounds;

/// <summary>Two-pole state-variable filters, which stay stable while their cutoff sweeps.</summary>
static class Filters
{
    const double Flat = 0.707;

    enum Pass { Low, Band, High }

    public static Signal LowPass(this Signal signal, double hertz) => signal.LowPass(_ => hertz);

    public static Signal LowPass(this Signal signal, Curve hertz) => Filter(signal, Pass.Low, hertz, Flat);

    public static Signal HighPass(this Signal signal, double hertz) => Filter(signal, Pass.High, _ => hertz, Flat);

    public static Signal BandPass(this Signal signal, double hertz, double q) => signal.BandPass(_ => hertz, q);

    public static Signal BandPass(this Signal signal, Curve hertz, double q) => Filter(signal, Pass.Band, hertz, q);

    static Signal Filter(Signal signal, Pass pass, Curve hertz, double q)
    {
        // Fresh for each call and carried from sample to sample, which relies on Map going in
        // order.
        double bandState = 0, lowState = 0;
        return signal.Map((time, sample) =>
        {
            // The cutoff must stay below 22050 Hz, half the rate, where the tangent runs to
            // infinity; at 11025 Hz g is 1.
            var g = Math.Tan(Math.PI * hertz(time) / Signal.Rate);
            var band = (bandState + g * (sample - lowState)) / (1 + g * (g + 1 / q));
            var low = lowState + g * band;
            bandState = 2 * band - bandState;
            lowState = 2 * low - lowState;
            // Dividing by q gives the band a gain of 1 at its centre.
            return pass switch
            {
                Pass.Low => low,
                Pass.Band => band / q,
                _ => sample - band / q - low,
            };
        });
    }
}
