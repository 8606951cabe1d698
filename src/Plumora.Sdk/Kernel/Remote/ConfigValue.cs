using System.Globalization;

namespace Plumora.Sdk;

/// <summary>One remote value: a text, and its views as other types. A view that does not fit is zero or false.</summary>
public readonly record struct ConfigValue(string StringValue)
{
    public long LongValue => AsLong ?? 0;

    public double DoubleValue => AsDouble ?? 0;

    public bool BooleanValue => AsBoolean ?? false;

    /// <summary>A whole number, even if it is written as 3.0.</summary>
    public long? AsLong =>
        long.TryParse(StringValue, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number : null;

    public double? AsDouble =>
        double.TryParse(StringValue, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && double.IsFinite(number)
            ? number
            : null;

    public bool? AsBoolean => bool.TryParse(StringValue, out var flag) ? flag : StringValue switch
    {
        "1" => true,
        "0" => false,
        _ => null,
    };
}
