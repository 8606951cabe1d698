using System.Text.Json.Nodes;

namespace Plumora.Engine;

/// <summary>Everything that a run takes from the outside. The window is one host, the test driver another.</summary>
public sealed record Host
{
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
    public Func<string, string?> ReadResource { get; init; } = ReadShippedResource;

    public static string? ReadShippedResource(string name) =>
        (Content.Find("resources", name, ".json") ?? Content.Find("resources", name, ".txt")) is { } path
            ? File.ReadAllText(path)
            : null;
}
