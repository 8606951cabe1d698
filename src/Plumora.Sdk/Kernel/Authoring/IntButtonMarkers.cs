/*
 * Carries the parameters of buttons that the authoring tools draw for an int, a flag or an
 * enumeration. The shorter constructors chain to a primary one, which hands method names and
 * captions to BaseButtonAttribute as parallel arrays, while the two toggle markers derive from
 * PropertyAttribute and name no method. Where an enumeration is given, an EnumList resolves it
 * during construction. Names of methods and properties are only stored here, as text.
 */
using System.Diagnostics.CodeAnalysis;

namespace Plumora.Sdk;

/// <summary>Buttons whose methods are given the field's int, which may be chosen as a member of an enumeration.</summary>
public sealed class MyButtonIntAttribute(string[] methodNames, string[] buttonNames)
    : BaseButtonAttribute(methodNames, buttonNames)
{
    /// <summary>
    /// Null unless a constructor that takes an enumeration ran. A name that EnumList cannot resolve
    /// still gives a list, but one with Found false and no values.
    /// </summary>
    public readonly EnumList? enumList;

    /// <summary>
    /// Plain strings are all methods: ("Add", "Remove") makes two buttons, and the second text is
    /// not read as an enumeration. To name one as text, pass the methods as an array.
    /// </summary>
    public MyButtonIntAttribute(params string[] methodNames)
        : this(methodNames, methodNames) { }

    public MyButtonIntAttribute(string[] methodNames, string enumType)
        : this(methodNames) => enumList = new(enumType);

    public MyButtonIntAttribute(string[] methodNames, string[] buttonNames, BuiltInEnumType enumType)
        : this(methodNames, buttonNames) => enumList = new(enumType);

    public MyButtonIntAttribute(string[] methodNames, BuiltInEnumType enumType)
        : this(methodNames, methodNames, enumType) { }

    public MyButtonIntAttribute(string method, BuiltInEnumType enumType)
        : this([method], enumType) { }

    public MyButtonIntAttribute(string first, string second, BuiltInEnumType enumType)
        : this([first, second], enumType) { }

    public MyButtonIntAttribute(string first, string second, string third, BuiltInEnumType enumType)
        : this([first, second, third], enumType) { }
}

/// <summary>One button for each preset argument of a method.</summary>
public sealed class MyButtonIntParameterPresetAttribute(string methodName, string prefix, int[] parameters, string[] names)
    : BaseButtonAttribute(methodName)
{
    public MyButtonIntParameterPresetAttribute(string methodName, string enumType)
        : this(methodName, new EnumList(enumType)) { }

    /// <summary>
    /// Given as a type, the enumeration needs no entry in EnumList's lookup by name. The annotation
    /// keeps its public fields in a trimmed build, since reflection reads the members from them.
    /// </summary>
    public MyButtonIntParameterPresetAttribute(
        string methodName, [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicFields)] Type enumType)
        : this(methodName, new EnumList(enumType)) { }

    /// <summary>
    /// Values and names come from the same member array and so stay parallel:
    /// TestConditional.AIState gives 0, 1, 2 with None, Idle, Play. An unresolved enumeration
    /// leaves both empty.
    /// </summary>
    MyButtonIntParameterPresetAttribute(string methodName, EnumList members)
        : this(methodName, "", members.Values, [.. members.Names]) { }

    public string Prefix => prefix;
    public int[] Parameter => parameters;
    public string[] Names => names;
}

/// <summary>Buttons that page through a list, which is named by itself or by its count.</summary>
public sealed class MyButtonIntPageSelectAttribute(string[] methodNames, string[] buttonNames, string list)
    : BaseButtonAttribute(methodNames, buttonNames)
{
    public MyButtonIntPageSelectAttribute(string[] methodNames, string list)
        : this(methodNames, methodNames, list) { }

    public MyButtonIntPageSelectAttribute(string method, string list)
        : this([method], list) { }

    public MyButtonIntPageSelectAttribute(string first, string second, string list)
        : this([first, second], list) { }

    public string NameOfListOrCountProperty => list;
}

/// <summary>One button for each number of a range.</summary>
public sealed class MyButtonRangeAttribute(
    int[] colors, int from, int to, string methodName, string[] names, string prefix, string label)
    : BaseButtonAttribute(methodName)
{
    /// <summary>
    /// Without colours, Colors is an empty array and not null.
    /// </summary>
    public MyButtonRangeAttribute(int from, int to, string methodName, string[] names, string prefix, string label)
        : this([], from, to, methodName, names, prefix, label) { }

    public int From => from;
    public int To => to;
    public string Prefix => prefix;
    public string[] Names => names;
    public int[] Colors => colors;
    public string Label => label;
}

/// <summary>Draws a flag as a button that flips it.</summary>
public sealed class MyButtonToggleSelfAttribute(string whenOn, string whenOff) : PropertyAttribute
{
    public string WhenOn => whenOn;
    public string WhenOff => whenOff;
}

/// <summary>Draws an enumeration as one button for each member.</summary>
public sealed class MyButtonToggleEnumSelfAttribute(
    [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicFields)] Type enumType) : PropertyAttribute
{
    readonly EnumList members = new(enumType);

    public string Prefix => "";
    public int[] Parameter => members.Values;
    /// <summary>
    /// Copies the list on each read, whereas Parameter hands out the same array.
    /// </summary>
    public string[] Names => [.. members.Names];
}
