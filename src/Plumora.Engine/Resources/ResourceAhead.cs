namespace Plumora.Engine;

/// <summary>
/// A resource that is read and parsed on another thread before it is needed. Each taking reads the text again and parses it
/// anew only if it has changed, so what it gives is what reading it then would give.
/// </summary>
/// <param name="again">Whether the next taking is prepared as soon as one is taken, for a caller that wants a fresh copy
/// every time.</param>
public sealed class ResourceAhead<T>(string name, Func<string?, T> parse, bool again = false)
{
    Ahead<(string? Text, T Parsed)> next = new(() => Read(name, parse));

    public T Take()
    {
        var text = Resources.FindText(name);
        var (read, parsed) = next.Value;
        if (again)
        {
            next = new(() => Read(name, parse));
        }

        return text == read ? parsed : parse(text);
    }

    static (string?, T) Read(string name, Func<string?, T> parse)
    {
        var text = Resources.FindText(name);
        return (text, parse(text));
    }
}
