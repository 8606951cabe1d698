namespace Plumora.Sdk;

/// <summary>Draws up to three of the field's own properties on one line.</summary>
public sealed class InLineAttribute : PropertyAttribute
{
    public InLineAttribute(string first, float firstElementWidth)
        : this([first], firstElementWidth) { }

    public InLineAttribute(string first, string second, float firstElementWidth)
        : this([first, second], firstElementWidth) { }

    public InLineAttribute(string first, string second, string third, float firstElementWidth)
        : this([first, second, third], firstElementWidth) { }

    InLineAttribute(string[] names, float width) => (RelativePropertyNames, FirstElementWidth) = (names, width);

    public string[] RelativePropertyNames { get; }
    public float FirstElementWidth { get; }
}

/// <summary>Colours the field's label.</summary>
public sealed class LabelColorAttribute(float r, float g, float b, string addNameName = "") : PropertyAttribute
{
    public float R => r;
    public float G => g;
    public float B => b;
    public string AddName => addNameName;
}

/// <summary>Puts a coloured heading above the field.</summary>
public sealed class LabelHeaderAttribute(string txt, float r, float g, float b) : PropertyAttribute
{
    public float R => r;
    public float G => g;
    public float B => b;
    public string text => txt;
}

/// <summary>Puts a rule above the field.</summary>
public sealed class SplitHeaderAttribute : PropertyAttribute;

/// <summary>Unfolds a data asset's own fields in place.</summary>
public sealed class ExposedScriptableObjectAttribute : PropertyAttribute;

/// <summary>Shows a text as a bare label.</summary>
public sealed class DisplayStringAsLabelAttribute : OrrinPropertyAttribute;

/// <summary>Shows the field, but does not let it be edited.</summary>
public sealed class DisplayAsDisableAttribute : OrrinPropertyAttribute;
