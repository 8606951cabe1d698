namespace Plumora.Engine;

/// <summary>All randomness, seeded by the host so that a run can be repeated.</summary>
public static class Dice
{
    static readonly RunLocal<Random> Source = new(() => new Random(Run.Current.Host.Seed));

    /// <summary>A number from 0 up to, but not including, 1.</summary>
    public static float Value => Range(0, 1 << 24) / (float)(1 << 24);

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="end"/>.</summary>
    public static int Range(int min, int end)
    {
        var source = Source.Value;
        lock (source)
        {
            return end <= min ? min : source.Next(min, end);
        }
    }

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public static void Shuffle<T>(IList<T> items)
    {
        for (var last = items.Count - 1; last > 0; last--)
        {
            var other = Range(0, last + 1);
            (items[last], items[other]) = (items[other], items[last]);
        }
    }

    public static Guid Guid()
    {
        Span<byte> bytes = stackalloc byte[16];
        foreach (ref var each in bytes)
        {
            each = (byte)Range(0, 256);
        }

        return new Guid(bytes);
    }
}
