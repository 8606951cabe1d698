using System.Globalization;

namespace Plumora.Sdk.Analytics;

/// <summary>A named flag, text or number of an event. Its two kinds differ in how they spell a flag to the client.</summary>
public abstract class TypedParameter
{
    public readonly ParamType type;

    /// <summary>The name and value as the client takes them.</summary>
    public readonly AnalyticsParameter Param;

    private protected TypedParameter(
        string name, ParamType type, int order, string? text = null, bool flag = false, int whole = 0, float real = 0)
    {
        (stringKey, this.type, this.order) = (name, type, order);
        (stringValue, boolValue, intValue, floatValue) = (text, flag, whole, real);
        Param = CreateFirebaseParam();
    }

    public enum ParamType
    {
        BooleanType,
        StringType,
        IntType,
        FloatType,
    }

    public int order { get; }
    public string? stringValue { get; }
    public bool boolValue { get; }
    public int intValue { get; }
    public float floatValue { get; }
    public string stringKey { get; }

    private protected abstract string FlagText { get; }

    private protected object? Value => type switch
    {
        ParamType.BooleanType => boolValue,
        ParamType.IntType => intValue,
        ParamType.FloatType => floatValue,
        _ => stringValue,
    };

    /// <summary>The value as the attribution service takes it.</summary>
    public string? GetValueAsString() => Value switch
    {
        bool => FlagText,
        IFormattable number => number.ToString(null, CultureInfo.InvariantCulture),
        _ => stringValue,
    };

    /// <summary>
    /// The parameters as the attribution service takes them. A name stands once in such a map, so the first parameter of a
    /// name is sent and each later one is reported and left out.
    /// </summary>
    public static Dictionary<string, string?> ToValueMap(string eventName, IEnumerable<TypedParameter> parameters)
    {
        Dictionary<string, string?> values = [];
        foreach (var parameter in parameters)
        {
            if (!values.TryAdd(parameter.stringKey, parameter.GetValueAsString()))
            {
                Log.Warning($"The event {eventName} names {parameter.stringKey} more than once, and only the first is sent.");
            }
        }

        return values;
    }

    /// <summary>Such as "success:Boolean:True".</summary>
    public string GetDisplay() => type switch
    {
        ParamType.BooleanType => $"{stringKey}:Boolean:{boolValue}",
        ParamType.IntType => $"{stringKey}:Int:{intValue}",
        ParamType.FloatType => $"{stringKey}:Float:{floatValue}",
        _ => $"{stringKey}:String:{stringValue}",
    };

    AnalyticsParameter CreateFirebaseParam() => type switch
    {
        ParamType.BooleanType => new(stringKey, FlagText),
        ParamType.StringType => new(stringKey, stringValue),
        ParamType.IntType => new(stringKey, intValue),
        ParamType.FloatType => new(stringKey, floatValue),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    };
}
