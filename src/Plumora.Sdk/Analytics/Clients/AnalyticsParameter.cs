namespace Plumora.Sdk.Analytics;

/// <summary>A named value as the analytics client takes it.</summary>
public readonly record struct AnalyticsParameter
{
    public AnalyticsParameter(string name, string? value) => (Name, Value) = (name, value);

    public AnalyticsParameter(string name, long value) => (Name, Value) = (name, value);

    public AnalyticsParameter(string name, double value) => (Name, Value) = (name, value);

    public string Name { get; }

    /// <summary>A string, a long or a double; none for a text that was left unset.</summary>
    public object? Value { get; }
}
