using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Plumora.Desktop.Audio;

/// <summary>
/// Samples that wait in a file that only this process can reach, and are read back a block at a time as they are played,
/// so the game holds a block of each piece of music rather than all of it. Without the file they stay in memory.
/// </summary>
/// <remarks>Filled from one thread and read from one, the speaker's.</remarks>
public sealed class SpooledSamples : IDisposable
{
    public const int BlockFrames = 4096;

    readonly SafeFileHandle? file = OpenFile();

    // The blocks that have gone to the file are missing here.
    readonly List<short[]?> blocks = [];
    short[] pending;
    int pendingCount;

    public SpooledSamples(int channels)
    {
        Channels = channels;
        pending = new short[BlockLength];
    }

    public int Channels { get; }

    /// <summary>The samples of a whole block, all channels counted.</summary>
    public int BlockLength => BlockFrames * Channels;

    /// <summary>The samples that can be read, all channels counted: those of the blocks that are sealed.</summary>
    public int Count { get; private set; }

    public void Add(ReadOnlySpan<short> samples)
    {
        while (samples.Length > 0)
        {
            var taken = Math.Min(samples.Length, pending.Length - pendingCount);
            samples[..taken].CopyTo(pending.AsSpan(pendingCount));
            pendingCount += taken;
            samples = samples[taken..];
            if (pendingCount == pending.Length)
            {
                Seal();
            }
        }
    }

    /// <summary>Seals what is left over as a shorter last block.</summary>
    public void Finish()
    {
        if (pendingCount > 0)
        {
            Seal();
        }
    }

    /// <summary>The samples from one that can be read on, to the end of its block.</summary>
    /// <param name="into">Where a block from the file is read; at least <see cref="BlockLength"/> long.</param>
    public ReadOnlySpan<short> From(int position, Span<short> into)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(position);
        if (position >= Count)
        {
            return [];
        }

        var (block, offset) = Math.DivRem(position, BlockLength);
        var length = Math.Min(BlockLength, Count - block * BlockLength) - offset;
        if (blocks[block] is { } held)
        {
            return held.AsSpan(offset, length);
        }

        var bytes = MemoryMarshal.AsBytes(into[..length]);
        var start = (long)position * sizeof(short);
        for (var done = 0; done < bytes.Length;)
        {
            var read = RandomAccess.Read(file!, bytes[done..], start + done);
            done += read > 0 ? read : throw new EndOfStreamException("The stored samples have been cut short.");
        }

        return into[..length];
    }

    public void Dispose() => file?.Dispose();

    /// <summary>A file with no name, or one that goes when it is closed: nothing of it outlives the process.</summary>
    static SafeFileHandle? OpenFile()
    {
        var path = Path.Combine(Path.GetTempPath(), $"plumora-samples-{Guid.NewGuid():N}");
        try
        {
            var options = OperatingSystem.IsWindows() ? FileOptions.DeleteOnClose : FileOptions.None;
            var file = File.OpenHandle(path, FileMode.CreateNew, FileAccess.ReadWrite, FileShare.Delete, options);
            if (!OperatingSystem.IsWindows())
            {
                File.Delete(path);
            }

            return file;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Without a file the samples stay in memory, as they would have.
            return null;
        }
    }

    void Seal()
    {
        var sealedBlock = pending.AsSpan(0, pendingCount);
        if (Store(sealedBlock))
        {
            blocks.Add(null);
        }
        else
        {
            blocks.Add(pending);
            pending = new short[BlockLength];
        }

        Count += pendingCount;
        pendingCount = 0;
    }

    /// <returns>False when the block must stay in memory.</returns>
    bool Store(ReadOnlySpan<short> block)
    {
        if (file is null)
        {
            return false;
        }

        try
        {
            RandomAccess.Write(file, MemoryMarshal.AsBytes(block), (long)Count * sizeof(short));
            return true;
        }
        catch (IOException)
        {
            // A full disk keeps the rest in memory.
            return false;
        }
    }
}
