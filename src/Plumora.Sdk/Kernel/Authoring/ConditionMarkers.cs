namespace Plumora.Sdk;

/// <summary>Another property chooses the enumeration: each list belongs to the compare value at its position.</summary>
public abstract class IndexAsEnumConditionBaseAttribute(
    string propertyToCheck, object[] compareValue, IEnumerable<EnumList> lists) : OrrinPropertyAttribute
{
    public string PropertyToCheck => propertyToCheck;
    public object[] CompareValues => compareValue;
    public EnumList[] EnumList { get; } = [.. lists];

    protected static IEnumerable<EnumList> Named(string[] enumTypes) => enumTypes.Select(name => new EnumList(name));
}

#pragma warning disable CS9113 // These take a colour like their kin, but their labels are always drawn plain.

/// <summary>Shows an int as a member of the chosen enumeration.</summary>
public sealed class IndexAsEnumConditionAttribute(
    string propertyToCheck, object[] compareValue, string[] enumType, int color = OrrinPropertyAttribute.NoColor)
    : IndexAsEnumConditionBaseAttribute(propertyToCheck, compareValue, Named(enumType))
{
    public EnumList[] EnumLists => EnumList;
}

/// <summary>Shows an int as a set of the chosen enumeration's flags.</summary>
public sealed class IndexAsEnumFlagConditionAttribute(
    object[] compareValue, string[] correspondEnumTypes, string propertyToCheck, int color = OrrinPropertyAttribute.NoColor)
    : IndexAsEnumConditionBaseAttribute(propertyToCheck, compareValue, Named(correspondEnumTypes));

/// <summary>Shows an int as a member of one of several enumerations.</summary>
public sealed class IndexAsEnumMultipleAttribute(
    object[] compareValue, string[] correspondEnumTypes, string propertyToCheck, int color = OrrinPropertyAttribute.NoColor)
    : IndexAsEnumConditionBaseAttribute(propertyToCheck, compareValue, Named(correspondEnumTypes));

/// <summary>Shows an int as an entry of one of several numbered lists.</summary>
public sealed class IndexAsEnumMultipleNameAttribute(
    object[] compareValue, string[] prefix, int[] take, string propertyToCheck, int color = OrrinPropertyAttribute.NoColor)
    : IndexAsEnumConditionBaseAttribute(
        propertyToCheck, compareValue, prefix.Zip(take, (name, count) => new EnumList(name, count)));

#pragma warning restore CS9113

/// <summary>Shows an int as a member of the enumeration that another property names.</summary>
public sealed class IndexAsEnumFromPropertyAttribute(string propertyToCheck) : OrrinPropertyAttribute
{
    public string PropertyToCheck => propertyToCheck;
}

/// <summary>Shows an int as a member of the built-in enumeration that another property holds.</summary>
public sealed class IndexByBuiltInEnumAttribute(
    string propertyToCheck, EnumFindBy findBy, int color = OrrinPropertyAttribute.NoColor) : OrrinPropertyAttribute(color)
{
    public string PropertyToCheck => propertyToCheck;
    public EnumFindBy EnumFindBy => findBy;
}

/// <summary>Another property chooses the field's label.</summary>
public sealed class ConditionLabelAttribute(string propertyToCheck, object[] conditions, string[] labels) : PropertyAttribute
{
    public string PropertyToCheck => propertyToCheck;
    public object[] Conditions => conditions;
    public string[] Labels => labels;
}
