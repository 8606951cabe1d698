/*
 * Implements IDevice on top of SDL. Language and region are read once, in the constructor, while
 * memory and clipboard are asked of SDL at each use. Quit only queues an event, which InputPump
 * turns into IsClosing when it next handles events.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Plumora.Desktop.Windowing;

/// <summary>The computer, as SDL tells of it.</summary>
sealed unsafe class DesktopDevice : IDevice
{
    readonly Window window;
    readonly Action<LogEntry> log;

    public DesktopDevice(Window window, Action<LogEntry> log)
    {
        this.window = window;
        this.log = log;
        var locales = SDL_GetPreferredLocales(null);
        // The list ends in a null pointer, so an empty one shows in its first entry. Default then
        // leaves both strings null, which gives "en" and an empty region.
        var first = locales is null || *locales is null ? default : **locales;
        Language = PtrToStringUTF8(first.language) is { Length: 2 } language ? language : "en";
        Region = PtrToStringUTF8(first.country) ?? "";
        // The strings live inside this block, so it is freed only after both have been copied.
        SDL_free(locales);
    }

    public string Language { get; }

    public string Region { get; }

    public string Model => RuntimeInformation.OSDescription;

    public int MemoryMegabytes => SDL_GetSystemRAM();

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public void Vibrate(TimeSpan duration)
    {
        // A desk has nothing to shake.
    }

    public void Open(Uri link)
    {
        // Links can come from remote values, and the system would as gladly start a program as show a page.
        if (link is not { IsAbsoluteUri: true, Scheme: "https" or "http" or "mailto" })
        {
            log(new LogEntry(LogLevel.Warning, $"Only web and mail links are opened, not {link}"));
        }
        else if (!SDL_OpenURL(link.AbsoluteUri))
        {
            log(new LogEntry(LogLevel.Warning, $"A link could not be opened: {SDL_GetError()}"));
        }
    }

    public void AcceptTyping(bool accept) => _ = accept ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);

    public void Quit()
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }
}
