namespace Plumora.Sdk;

/// <summary>Finds plain objects by type; they need not be components, and the kernel does not wait for them.</summary>
public static class ServiceLocator
{
    static readonly RunLocal<Dictionary<Type, object>> Services = new(() => []);

    public static void Register<T>(object serviceInstance) => Services.Value[typeof(T)] = serviceInstance;

    /// <exception cref="KeyNotFoundException">Nothing is registered under T.</exception>
    public static T Resolve<T>() => (T)Services.Value[typeof(T)];

    public static void Reset() => Services.Value.Clear();
}
