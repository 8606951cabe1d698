using System.Text.Json.Nodes;

namespace Plumora.Driver;

/// <summary>The pretended computer under a headless game. It outlasts a relaunch.</summary>
public sealed class Machine
{
    public Machine() => Speaker = new(() => Calendar.Now);

    public MemoryStore Store { get; init; } = new();

    public ManualCalendar Calendar { get; init; } = new();

    public RecordingDevice Device { get; init; } = new();

    public RecordingSpeaker Speaker { get; }

    /// <summary>Stands for settings.json.</summary>
    public JsonObject Settings { get; init; } = [];

    /// <summary>Texts that stand in for shipped resources; none makes a resource missing.</summary>
    public Dictionary<string, string?> Resources { get; } = [];

    /// <summary>The seed of the next launch. Each launch counts it up.</summary>
    public int Seed { get; set; } = 1;

    public Vector2 StageSize { get; init; } = new(1080, 1920);

    /// <summary>Whether the window is given the focus as it opens, as a window manager does.</summary>
    public bool GivesFocus { get; init; } = true;

    /// <summary>Swaps pretended parts of the host for real ones, such as a window.</summary>
    public Func<Host, Host> Refit { get; set; } = host => host;

    /// <summary>A folder of its own, which is deleted when the game is disposed of.</summary>
    public string DataFolder { get; } = Path.Combine(Path.GetTempPath(), $"plumora-{Guid.NewGuid():N}");
}
