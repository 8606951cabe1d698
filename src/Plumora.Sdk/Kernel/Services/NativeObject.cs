namespace Plumora.Sdk;

/// <summary>
/// A class or an object beyond the native bridge. It has the members that its maker has listed and no others, so a name that
/// comes from outside can reach nothing else in the process.
/// </summary>
public sealed class NativeObject
{
    readonly Dictionary<string, object?> fields = [];
    readonly Dictionary<(string Name, bool TakesActivity), Func<object?>> methods = [];

    public NativeObject WithField(string name, object? value)
    {
        fields[name] = value;
        return this;
    }

    /// <param name="takesActivity">Whether the method is called with the running activity, or with nothing.</param>
    public NativeObject WithMethod(string name, Func<object?> answer, bool takesActivity = false)
    {
        methods[(name, takesActivity)] = answer;
        return this;
    }

    /// <exception cref="MissingMemberException">There is no such field, or it is of another type.</exception>
    public T? Get<T>(string name) =>
        fields.TryGetValue(name, out var value) ? As<T>(value, name) : throw new MissingFieldException($"No field {name}.");

    /// <exception cref="MissingMemberException">There is no such method, or it answers with another type.</exception>
    public T? Call<T>(string name, NativeObject? activity = null) =>
        methods.TryGetValue((name, activity is not null), out var method)
            ? As<T>(method(), name)
            : throw new MissingMethodException($"No method {name}.");

    static T? As<T>(object? value, string name) =>
        value is T or null ? (T?)(value ?? default(T)) : throw new MissingMemberException($"{name} is no {typeof(T).Name}.");
}
