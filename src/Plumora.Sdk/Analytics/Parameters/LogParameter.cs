/*
 * Offers one constructor per value kind, so the argument's static type decides how the value is
 * sent: an int goes as a number, the same level as text goes as a string. The overloads with a
 * ParameterEnum turn the member into its name and chain to the string ones.
 */
namespace Plumora.Sdk.Analytics;

/// <summary>A parameter of the analytics service's direct calls. A flag is sent as "True" or "False".</summary>
public class LogParameter : TypedParameter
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

    /// <summary>
    /// The base constructor reads this while building Param, so it may rely only on what that
    /// constructor has already set, such as boolValue.
    /// </summary>
    private protected override string FlagText => boolValue.ToString();
}
