namespace Plumora.Sdk;

/// <summary>What the SDK asks of the operating system beyond the engine.</summary>
public interface INativeBridge
{
    /// <summary>The preferences that a platform shares among an app's libraries; none where the game's own store serves.</summary>
    IReadOnlyDictionary<string, object>? SharedPreferences { get; }

    /// <summary>A setting of the system, such as "android_id"; none when it has no such thing.</summary>
    string? GetSecureSetting(string name);
}
