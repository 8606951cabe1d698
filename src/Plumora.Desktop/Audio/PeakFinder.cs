namespace Plumora.Desktop.Audio;

/// <summary>
/// The highest a frame's channels reach, between the frame and the next as well: a converter draws the wave through its
/// samples, and the curve can rise above them. It is read at four points to a sample, as a loudness meter reads it.
/// </summary>
sealed class PeakFinder
{
    /// <summary>How many frames later a frame's peak is known: the curve after it is drawn through the ones that follow.</summary>
    public const int Latency = Reach;

    const int Reach = 4;
    const int Taps = 2 * Reach;

    // For each point between two samples, the weights of the samples around it: a windowed sinc, made to sum to one.
    static readonly float[][] Weights = [.. new[] { 0.25, 0.5, 0.75 }.Select(Between)];

    // The kept frames twice over, end to end, so that the last few always lie in a row from where the oldest is.
    float[] recent = [];
    int channels;
    int at;

    public void Begin(int channels)
    {
        this.channels = channels;
        recent = new float[2 * Taps * channels];
        at = 0;
    }

    /// <summary>Takes the newest frame, and gives the peak of the one <see cref="Latency"/> frames before it.</summary>
    public float Add(ReadOnlySpan<float> frame)
    {
        frame.CopyTo(recent.AsSpan(at * channels, channels));
        frame.CopyTo(recent.AsSpan((at + Taps) * channels, channels));
        at = (at + 1) % Taps;

        // From the oldest kept frame on.
        ReadOnlySpan<float> kept = recent.AsSpan(at * channels, Taps * channels);
        var peak = 0f;
        for (var channel = 0; channel < channels; channel++)
        {
            peak = Math.Max(peak, Math.Abs(kept[(Reach - 1) * channels + channel]));
            foreach (var weights in Weights)
            {
                var sum = 0f;
                for (var tap = 0; tap < Taps; tap++)
                {
                    sum += weights[tap] * kept[tap * channels + channel];
                }

                peak = Math.Max(peak, Math.Abs(sum));
            }
        }

        return peak;
    }

    static float[] Between(double point)
    {
        double[] weights = [.. Enumerable.Range(1 - Reach, Taps).Select(sample => Sinc(point - sample) * Sinc((point - sample) / Reach))];
        return [.. weights.Select(weight => (float)(weight / weights.Sum()))];
    }

    static double Sinc(double x) => x == 0 ? 1 : Math.Sin(Math.PI * x) / (Math.PI * x);
}
