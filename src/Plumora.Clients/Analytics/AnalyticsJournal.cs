/*
 * Writes analytics and crash reports as lines of one journal. Events, user properties and the
 * analytics user id pass through Collect, which drops them while collection is off; crash lines go
 * straight to the journal and ignore that switch. Disposing writes out what is still waiting.
 */
using System.Text.Json.Nodes;
using Plumora.Sdk.Analytics;

namespace Plumora.Clients;

/// <summary>Analytics and crash reports that stay on this machine, in analytics.jsonl.</summary>
public sealed class AnalyticsJournal : IAnalyticsClient, ICrashReporter, IDisposable
{
    public const string FileName = "analytics.jsonl";

    readonly Journal journal = new(FileName);
    /// <summary>
    /// Volatile, so that a change made on one thread is seen by calls on others.
    /// </summary>
    volatile bool collects = true;

    public Task<DependencyStatus> CheckAndFixDependenciesAsync() => Background.Compute(() => DependencyStatus.Available);

    public void SetCollectionEnabled(bool enabled) => collects = enabled;

    // The parameters are a list, not an object, because some events send one name twice.
    public void LogEvent(string name, params IEnumerable<AnalyticsParameter> parameters) =>
        Collect("event", new() { ["name"] = name, ["parameters"] = new JsonArray([.. parameters.Select(Describe)]) });

    public void SetUserProperty(string name, string? value) => Collect("property", new() { ["name"] = name, ["value"] = value });

    void IAnalyticsClient.SetUserId(string id) => Collect("user_id", new() { ["id"] = id });

    /// <summary>
    /// Both interfaces have a SetUserId with the same signature. Explicit implementations keep them
    /// apart, so that the crash id is written even when collection is off.
    /// </summary>
    void ICrashReporter.SetUserId(string id) => journal.Add("crash_user_id", new() { ["id"] = id });

    public void Log(string message) => journal.Add("crash_log", new() { ["message"] = message });

    public void LogException(Exception exception) => journal.Add("crash", new() { ["exception"] = exception.ToString() });

    public void Dispose() => journal.Dispose();

    void Collect(string type, JsonObject fields)
    {
        if (collects)
        {
            journal.Add(type, fields);
        }
    }

    /// <summary>
    /// Keeps the type beside the value, because JSON does not tell a long from a double. A long 3
    /// becomes type long with value 3, and a double NaN keeps type double although its value is a
    /// text. Anything else must be a string or null, or the cast throws.
    /// </summary>
    static JsonObject Describe(AnalyticsParameter parameter)
    {
        (string Type, JsonNode? Value) typed = parameter.Value switch
        {
            long whole => ("long", whole),
            double real => ("double", Journal.Number(real)),
            var text => ("string", (string?)text),
        };
        return new() { ["name"] = parameter.Name, ["type"] = typed.Type, ["value"] = typed.Value };
    }
}
