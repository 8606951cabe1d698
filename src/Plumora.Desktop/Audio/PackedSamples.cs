using Microsoft.Win32.SafeHandles;

namespace Plumora.Desktop.Audio;

/// <summary>
/// Samples kept whole in about a third of their room. Each block of each channel is told as how far every sample lies
/// from where the samples before it were heading, in Rice codes, so that a block comes back exactly as it went in.
/// </summary>
/// <remarks>
/// Filled from one thread and read from one, the speaker's. A chunk once filled waits in a file that only this process can
/// reach, and a block is read back as it is played, so the game holds a few blocks of its music rather than all of it.
/// </remarks>
public sealed class PackedSamples : IDisposable
{
    public const int BlockFrames = 4096;

    const int Partition = 256;
    const int ChunkBytes = 64 * 1024;
    const int OrderBits = 2;
    const int ShiftBits = 5;
    const int SampleBits = 16;

    // A far-out sample is written as itself, rather than as a long run of ones. Two steps of difference stay within 18 bits.
    const int LongestRun = 24;
    const int WholeBits = 18;

    // Every piece stays under the size at which the collector would keep it apart.
    const int LongestBlock = BlockFrames * 2 * (LongestRun + 1 + WholeBits) / 8 + 64;

    // The chunks that have gone to the file are missing here.
    readonly List<byte[]?> chunks = [];
    readonly SafeFileHandle? file = OpenFile();
    readonly byte[] readBack = new byte[LongestBlock];
    readonly List<(int Chunk, int Offset)> blocks = [];
    readonly short[] pending;
    readonly byte[] written = new byte[LongestBlock];
    readonly int[] lane = new int[BlockFrames];
    int pendingCount;
    int chunkFill = ChunkBytes;

    /// <param name="channels">One or two, interleaved.</param>
    public PackedSamples(int channels)
    {
        if (channels is < 1 or > 2)
        {
            throw new ArgumentOutOfRangeException(nameof(channels), channels, "Only mono and stereo are packed.");
        }

        Channels = channels;
        pending = new short[BlockLength];
    }

    public int Channels { get; }

    /// <summary>The samples of a whole block, all channels counted.</summary>
    public int BlockLength => BlockFrames * Channels;

    /// <summary>The samples that can be read, all channels counted: those of the blocks that are sealed.</summary>
    public int Count { get; private set; }

    /// <summary>The room that the packed samples take.</summary>
    public long Size => (long)chunks.Count * ChunkBytes;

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

    /// <summary>Unpacks the block that holds a sample.</summary>
    /// <param name="into">At least <see cref="BlockLength"/> long.</param>
    /// <returns>The samples of the block, from the one asked for to its end.</returns>
    public ReadOnlySpan<short> From(int position, Span<short> into)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(position);
        if (position >= Count)
        {
            return [];
        }

        var block = position / BlockLength;
        var length = Math.Min(BlockLength, Count - block * BlockLength);
        var (chunk, offset) = blocks[block];
        var reader = new BitReader(chunks[chunk] is { } held ? held.AsSpan(offset) : ReadBack(chunk, offset));
        for (var channel = 0; channel < Channels; channel++)
        {
            Unpack(ref reader, into, channel, length / Channels);
        }

        return into[(position - block * BlockLength)..length];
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

    /// <summary>Moves a full chunk to the file, if there is one.</summary>
    /// <returns>True when its array is free for the next chunk.</returns>
    bool Store(int chunk)
    {
        if (file is null)
        {
            return false;
        }

        try
        {
            RandomAccess.Write(file, chunks[chunk], (long)chunk * ChunkBytes);
        }
        catch (IOException)
        {
            // A full disk keeps the rest in memory.
            return false;
        }

        chunks[chunk] = null;
        return true;
    }

    /// <summary>The bytes of a stored chunk from an offset on, as far as a block can reach.</summary>
    ReadOnlySpan<byte> ReadBack(int chunk, int offset)
    {
        var bytes = readBack.AsSpan(0, Math.Min(readBack.Length, ChunkBytes - offset));
        var start = (long)chunk * ChunkBytes + offset;
        for (var done = 0; done < bytes.Length;)
        {
            var read = RandomAccess.Read(file!, bytes[done..], start + done);
            done += read > 0 ? read : throw new EndOfStreamException("The packed samples have been cut short.");
        }

        return bytes;
    }

    static int Zigzag(int value) => (value << 1) ^ (value >> 31);

    static int Unzigzag(int value) => (value >>> 1) ^ -(value & 1);

    static int Residual(int order, ReadOnlySpan<int> x, int i) => order switch
    {
        0 => x[i],
        1 => x[i] - x[i - 1],
        _ => x[i] - 2 * x[i - 1] + x[i - 2],
    };

    void Seal()
    {
        var frames = pendingCount / Channels;
        var writer = new BitWriter(written);
        for (var channel = 0; channel < Channels; channel++)
        {
            Pack(ref writer, channel, frames);
        }

        var bytes = writer.Finish();
        if (chunkFill + bytes > ChunkBytes)
        {
            chunks.Add(chunks is [.., var full] && Store(chunks.Count - 1) ? full : new byte[ChunkBytes]);
            chunkFill = 0;
        }

        written.AsSpan(0, bytes).CopyTo(chunks[^1].AsSpan(chunkFill));
        blocks.Add((chunks.Count - 1, chunkFill));
        chunkFill += bytes;
        Count += pendingCount;
        pendingCount = 0;
    }

