namespace Plumora.Tools.Sounds;

/// <summary>
/// Loudness as the broadcast meters measure it, in LUFS: the channels weighted as the ear hears (a lift of the treble,
/// a cut of the deep bass), then their power over blocks of 0.4 s. A clip of one channel plays on both speakers, and is
/// measured as it is heard there, twice.
/// </summary>
public static class Loudness
{
    const double Block = 0.4;
    const double Silence = -70;
    const double RelativeGate = -10;

    /// <summary>The loudest moment of a clip, with silence before and after it, as an effect is heard.</summary>
    public static double Loudest(IReadOnlyList<float[]> channels, int rate)
    {
        var powers = BlockPowers(channels, rate, hop: 0.01, padded: true);
        return Lufs(powers.Max());
    }

    /// <summary>The loudness of a whole piece, its quiet passages gated out, as music is heard.</summary>
    public static double Integrated(IReadOnlyList<float[]> channels, int rate)
    {
        var powers = BlockPowers(channels, rate, hop: Block / 4, padded: false).Where(power => Lufs(power) > Silence).ToList();
        if (powers.Count == 0)
        {
            return Silence;
        }

        var gate = Lufs(powers.Average()) + RelativeGate;
        var loud = powers.Where(power => Lufs(power) > gate).ToList();
        return Lufs(loud.Average());
    }

    static double Lufs(double power) => power <= 0 ? double.NegativeInfinity : -0.691 + 10 * Math.Log10(power);

    /// <summary>The weighted mean square of each block, summed over the channels.</summary>
    static List<double> BlockPowers(IReadOnlyList<float[]> channels, int rate, double hop, bool padded)
    {
        var weighted = channels.Select(channel => Weigh(channel, rate)).ToList();
        if (weighted.Count == 1)
        {
            weighted.Add(weighted[0]);
        }

        var (length, width, step) = (weighted[0].Length, (int)(Block * rate), Math.Max(1, (int)(hop * rate)));
        var (first, last) = padded ? (-width + step, length) : (0, length - width);
        List<double> powers = [];
        for (var start = first; start <= Math.Max(first, last); start += step)
        {
            double sum = 0;
            foreach (var samples in weighted)
            {
                for (var i = Math.Max(0, start); i < Math.Min(length, start + width); i++)
                {
                    sum += samples[i] * samples[i];
                }
            }

            powers.Add(sum / width);
        }

        return powers;
    }

    /// <summary>A high shelf of +4 dB above about 1.7 kHz, then a high pass at about 38 Hz.</summary>
    static double[] Weigh(float[] samples, int rate)
    {
        var (shelf, pass) = (Shelf(rate), HighPass(rate));
        var output = new double[samples.Length];
        double x1 = 0, x2 = 0, y1 = 0, y2 = 0, z1 = 0, z2 = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            double x = samples[i];
            var y = shelf.B0 * x + shelf.B1 * x1 + shelf.B2 * x2 - shelf.A1 * y1 - shelf.A2 * y2;
            var z = pass.B0 * y + pass.B1 * y1 + pass.B2 * y2 - pass.A1 * z1 - pass.A2 * z2;
            (x2, x1, y2, y1, z2, z1) = (x1, x, y1, y, z1, z);
            output[i] = z;
        }

        return output;
    }

    static Biquad Shelf(int rate)
    {
        const double Hertz = 1681.974450955533, Gain = 3.999843853973347, Q = 0.7071752369554196;
        var k = Math.Tan(Math.PI * Hertz / rate);
        var high = Math.Pow(10, Gain / 20);
        var band = Math.Pow(high, 0.4996667741545416);
        var a0 = 1 + k / Q + k * k;
        return new((high + band * k / Q + k * k) / a0, 2 * (k * k - high) / a0, (high - band * k / Q + k * k) / a0,
            2 * (k * k - 1) / a0, (1 - k / Q + k * k) / a0);
    }

    static Biquad HighPass(int rate)
    {
        const double Hertz = 38.13547087602444, Q = 0.5003270373238773;
        var k = Math.Tan(Math.PI * Hertz / rate);
        var a0 = 1 + k / Q + k * k;
        return new(1, -2, 1, 2 * (k * k - 1) / a0, (1 - k / Q + k * k) / a0);
    }

    readonly record struct Biquad(double B0, double B1, double B2, double A1, double A2);
}
