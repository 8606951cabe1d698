namespace Plumora.Sdk;

/// <summary>Buttons whose methods are given nothing.</summary>
public sealed class MyButtonAttribute(string[] methodNames, string[] buttonNames)
    : BaseButtonAttribute(methodNames, buttonNames)
{
    public MyButtonAttribute(params string[] methodNames)
        : this(methodNames, methodNames) { }
}

/// <summary>Buttons whose methods are given the text that the field holds.</summary>
public sealed class MyButtonStringAttribute(string[] methodNames, string[] buttonNames)
    : BaseButtonAttribute(methodNames, buttonNames)
{
    public MyButtonStringAttribute(params string[] methodNames)
        : this(methodNames, methodNames) { }
}

/// <summary>Buttons whose methods are given the object that the field holds.</summary>
public sealed class MyButtonObjectAttribute(string[] methodNames, string[] buttonNames)
    : BaseButtonAttribute(methodNames, buttonNames)
{
    public MyButtonObjectAttribute(params string[] methodNames)
        : this(methodNames, methodNames) { }
}

/// <summary>Buttons whose methods are given the vector that the field holds.</summary>
public sealed class MyButtonVector3Attribute(string[] methodNames, string[] buttonNames)
    : BaseButtonAttribute(methodNames, buttonNames)
{
    public MyButtonVector3Attribute(params string[] methodNames)
        : this(methodNames, methodNames) { }
}

/// <summary>Buttons whose methods are given the pair of whole numbers that the field holds.</summary>
public sealed class MyButtonVector2IntAttribute(string[] methodNames, string[] buttonNames)
    : BaseButtonAttribute(methodNames, buttonNames)
{
    public MyButtonVector2IntAttribute(params string[] methodNames)
        : this(methodNames, methodNames) { }
}

/// <summary>Buttons whose methods are given the flag that the field holds.</summary>
public sealed class MyButtonToggleAttribute(string[] methodNames, string[] buttonNames)
    : BaseButtonAttribute(methodNames, buttonNames)
{
    public MyButtonToggleAttribute(params string[] methodNames)
        : this(methodNames, methodNames) { }
}

/// <summary>Buttons whose methods are given the number that the field holds.</summary>
public sealed class MyButtonFloatAttribute(string[] methodNames, string[] buttonNames)
    : BaseButtonAttribute(methodNames, buttonNames)
{
    public MyButtonFloatAttribute(params string[] methodNames)
        : this(methodNames, methodNames) { }
}

/// <summary>Buttons whose methods are given the slider's number that the field holds.</summary>
public sealed class MyButtonFloatSliderAttribute(string[] methodNames, string[] buttonNames)
    : BaseButtonAttribute(methodNames, buttonNames)
{
    public MyButtonFloatSliderAttribute(params string[] methodNames)
        : this(methodNames, methodNames) { }
}
