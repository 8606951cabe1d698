using System.Runtime.CompilerServices;

namespace Plumora.Engine;

/// <summary>One run's values of all <see cref="RunLocal{T}"/>s.</summary>
sealed class RunLocals
{
    static int reserved;

    readonly Lock gate = new();
    volatile object?[] boxes = new object?[64];

    public static int Reserve() => Interlocked.Increment(ref reserved);

    public ref T Get<T>(int slot, Func<T>? create)
    {
        var known = boxes;
        var box = (slot < known.Length ? known[slot] : null) ?? Create(slot, create);
        return ref ((StrongBox<T>)box).Value!;
    }

    object Create<T>(int slot, Func<T>? create)
    {
        lock (gate)
        {
            if (slot < boxes.Length && boxes[slot] is { } made)
            {
                return made;
            }

            // Making the value may fill other slots, so the array is looked at only afterwards.
            var box = create is null ? new StrongBox<T>() : new StrongBox<T>(create());
            var grown = boxes;
            Array.Resize(ref grown, Math.Max(grown.Length, slot + 1));
            grown[slot] = box;
            boxes = grown;
            return box;
        }
    }
}
