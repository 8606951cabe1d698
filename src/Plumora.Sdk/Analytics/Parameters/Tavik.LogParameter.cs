/*
 * Gives the event classes their parameter type, with the value kind chosen by constructor overload
 * as in the other LogParameter. One further constructor takes a value of every kind plus a
 * ParamType, which selects the one that is used. The base class builds the client's parameter
 * during construction.
 */
using Plumora.Sdk.Analytics;

namespace Plumora.Sdk.Tavik;

/// <summary>A parameter of the event classes. A flag is sent as "true" or "false".</summary>
public sealed class LogParameter : TypedParameter
{
    public LogParameter(string name, string? value, int order = 0)
        : base(name, ParamType.StringType, order, text: value) { }

    public LogParameter(string name, bool value, int order = 0)
        : base(name, ParamType.BooleanType, order, flag: value) { }

    public LogParameter(string name, int value, int order = 0)
        : base(name, ParamType.IntType, order, whole: value) { }

    public LogParameter(string name, float value, int order = 0)
        : base(name, ParamType.FloatType, order, real: value) { }

    public LogParameter(ParameterEnum name, string? value, int order = 0)
        : this(name.ToString(), value, order) { }

    public LogParameter(ParameterEnum name, bool value, int order = 0)
        : this(name.ToString(), value, order) { }

    public LogParameter(ParameterEnum name, int value, int order = 0)
        : this(name.ToString(), value, order) { }

    public LogParameter(ParameterEnum name, float value, int order = 0)
        : this(name.ToString(), value, order) { }

    /// <exception cref="ArgumentOutOfRangeException">There is no such type.</exception>
    public LogParameter(string name, bool value, int value2, float value3, string? value4, ParamType type)
        : base(name, type, 0, value4, value, value2, value3) { }

    /// <summary>
    /// Reaches the client and GetValueAsString, but not the display texts, which print the bool
    /// itself.
    /// </summary>
    private protected override string FlagText => boolValue ? "true" : "false";

    /// <summary>
    /// A flag that is sent as "true" shows here as "success:True", and a float follows the current
    /// culture.
    /// </summary>
    public string GetDisplayMinify() => $"{stringKey}:{Value}";

    /// <summary>
    /// Leaves out the name and prints the enum member, as in "IntType:5".
    /// </summary>
    public string GetLog() => $"{type}:{Value}";
}
