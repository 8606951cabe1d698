using NVorbis;

namespace Plumora.Desktop.Audio;

/// <summary>A clip's samples, decoded piece by piece so that a long one can begin to play at once.</summary>
sealed class Recording : IDisposable
{
    const int Piece = 32 * 1024;

    readonly short[] samples;
    VorbisReader? reader;
    int decoded;

    public Recording(SoundClip clip)
    {
        reader = new VorbisReader(clip.File);
        Channels = reader.Channels;
        Rate = reader.SampleRate;
        samples = new short[reader.TotalSamples * Channels];
    }

    public int Channels { get; }

    public int Rate { get; }

    /// <summary>The samples that are ready, with the channels interleaved.</summary>
    public ReadOnlySpan<short> Decoded => samples.AsSpan(0, decoded);

    /// <returns>False once there is nothing left to decode.</returns>
    public bool DecodeMore()
    {
        if (reader is null)
        {
            return false;
        }

        Span<float> piece = stackalloc float[Piece];
        var read = reader.ReadSamples(piece[..Math.Min(Piece, samples.Length - decoded)]);
        foreach (var sample in piece[..read])
        {
            samples[decoded++] = (short)(sample * short.MaxValue);
        }

        if (read == 0 || decoded == samples.Length)
        {
            Dispose();
        }

        return read > 0;
    }

    public void Dispose()
    {
        reader?.Dispose();
        reader = null;
    }
}
