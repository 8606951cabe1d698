namespace Plumora.Engine;

/// <summary>A puppet's parts as one skin dresses and places them, from back to front.</summary>
public sealed class PuppetSkin
{
    internal PuppetSkin(string name, PuppetPart[] parts)
    {
        Name = name;
        Parts = parts;
        ParentsFirst = [.. Enumerable.Range(0, parts.Length).OrderBy(Depth)];

        int Depth(int part) => parts[part].Parent is { } parent ? Depth(parent) + 1 : 0;
    }

    public string Name { get; }

    internal PuppetPart[] Parts { get; }

    /// <summary>The parts in an order in which each can be placed on its parent.</summary>
    internal int[] ParentsFirst { get; }
}

readonly record struct PuppetPart(int? Parent, Joint Rest, Sprite? Picture, Color Tint);
