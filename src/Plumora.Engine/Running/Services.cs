using System.Collections.Concurrent;

namespace Plumora.Engine;

/// <summary>The outside clients of a run, by the interface that they serve.</summary>
public static class Services
{
    static readonly RunLocal<ConcurrentDictionary<Type, object>> ByType = new(() => new());
    static readonly RunLocal<ConcurrentDictionary<Func<object>, object>> Made = new(() => new());

    /// <summary>Installs a client in place of any earlier one. A disposable client is disposed when the run ends.</summary>
    public static T Provide<T>(T client)
        where T : class
    {
        var earlier = Find<T>();
        ByType.Value[typeof(T)] = client;
        if (earlier is IDisposable replaced && !ByType.Value.Values.Contains(replaced))
        {
            replaced.Dispose();
        }

        return client;
    }

    /// <summary>
    /// Installs the client that <paramref name="make"/> makes, which serves every kind that is given the same maker.
    /// </summary>
    public static T Provide<T>(Func<T> make)
        where T : class => Provide((T)Made.Value.GetOrAdd(make, _ => make()));

    public static T? Find<T>()
        where T : class => ByType.Value.TryGetValue(typeof(T), out var client) ? (T)client : null;

    public static T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} has been provided.");

    internal static void DisposeAll()
    {
        foreach (var client in ByType.Value.Values.OfType<IDisposable>().Distinct())
        {
            Guard.Call(client.Dispose);
        }

        ByType.Value.Clear();
    }
}
