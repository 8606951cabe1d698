/*
 * Answers the game's questions about the device from values a test can set, and keeps its requests
 * in memory instead of acting on them. Vibrations and links pile up in call order, typing keeps
 * the latest answer, and quitting stays noted once asked.
 */
namespace Plumora.Driver;

/// <summary>A device that notes what it is asked to do.</summary>
public sealed class RecordingDevice : IDevice
{
    public string Language { get; set; } = "en";

    public string Region { get; set; } = "US";

    public string Model { get; set; } = "Headless 1.0";

    public int MemoryMegabytes { get; set; } = 8192;

    public string Clipboard { get; set; } = "";

    public List<TimeSpan> Vibrations { get; } = [];

    public List<Uri> OpenedLinks { get; } = [];

    public bool AcceptsTyping { get; private set; }

    public bool WasAskedToQuit { get; private set; }

    public void Vibrate(TimeSpan duration) => Vibrations.Add(duration);

    public void Open(Uri link) => OpenedLinks.Add(link);

    public void AcceptTyping(bool accept) => AcceptsTyping = accept;

    public void Quit() => WasAskedToQuit = true;
}
