using System.Text.Json.Nodes;

namespace Plumora.Engine;

/// <summary>Everything that a run takes from the outside. The window is one host, the test driver another.</summary>
public sealed record Host
{
    static readonly Func<string, object?> ShippedStamp = StampShippedResource;

    /// <summary>The date, the time of day and the time zone.</summary>
    public required TimeProvider Calendar { get; init; }

    /// <summary>The seed of all randomness.</summary>
    public required int Seed { get; init; }

    /// <summary>The folder of the player's data.</summary>
    public required string DataFolder { get; init; }

    public required IPreferenceStore Store { get; init; }
    public required ISoundOutput Sound { get; init; }
    public required IFont Font { get; init; }
    public required IDevice Device { get; init; }

    /// <summary>Receives log lines, from any thread.</summary>
    public required Action<LogEntry> Log { get; init; }

    /// <summary>Starts a job on another thread.</summary>
    public required Action<Action> StartWork { get; init; }

    /// <summary>Shows the frames; a host without one draws nothing.</summary>
    public IDisplay? Display { get; init; }

    /// <summary>Draws into images.</summary>
    public IRasterizer? Rasterizer { get; init; }

    /// <summary>The contents of settings.json.</summary>
    public JsonObject Settings { get; init; } = [];

    /// <summary>The size of the screen that the game sees, in pixels.</summary>
    public Vector2 StageSize { get; init; } = new(1080, 1920);

    /// <summary>Gives the text of a named resource, or none when it is missing.</summary>
    public Func<string, string?> ReadResource
    {
        get;
        init
        {
            field = value;

            // The shipped files' stamps say nothing of resources read from elsewhere.
            if (StampResource == ShippedStamp)
            {
                StampResource = null;
            }
        }
    } = ReadShippedResource;

    /// <summary>
    /// Answers alike for a resource that reads alike, so that what was read ahead can be taken without reading it again.
    /// A host that reads its resources otherwise gives its own stamps, or none, and then every taking reads the text again.
    /// </summary>
    public Func<string, object?>? StampResource { get; init; } = ShippedStamp;

    public static string? ReadShippedResource(string name) => FindShipped(name) is { } path ? File.ReadAllText(path) : null;

    /// <summary>A shipped file that is written again takes a new time, and every change to a file changes its time.</summary>
    public static object? StampShippedResource(string name) =>
        FindShipped(name) is { } path && new FileInfo(path) is { Exists: true } file ? (path, file.LastWriteTimeUtc, file.Length) : null;

    static string? FindShipped(string name) => Content.Find("resources", name, ".json") ?? Content.Find("resources", name, ".txt");
}
