using NVorbis;

namespace Plumora.Desktop.Audio;

/// <summary>A clip's samples, decoded piece by piece so that a long one can begin to play at once.</summary>
sealed class Recording : IDisposable
{
    const int Piece = 32 * 1024;

    readonly short[]? samples;
    readonly SpooledSamples? spooled;
    readonly int length;
    VorbisReader? reader;
    int decoded;

    /// <param name="isSpooled">Keeps the samples in a file, as a clip of music would take tens of megabytes of memory.</param>
    public Recording(SoundClip clip, bool isSpooled)
    {
        reader = new VorbisReader(clip.File);
        Channels = reader.Channels;
        Rate = reader.SampleRate;
        length = checked((int)reader.TotalSamples * Channels);
        if (isSpooled)
        {
            spooled = new SpooledSamples(Channels);
        }
        else
        {
            samples = new short[length];
        }
    }

    public int Channels { get; }

    public int Rate { get; }

    /// <summary>How many samples are ready, with the channels interleaved.</summary>
    public int Ready => spooled?.Count ?? decoded;

    /// <summary>The samples from a ready one on, up to the end of what is ready or of a stored block.</summary>
    /// <param name="readBack">Where a stored block is read back; made when first needed.</param>
    public ReadOnlySpan<short> From(int position, ref short[]? readBack) => spooled is null
        ? samples.AsSpan(position, decoded - position)
        : spooled.From(position, readBack ??= new short[spooled.BlockLength]);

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

        if (spooled is null)
        {
            whole[..read].CopyTo(samples.AsSpan(decoded));
        }
        else
        {
            spooled.Add(whole[..read]);
        }

        decoded += read;
        if (read == 0 || decoded == length)
        {
            spooled?.Finish();
            reader.Dispose();
            reader = null;
        }

        return read > 0;
    }

    public void Dispose()
    {
        reader?.Dispose();
        reader = null;
        spooled?.Dispose();
    }
}
