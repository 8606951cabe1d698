using System.Text.Json.Nodes;
using Plumora.Clients;

namespace Plumora.Driver;

// The journals as they stand on disk after one more frame, each line in a short form that tests can spell out.
public partial class HeadlessGame
{
    /// <summary>
    /// Such as <c>level_up level='3' phase=1 ratio=0.5d name=null</c>: a text, a long, a double and an unset text.
    /// </summary>
    public List<string> AnalyticsEvents() =>
    [
        .. Journal(AnalyticsJournal.FileName, "event")
            .Select(line => string.Join(' ', [$"{line["name"]}", .. line["parameters"]!.AsArray().Select(each => Spell(each!))])),
    ];

    /// <summary>Such as <c>level=3</c>.</summary>
    public List<string> UserProperties() =>
        [.. Journal(AnalyticsJournal.FileName, "property").Select(line => $"{line["name"]}={line["value"]}")];

    /// <summary>Such as <c>show_video placement=undo</c>.</summary>
    public List<string> AttributionEvents() =>
    [
        .. Journal(AttributionJournal.FileName, "event").Select(line =>
            string.Join(' ', [$"{line["name"]}", .. line["values"]!.AsObject().Select(each => $"{each.Key}={each.Value}")])),
    ];

    /// <summary>The lines of one type, or all of them.</summary>
    public List<JsonNode> Journal(string fileName, string? type = null)
    {
        Step();
        var path = Path.Combine(Machine.DataFolder, fileName);
        var lines = File.Exists(path) ? File.ReadAllLines(path) : [];
        return [.. lines.Select(line => JsonNode.Parse(line)!).Where(line => type is null || (string?)line["type"] == type)];
    }

    static string Spell(JsonNode parameter) => $"{parameter["name"]}=" + ((string?)parameter["type"], parameter["value"]) switch
    {
        (_, null) => "null",
        ("string", var text) => $"'{text}'",
        ("double", var real) => $"{real}d",
        (_, var whole) => $"{whole}",
    };
}
