using NVorbis;

namespace Plumora.Desktop.Audio;

/// <summary>A clip's samples, decoded piece by piece so that a long one can begin to play at once.</summary>
sealed class Recording : IDisposable
{
    const int Piece = 32 * 1024;

    readonly short[]? samples;
    readonly PackedSamples? packed;
    readonly int length;
    VorbisReader? reader;
    int decoded;

    /// <param name="isPacked">Keeps the samples packed, as a clip of music would take tens of megabytes plain.</param>
    public Recording(SoundClip clip, bool isPacked)
    {
        reader = new VorbisReader(clip.File);
        Channels = reader.Channels;
        Rate = reader.SampleRate;
        length = checked((int)reader.TotalSamples * Channels);
        if (isPacked && Channels <= 2)
        {
            packed = new PackedSamples(Channels);
        }
        else
        {
            samples = new short[length];
        }
    }

    public int Channels { get; }

    public int Rate { get; }

    /// <summary>How many samples are ready, with the channels interleaved.</summary>
    public int Ready => packed?.Count ?? decoded;

    /// <summary>The samples from a ready one on, up to the end of what is ready or of a packed block.</summary>
    /// <param name="unpacked">Where a packed block is unpacked; made when first needed.</param>
    public ReadOnlySpan<short> From(int position, ref short[]? unpacked) => packed is null
        ? samples.AsSpan(position, decoded - position)
        : packed.From(position, unpacked ??= new short[packed.BlockLength]);

    /// <returns>False once there is nothing left to decode.</returns>
    public bool DecodeMore()
    {
        if (reader is null)
        {
            return false;
        }

        Span<float> piece = stackalloc float[Piece];
        Span<short> whole = stackalloc short[Piece];
        var read = reader.ReadSamples(piece[..Math.Min(Piece, length - decoded)]);
        for (var i = 0; i < read; i++)
        {
            whole[i] = (short)(piece[i] * short.MaxValue);
        }

        if (packed is null)
        {
            whole[..read].CopyTo(samples.AsSpan(decoded));
        }
        else
        {
            packed.Add(whole[..read]);
        }

        decoded += read;
        if (read == 0 || decoded == length)
        {
            packed?.Finish();
            reader.Dispose();
            reader = null;
        }

        return read > 0;
    }

    public void Dispose()
    {
        reader?.Dispose();
        reader = null;
        packed?.Dispose();
    }
}
