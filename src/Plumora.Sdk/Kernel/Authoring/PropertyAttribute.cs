namespace Plumora.Sdk;

/// <summary>Tells the authoring tools how to draw a field. In the running game a marker only carries its parameters.</summary>
[AttributeUsage(AttributeTargets.Field)]
public abstract class PropertyAttribute : Attribute;

/// <summary>A marker whose label may be coloured.</summary>
public abstract class OrrinPropertyAttribute(int color = OrrinPropertyAttribute.NoColor) : PropertyAttribute
{
    public const int NoColor = -1;

    public int LabelColor => color;
}

/// <summary>Buttons that invoke methods of the inspected object. The two arrays run parallel.</summary>
public abstract class BaseButtonAttribute(string[] methodNames, string[] buttonNames) : PropertyAttribute
{
    /// <summary>Each button is captioned with the name of its method.</summary>
    protected BaseButtonAttribute(params string[] methodNames)
        : this(methodNames, methodNames) { }

    public string[] MethodNames => methodNames;

    public string[] ButtonNames => buttonNames;
}

/// <summary>Methods of an inspected object, with the captions of the buttons that invoke them.</summary>
public sealed record ButtonInspectorList(string[] MethodNames, string[] ButtonNames)
{
    public ButtonInspectorList(params string[] methodNames)
        : this(methodNames, methodNames) { }
}
