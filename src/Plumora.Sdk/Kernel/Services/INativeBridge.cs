namespace Plumora.Sdk;

/// <summary>What the SDK asks of the operating system beyond the engine.</summary>
public interface INativeBridge
{
    /// <summary>The class whose field "currentActivity" is the running app.</summary>
    const string PlayerClass = "plumora.Player";

    /// <summary>The preferences that an app's libraries share; none where the game's own store serves.</summary>
    IReadOnlyDictionary<string, object>? SharedPreferences { get; }

    /// <summary>A setting of the system, such as "android_id"; none when it has no such thing.</summary>
    string? GetSecureSetting(string name);

    /// <summary>A class of the platform by its full name; none when it has no such class.</summary>
    NativeObject? FindClass(string name);
}