    void Pack(ref BitWriter writer, int channel, int frames)
    {
        var x = lane.AsSpan(0, frames);
        for (var i = 0; i < frames; i++)
        {
            x[i] = pending[i * Channels + channel];
        }

        var order = BestOrder(x);
        writer.Write((uint)order, OrderBits);
        for (var i = 0; i < order; i++)
        {
            writer.Write((ushort)x[i], SampleBits);
        }

        for (var start = order; start < frames; start += Partition)
        {
            var end = Math.Min(start + Partition, frames);
            long sum = 0;
            for (var i = start; i < end; i++)
            {
                sum += Zigzag(Residual(order, x, i));
            }

            var shift = Math.Max(0, BitOperations.Log2((uint)(sum / (end - start)) | 1));
            writer.Write((uint)shift, ShiftBits);
            for (var i = start; i < end; i++)
            {
                var value = (uint)Zigzag(Residual(order, x, i));
                var run = value >> shift;
                if (run < LongestRun)
                {
                    writer.Ones((int)run);
                    writer.Write(value & ((1u << shift) - 1), shift + 1, firstBitZero: true);
                }
                else
                {
                    writer.Ones(LongestRun);
                    writer.Write(value, WholeBits);
                }
            }
        }
    }

    static int BestOrder(ReadOnlySpan<int> x)
    {
        var (best, least) = (0, long.MaxValue);
        for (var order = 0; order <= 2 && order < x.Length; order++)
        {
            long cost = 0;
            for (var i = order; i < x.Length; i++)
            {
                cost += Math.Abs(Residual(order, x, i));
            }

            (best, least) = cost < least ? (order, cost) : (best, least);
        }

        return best;
    }

    void Unpack(ref BitReader reader, Span<short> into, int channel, int frames)
    {
        var x = lane.AsSpan(0, frames);
        var order = (int)reader.Read(OrderBits);
        for (var i = 0; i < Math.Min(order, frames); i++)
        {
            x[i] = (short)reader.Read(SampleBits);
        }

        for (var start = order; start < frames; start += Partition)
        {
            var end = Math.Min(start + Partition, frames);
            var shift = (int)reader.Read(ShiftBits);
            for (var i = start; i < end; i++)
            {
                var run = reader.Ones(LongestRun);
                var value = run < LongestRun ? (int)((uint)run << shift | reader.Read(shift)) : (int)reader.Read(WholeBits);
                var residual = Unzigzag(value);
                x[i] = order switch
                {
                    0 => residual,
                    1 => residual + x[i - 1],
                    _ => residual + 2 * x[i - 1] - x[i - 2],
                };
            }
        }

        for (var i = 0; i < frames; i++)
        {
            into[i * Channels + channel] = (short)x[i];
        }
    }

    /// <summary>Bits from the lowest of each byte up.</summary>
    ref struct BitWriter(Span<byte> bytes)
    {
        readonly Span<byte> bytes = bytes;
        ulong held;
        int heldBits;
        int length;

        /// <param name="firstBitZero">Writes a zero, then the value in one bit fewer.</param>
        public void Write(uint value, int bits, bool firstBitZero = false)
        {
            held |= (firstBitZero ? (ulong)value << 1 : value) << heldBits;
            heldBits += bits;
            Drain();
        }

        public void Ones(int count)
        {
            for (; count > 0; count -= 16)
            {
                var some = Math.Min(count, 16);
                held |= ((1ul << some) - 1) << heldBits;
                heldBits += some;
                Drain();
            }
        }

        public int Finish()
        {
            if (heldBits > 0)
            {
                bytes[length++] = (byte)held;
            }

            return length;
        }

        void Drain()
        {
            for (; heldBits >= 8; heldBits -= 8, held >>= 8)
            {
                bytes[length++] = (byte)held;
            }
        }
    }

    ref struct BitReader(ReadOnlySpan<byte> bytes)
    {
        readonly ReadOnlySpan<byte> bytes = bytes;
        ulong held;
        int heldBits;
        int next;

        public uint Read(int bits)
        {
            Fill();
            var value = (uint)(held & ((1ul << bits) - 1));
            (held, heldBits) = (held >> bits, heldBits - bits);
            return value;
        }

        /// <summary>Counts the ones up to the next zero, which it takes too, or up to the longest run, which it leaves.</summary>
        public int Ones(int longest)
        {
            Fill();
            var run = Math.Min(BitOperations.TrailingZeroCount(~held), longest);
            var taken = run < longest ? run + 1 : run;
            (held, heldBits) = (held >> taken, heldBits - taken);
            return run;
        }

        // A block's last byte may be followed by the next block's, or by nothing; either way only its own bits are read.
        void Fill()
        {
            for (; heldBits <= 56; heldBits += 8)
            {
                held |= (ulong)(next < bytes.Length ? bytes[next++] : 0) << heldBits;
            }
        }
    }
}
