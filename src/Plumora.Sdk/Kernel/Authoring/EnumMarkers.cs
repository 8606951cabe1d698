namespace Plumora.Sdk;

/// <summary>Shows an int as a member of one enumeration, or of one for each position.</summary>
public class IndexAsEnumAttribute(string[] enumTypes, int color = OrrinPropertyAttribute.NoColor) : OrrinPropertyAttribute(color)
{
    public IndexAsEnumAttribute(BuiltInEnumType[] enumTypes, int color = NoColor)
        : this(Array.ConvertAll(enumTypes, type => type == BuiltInEnumType.NONE ? "" : type.ToString()), color) { }

    public IndexAsEnumAttribute(string enumType, int color = NoColor)
        : this([enumType], color) { }

    public IndexAsEnumAttribute(BuiltInEnumType enumType, int color = NoColor)
        : this([enumType], color) { }

    public IndexAsEnumAttribute(string enumType, bool disable, int color = NoColor)
        : this(enumType, color) => Disable = disable;

    public IndexAsEnumAttribute(BuiltInEnumType enumType, bool disable, int color = NoColor)
        : this(enumType, color) => Disable = disable;

    /// <summary>A position for which no enumeration was named is empty.</summary>
    public EnumList?[] EnumList { get; } = [.. enumTypes.Select(name => string.IsNullOrEmpty(name) ? null : new EnumList(name))];

    public bool Disable { get; }
}

/// <summary>The same marker, for a game that has one of that name of its own.</summary>
public sealed class IndexAsEnumTavikSdkAttribute : IndexAsEnumAttribute
{
    public IndexAsEnumTavikSdkAttribute(string[] enumTypes, int color = NoColor)
        : base(enumTypes, color) { }

    public IndexAsEnumTavikSdkAttribute(BuiltInEnumType[] enumTypes, int color = NoColor)
        : base(enumTypes, color) { }

    public IndexAsEnumTavikSdkAttribute(string enumType, int color = NoColor)
        : base(enumType, color) { }

    public IndexAsEnumTavikSdkAttribute(BuiltInEnumType enumType, int color = NoColor)
        : base(enumType, color) { }

    public IndexAsEnumTavikSdkAttribute(string enumType, bool disable, int color = NoColor)
        : base(enumType, disable, color) { }

    public IndexAsEnumTavikSdkAttribute(BuiltInEnumType enumType, bool disable, int color = NoColor)
        : base(enumType, disable, color) { }
}

/// <summary>A marker that refers to exactly one enumeration.</summary>
public abstract class SingleEnumAttribute(string enumType, int color) : OrrinPropertyAttribute(color)
{
    public EnumList EnumList { get; } = new(enumType);
}

/// <summary>Shows an int as a set of an enumeration's flags.</summary>
public sealed class IndexAsEnumFlagAttribute(string enumType, int color = OrrinPropertyAttribute.NoColor)
    : SingleEnumAttribute(enumType, color)
{
    public IndexAsEnumFlagAttribute(BuiltInEnumType enumType, int color = NoColor)
        : this(enumType.ToString(), color) { }
}

/// <summary>Shows a reactive int as a member of an enumeration.</summary>
public sealed class IntRxAsEnumAttribute(string enumType, int color = OrrinPropertyAttribute.NoColor)
    : SingleEnumAttribute(enumType, color)
{
    public IntRxAsEnumAttribute(BuiltInEnumType enumType, int color = NoColor)
        : this(enumType.ToString(), color) { }
}

/// <summary>Shows a reactive int as a set of an enumeration's flags.</summary>
public sealed class IntRxAsEnumFlagAttribute(string enumType, int color = OrrinPropertyAttribute.NoColor)
    : SingleEnumAttribute(enumType, color)
{
    public IntRxAsEnumFlagAttribute(BuiltInEnumType enumType, int color = NoColor)
        : this(enumType.ToString(), color) { }
}

/// <summary>Shows a pair of an int and a text as the key of an enumeration.</summary>
public sealed class IntStringAsEnumKeyAttribute : OrrinPropertyAttribute;

/// <summary>Names the property that holds the field's index.</summary>
public sealed class IndexParam(string indexPropertyName) : OrrinPropertyAttribute
{
    public string IndexPropertyName => indexPropertyName;
}

/// <summary>Edits a point that belongs to one member of an enumeration.</summary>
public sealed class EditEnumPointAttribute(int valueIndex, string pointPropertyName) : OrrinPropertyAttribute
{
    public int ValueIndex => valueIndex;
    public string PointPropertyName => pointPropertyName;
}
