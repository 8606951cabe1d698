using System.Text.Json;
using System.Text.Json.Nodes;

namespace Plumora.Engine;

/// <summary>Opens a puppet's JSON and lays it over the file that it extends.</summary>
static class PuppetFile
{
    static readonly JsonDocumentOptions Relaxed =
        new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    public static string Locate(string name) => Content.Locate("puppets", name, ".json");

    public static JsonObject Open(string name) => Parse(File.ReadAllText(Locate(name)));

    public static JsonObject Parse(string json)
    {
        var file = JsonNode.Parse(json, documentOptions: Relaxed) as JsonObject
            ?? throw new FormatException("It is not an object.");
        if ((string?)file["extends"] is not { } rigName)
        {
            return file;
        }

        var rig = Open(rigName);
        rig.Remove("abstract");
        return Overlay(rig, file);
    }

    public static bool IsAbstract(JsonObject file) => (bool?)file["abstract"] ?? false;

    /// <summary>A copy of one object with the fields of another laid over it, at every depth. New fields come last.</summary>
    public static JsonObject Overlay(JsonObject under, JsonObject over)
    {
        var result = under.DeepClone().AsObject();
        foreach (var (field, value) in over)
        {
            result[field] = (under[field], value) is (JsonObject inherited, JsonObject own)
                ? Overlay(inherited, own)
                : value?.DeepClone();
        }

        return result;
    }
}
