namespace Plumora.Sdk;

/// <summary>Titles each element of an array with the value of one of its fields.</summary>
public sealed class ArrayElementTitleTavikSdkAttribute(string elementTitleVar) : PropertyAttribute
{
    public string varName => elementTitleVar;
}

/// <summary>Titles each element of an array with the name that one of its fields holds.</summary>
public sealed class ArrayElementTitleByNameAttribute(string elementTitleKeyVar) : PropertyAttribute
{
    public string KeyVarName => elementTitleKeyVar;
}

/// <summary>Titles each element with the member that its key stands for. A field is given by its name or by a path.</summary>
public sealed class ArrayElementIndexTitleAttribute(string key, string enumType, string? index = null) : PropertyAttribute
{
    public ArrayElementIndexTitleAttribute(string key, BuiltInEnumType enumType, string? index = null)
        : this(key, enumType.ToString(), index) { }

    public ArrayElementIndexTitleAttribute(string[] key, string enumType, string[]? index = null)
        : this(string.Join('.', key), enumType, index is null ? null : string.Join('.', index)) { }

    public ArrayElementIndexTitleAttribute(string[] key, BuiltInEnumType enumType, string[]? index = null)
        : this(key, enumType.ToString(), index) { }

    public string KeyVarName => key;
    public string? IndexVarName => index;
    public EnumList EnumList { get; } = new(enumType);
}

/// <summary>Titles each element with the member that its position stands for.</summary>
public sealed class ArrayElementIndexTitleAttribute2(string enumType) : PropertyAttribute
{
    public ArrayElementIndexTitleAttribute2(BuiltInEnumType enumType)
        : this(enumType.ToString()) { }

    public EnumList enumList { get; } = new(enumType);
}
