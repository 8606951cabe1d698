using System.Collections.Concurrent;
using System.Globalization;
using System.Xml;

namespace Plumora.Engine;

/// <summary>A piece of vector art under content/art, known as "folder/name".</summary>
public sealed class Sprite : Picture
{
    static readonly ConcurrentDictionary<string, Sprite> Cache = new();

    // The dictionary counts under all its locks, which a renderer that asks every frame would fight the loaders for.
    static int loadedCount;

    Sprite(string name, string? file, Vector2 size, Vector2 pivot, Insets slice)
    {
        Name = name;
        File = file;
        Size = size;
        Pivot = pivot;
        Slice = slice;
    }

    /// <summary>A plain white square, for tinting.</summary>
    public static Sprite Solid { get; } = new("solid", null, new Vector2(8), new Vector2(4), default);

    /// <summary>Every sprite that has been asked for, so that a renderer can prepare them before they show.</summary>
    public static ICollection<Sprite> Loaded => Cache.Values;

    /// <summary>Tells, without a copy of the list, when <see cref="Loaded"/> has grown.</summary>
    public static int LoadedCount => Volatile.Read(ref loadedCount);

    public string Name { get; }

    /// <summary>The SVG file; none for <see cref="Solid"/>.</summary>
    public string? File { get; }

    /// <summary>The borders that keep their size when the sprite is stretched.</summary>
    public Insets Slice { get; }

    /// <exception cref="FileNotFoundException">There is no such picture.</exception>
    public static Sprite Load(string name) => Cache.TryGetValue(name, out var sprite) ? sprite : Add(name);

    public override string ToString() => Name;

    static Sprite Add(string name)
    {
        var sprite = Cache.GetOrAdd(name, Read);

        // Sprites are never dropped, so the largest count seen is the latest.
        var count = Cache.Count;
        for (var seen = Volatile.Read(ref loadedCount); count > seen; seen = Volatile.Read(ref loadedCount))
        {
            if (Interlocked.CompareExchange(ref loadedCount, count, seen) == seen)
            {
                break;
            }
        }

        return sprite;
    }

    static Sprite Read(string name)
    {
        var file = Content.Locate("art", name, ".svg");
        using var svg = XmlReader.Create(file);
        svg.MoveToContent();

        if (Numbers("width") is not [var width] || Numbers("height") is not [var height])
        {
            throw new InvalidDataException($"The picture {name} gives no width and height.");
        }

        var size = new Vector2(width, height);
        var pivot = Numbers("data-pivot") is [var x, var y] ? new Vector2(x, y) : size / 2;
        var slice = Numbers("data-slice") is [var left, var top, var right, var bottom]
            ? new Insets(left, top, right, bottom)
            : default;
        return new Sprite(name, file, size, pivot, slice);

        float[] Numbers(string attribute) => Array.ConvertAll(
            svg.GetAttribute(attribute)?.Split(' ', StringSplitOptions.RemoveEmptyEntries) ?? [],
            number => float.Parse(number, CultureInfo.InvariantCulture));
    }
}
