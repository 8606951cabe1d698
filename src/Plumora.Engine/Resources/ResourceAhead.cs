namespace Plumora.Engine;

/// <summary>
/// A resource that is read and parsed on another thread before it is needed. Each taking reads the text again and parses it
/// anew only if it has changed, so what it gives is what reading it then would give.
/// </summary>
/// <param name="again">Whether the next taking is prepared as soon as one is taken, for a caller that wants a fresh copy
/// every time.</param>
public sealed class ResourceAhead<T>(string name, Func<string?, T> parse, bool again = false)
{
    Ahead<Reading> next = new(() => Read(name, parse));

    public T Take()
    {
        // The table of levels is half a megabyte: reading it again would cost the frame that wakes the board milliseconds.
        var stamp = Stamp(name);
        var (readStamp, read, parsed) = next.Value;
        if (again)
        {
            next = new(() => Read(name, parse));
        }

        if (stamp is not null && stamp.Equals(readStamp))
        {
            return parsed;
        }

        var text = Resources.FindText(name);
        return text == read ? parsed : parse(text);
    }

    static object? Stamp(string name) => Run.Current.Host.StampResource?.Invoke(name);

    // The stamp comes before the text, so that a change between them is taken for a change.
    static Reading Read(string name, Func<string?, T> parse)
    {
        var stamp = Stamp(name);
        var text = Resources.FindText(name);
        return new(stamp, text, parse(text));
    }

    readonly record struct Reading(object? Stamp, string? Text, T Parsed);
}
