/*
 * Turns the "parts" and "skins" sections into dressed parts. Skins puts the default skin first,
 * ReadSkin lays a skin's changes over copies of the parts, and ReadPart makes each result a
 * PuppetPart. A part's place in the "parts" section is its index, which parents and clip tracks
 * use too, and also its drawing order.
 */
using System.Text.Json.Nodes;

namespace Plumora.Engine;

/// <summary>Turns a puppet's JSON (docs/puppets.md) into skins and clips, or throws a <see cref="FormatException"/>.</summary>
sealed partial class PuppetReader(JsonObject file)
{
    /// <summary>
    /// ReadPart refuses any field not listed here, so a new one must be added to this list as well.
    /// </summary>
    static readonly string[] PartFields = ["parent", "at", "picture", "angle", "scale", "alpha", "tint"];

    readonly JsonObject parts = Section(file, "parts");

    public IEnumerable<PuppetSkin> Skins() => PuppetFile
        .Overlay(new JsonObject { [PuppetData.DefaultSkin] = new JsonObject() }, Section(file, "skins"))
        .Select(skin => ReadSkin(skin.Key, Fields(skin.Value, skin.Key)));

    static JsonObject Section(JsonObject owner, string name) => owner[name]?.AsObject() ?? [];

    static JsonObject Fields(JsonNode? node, string name) =>
        node as JsonObject ?? throw new FormatException($"\"{name}\" is not defined.");

    /// <summary>
    /// A single number serves both axes, so 2 becomes (2, 2).
    /// </summary>
    static Vector2? Pair(JsonNode? node) => node switch
    {
        null => null,
        JsonArray and [{ } x, { } y] => new Vector2((float)x, (float)y),
        _ => new Vector2((float)node),
    };

    static Color Tint(string? text) =>
        Color.TryParse(text ?? "white", out var color) ? color : throw new FormatException($"\"{text}\" is not a colour.");

    PuppetSkin ReadSkin(string name, JsonObject changes)
    {
        var dressed = parts.Select(part => Fields(part.Value, part.Key)).ToArray();
        foreach (var (partName, change) in changes)
        {
            var part = IndexOf(partName);
            // A change that is not an object stands for the picture alone, and null takes the
            // picture away. The clone is needed because a JSON node can have only one parent.
            var fields = change as JsonObject ?? new() { ["picture"] = change?.DeepClone() };
            dressed[part] = PuppetFile.Overlay(dressed[part], fields);
        }

        return new PuppetSkin(name, [.. Enumerable.Range(0, dressed.Length).Select(part => ReadPart(dressed, part))]);
    }

    PuppetPart ReadPart(JsonObject[] dressed, int part)
    {
        var fields = dressed[part];
        if (fields.Select(field => field.Key).Except(PartFields).FirstOrDefault() is { } stray)
        {
            throw new FormatException($"A part has no field \"{stray}\".");
        }

        var line = Lineage(part);
        // "at" is measured from the figure's origin, but a joint from its parent: a part at (13,
        // 15) on a parent at (10, 20) rests at (3, -5). A part without "at" takes its nearest
        // ancestor's and rests at (0, 0) on its parent.
        var rest = new Joint(
            Place(line) - Place(line.Skip(1)),
            (float?)fields["angle"] ?? 0,
            Pair(fields["scale"]) ?? Vector2.One,
            (float?)fields["alpha"] ?? 1);
        return new PuppetPart(ParentOf(part), rest, Picture((string?)fields["picture"]), Tint((string?)fields["tint"]));

        Vector2 Place(IEnumerable<int> upwards) =>
            upwards.Select(each => Pair(dressed[each]["at"])).FirstOrDefault(at => at.HasValue) ?? Vector2.Zero;
    }

    /// <summary>The part, its parent, and so on up to the root.</summary>
    List<int> Lineage(int part)
    {
        List<int> line = [part];
        while (ParentOf(line[^1]) is { } parent)
        {
            // A circle of parents would keep this loop running for ever, and PuppetSkin's Depth as
            // well.
            if (line.Contains(parent))
            {
                throw new FormatException($"The part \"{parts.GetAt(parent).Key}\" carries itself.");
            }

            line.Add(parent);
        }

        return line;
    }

    /// <summary>
    /// Reads the parts before any skin's changes, so all skins share one tree. Null marks a root.
    /// </summary>
    int? ParentOf(int part) => (string?)parts.GetAt(part).Value?["parent"] is { } parent ? IndexOf(parent) : null;

    int IndexOf(string part) =>
        parts.IndexOf(part) is >= 0 and var index ? index : throw new FormatException($"There is no part \"{part}\".");

    /// <summary>
    /// With "art" set to "bird", "wing" loads "bird/wing"; a name that has a slash is used as it
    /// stands.
    /// </summary>
    Sprite? Picture(string? name) =>
        name is null ? null : Sprite.Load(name.Contains('/') ? name : $"{(string?)file["art"]}/{name}");
}
