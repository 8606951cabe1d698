using System.Collections.Concurrent;
using System.Text.Json.Nodes;

namespace Plumora.Engine;

/// <summary>The skins and clips of a cut-out figure under content/puppets, known as "folder/name". It never changes.</summary>
public sealed class PuppetData
{
    /// <summary>The skin that every puppet has: its parts as they stand.</summary>
    public const string DefaultSkin = "default";

    static readonly ConcurrentDictionary<string, PuppetData> Cache = new();

    readonly Dictionary<string, PuppetSkin> skinsByName;
    readonly Dictionary<string, PuppetClip> clipsByName;

    PuppetData(string name, JsonObject file)
    {
        var reader = new PuppetReader(file);
        Name = name;
        Skins = [.. reader.Skins()];
        Clips = [.. reader.Clips()];
        skinsByName = Skins.ToDictionary(skin => skin.Name);
        clipsByName = Clips.ToDictionary(clip => clip.Name);
    }

    /// <summary>The names of all the puppets that ship with the game, without the rigs that they extend.</summary>
    public static IEnumerable<string> Names =>
        Content.Names("puppets", ".json").Where(name => !PuppetFile.IsAbstract(PuppetFile.Open(name)));

    public string Name { get; }

    public IReadOnlyList<PuppetSkin> Skins { get; }

    public IReadOnlyList<PuppetClip> Clips { get; }

    /// <exception cref="FileNotFoundException">There is no such puppet, or one of its pictures is missing.</exception>
    /// <exception cref="InvalidDataException">Its file is faulty.</exception>
    public static PuppetData Load(string name) =>
        Cache.GetOrAdd(name, static name => Parse(name, File.ReadAllText(PuppetFile.Locate(name))));

    /// <summary>Reads a puppet from the text of its file.</summary>
    /// <exception cref="InvalidDataException">The text is faulty.</exception>
    public static PuppetData Parse(string name, string json)
    {
        try
        {
            var file = PuppetFile.Parse(json);
            return PuppetFile.IsAbstract(file) ? throw new FormatException("It is only there to be extended.") : new(name, file);
        }
        catch (Exception fault) when (fault is FormatException or InvalidOperationException or System.Text.Json.JsonException)
        {
            throw new InvalidDataException($"The puppet {name} cannot be read. {fault.Message}", fault);
        }
    }

    /// <exception cref="KeyNotFoundException">The puppet has no such skin.</exception>
    public PuppetSkin Skin(string name) =>
        skinsByName.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"The puppet {Name} has no skin \"{name}\".");

    /// <exception cref="KeyNotFoundException">The puppet has no such clip.</exception>
    public PuppetClip Clip(string name) =>
        clipsByName.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"The puppet {Name} has no clip \"{name}\".");

    public override string ToString() => Name;
}
