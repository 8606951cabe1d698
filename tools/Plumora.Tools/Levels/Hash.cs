namespace Plumora.Tools.Levels;

/// <summary>Hashing that, unlike <see cref="HashCode"/>, is 64 bits wide and the same in every run.</summary>
static class Hash
{
    /// <summary>Scatters the bits so well that a sum of results identifies a set, in whatever order it was added.</summary>
    public static ulong Mix(ulong value)
    {
        value += 0x9E3779B97F4A7C15;
        value = (value ^ value >> 30) * 0xBF58476D1CE4E5B9;
        value = (value ^ value >> 27) * 0x94D049BB133111EB;
        return value ^ value >> 31;
    }
}
