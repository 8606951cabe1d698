namespace Plumora.Engine;

/// <summary>The machine that the game runs on.</summary>
public interface IDevice
{
    /// <summary>The system's language as two letters, such as "de".</summary>
    string Language { get; }

    /// <summary>The system's region as two capitals, such as "DE"; empty when it has none.</summary>
    string Region { get; }

    /// <summary>The operating system's name and version.</summary>
    string Model { get; }

    int MemoryMegabytes { get; }

    string Clipboard { get; set; }

    void Vibrate(TimeSpan duration);

    void Open(Uri link);

    /// <summary>Tells whether a text field wants typed characters.</summary>
    void AcceptTyping(bool accept);

    void Quit();
}
