using System.Collections.Concurrent;

namespace Plumora.Engine;

/// <summary>The outside clients of a run, by the interface that they serve.</summary>
public static class Services
{
    static readonly RunLocal<ConcurrentDictionary<Type, object>> ByType = new(() => new());
    static readonly RunLocal<ConcurrentDictionary<Type, Func<object>>> Makers = new(() => new());
    static readonly RunLocal<ConcurrentDictionary<Func<object>, object>> Made = new(() => new());

    /// <summary>Installs a client in place of any earlier one. A disposable client is disposed when the run ends.</summary>
    public static T Provide<T>(T client)
        where T : class
    {
        var earlier = Find<T>();
        ByType.Value[typeof(T)] = client;
        Makers.Value.TryRemove(typeof(T), out _);
        if (earlier is IDisposable replaced && !ByType.Value.Values.Contains(replaced))
        {
            replaced.Dispose();
        }

        return client;
    }

    /// <summary>
    /// Installs the client that <paramref name="make"/> makes, which serves every kind that is given the same maker. A copy
    /// of the run that wants clients of its own makes its own with it.
    /// </summary>
    public static T Provide<T>(Func<T> make)
        where T : class
    {
        var client = Provide((T)Made.Value.GetOrAdd(make, _ => make()));
        Makers.Value[typeof(T)] = make;
        return client;
    }

    public static T? Find<T>()
        where T : class => ByType.Value.TryGetValue(typeof(T), out var client) ? (T)client : null;

    public static T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} has been provided.");

    /// <summary>How each kind's client was made, for a copy of the run that wants clients of its own.</summary>
    internal static List<(Type Kind, Func<object> Make)> Kinds() => [.. Makers.Value.Select(each => (each.Key, each.Value))];

    /// <summary>Provides a new client of each kind whose client came from a maker; the rest stay missing.</summary>
    internal static void ProvideFresh(List<(Type Kind, Func<object> Make)> kinds)
    {
        foreach (var (kind, make) in kinds)
        {
            ByType.Value[kind] = Made.Value.GetOrAdd(make, _ => make());
            Makers.Value[kind] = make;
        }
    }

    internal static void DisposeAll()
    {
        foreach (var client in ByType.Value.Values.OfType<IDisposable>().Distinct())
        {
            Guard.Call(client.Dispose);
        }

        ByType.Value.Clear();
    }
}
