/*
 * Feeds Settling a run of frames, each a list of quad keys, and compares its answers for the last
 * frame with the expected ones. Each frame starts with Begin and then asks Settled once for each
 * quad, in drawing order.
 */
using Plumora.Desktop.Rendering;

namespace Plumora.Desktop.Tests;

public class SettlingTests
{
    /// <summary>
    /// The frame in which a quad is first seen counts too: 20 equal frames settle it and 19 do not.
    /// </summary>
    const int Frames = 20;

    // Each frame is the keys of its quads in order; the answer is whether the last frame's quads had settled.
    public static TheoryData<string, int[][], bool[]> Cases => new()
    {
        { "standing still", Repeat([7, 8], Frames), [true, true] },
        { "one frame short", Repeat([7, 8], Frames - 1), [false, false] },
        { "another quad drawn before it", [.. Repeat([8], Frames - 1), [7, 8]], [false, true] },
        { "the order turned round", [.. Repeat([7, 8], Frames - 1), [8, 7]], [true, true] },
        { "gone for a frame", [.. Repeat([7, 8], Frames - 1), [8], [7, 8]], [false, true] },
        { "a new key in an old key's bucket", [.. Repeat([7], Frames - 1), [7, 7 + (1 << 16)]], [true, false] },
        { "two quads with one key", [.. Repeat([5, 5], Frames - 1), [5, 6, 5]], [true, false, true] },
        { "more quads than any board has", Repeat([.. Enumerable.Range(0, 3000)], Frames), [.. Enumerable.Repeat(true, 3000)] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void AQuadSettlesOnceItHasStoodStillLongEnoughWhereverItIsInTheOrder(string name, int[][] frames, bool[] settled)
    {
        var settling = new Settling(Frames);
        bool[] last = [];
        foreach (var keys in frames)
        {
            settling.Begin();
            // The array is filled at once, so all the keys of this frame are asked before the next
            // Begin. A lazy query would ask too late.
            last = [.. keys.Select(settling.Settled)];
        }

        Assert.True(settled.SequenceEqual(last), name);
    }

    static int[][] Repeat(int[] keys, int frames) => [.. Enumerable.Repeat(keys, frames)];
}
