namespace Plumora.Desktop.Rendering;

/// <summary>
/// How many frames in a row each quad has stood where it is, known by where its corners stand and how opaque it is.
/// Every quad with the same key has the same age, so last frame's age of a key may be read from any quad that had it.
/// </summary>
sealed class Settling
{
    // One bit to each of so many buckets of keys: a key whose bit is clear was surely not in the frame.
    const int Buckets = 1 << 16;

    readonly int frames;
    int[] keys = new int[Stroke.Plenty];
    int[] ages = new int[Stroke.Plenty];
    int[] earlierKeys = new int[Stroke.Plenty];
    int[] earlierAges = new int[Stroke.Plenty];
    ulong[] seen = new ulong[Buckets / 64];
    ulong[] earlierSeen = new ulong[Buckets / 64];
    int count;
    int earlierCount;

    /// <param name="frames">The age from which a quad counts as settled, and beyond which it is not counted.</param>
    public Settling(int frames) => this.frames = frames;

    /// <summary>Starts a frame: what was counted so far becomes last frame's.</summary>
    public void Begin()
    {
        (keys, earlierKeys) = (earlierKeys, keys);
        (ages, earlierAges) = (earlierAges, ages);
        (seen, earlierSeen) = (earlierSeen, seen);
        (earlierCount, count) = (count, 0);
        Array.Clear(seen);
    }

    /// <summary>Counts the next quad of the frame, and tells whether it has stood long enough.</summary>
    public bool Settled(int key)
    {
        var age = Math.Min(EarlierAge(key) + 1, frames);
        if (count == keys.Length)
        {
            Array.Resize(ref keys, count * 2);
            Array.Resize(ref ages, count * 2);
        }

        (keys[count], ages[count]) = (key, age);
        count++;
        seen[Bucket(key) / 64] |= 1UL << Bucket(key);
        return age == frames;
    }

    // Most quads stand at the same place in the order as the frame before, and most others are new.
    int EarlierAge(int key)
    {
        var at = count;
        if (at < earlierCount && earlierKeys[at] == key)
        {
            return earlierAges[at];
        }

        if ((earlierSeen[Bucket(key) / 64] & (1UL << Bucket(key))) == 0)
        {
            return 0;
        }

        var found = earlierKeys.AsSpan(0, earlierCount).IndexOf(key);
        return found < 0 ? 0 : earlierAges[found];
    }

    static int Bucket(int key) => (int)((uint)key % Buckets);
}
