using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Reflection;

namespace Plumora.Sdk;

/// <summary>The names and values of an enumeration, in the order of its declaration.</summary>
public sealed class EnumList
{
    /// <param name="typeName">The full or the bare name of one of the SDK's enumerations.</param>
    public EnumList(string typeName)
    {
        TypeName = typeName;
        Reload(Named(typeName.StartsWith(Prefix, StringComparison.Ordinal) ? typeName[Prefix.Length..] : typeName));
    }

    public EnumList(BuiltInEnumType type)
        : this(type.ToString()) { }

    public EnumList([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicFields)] Type type)
    {
        TypeName = type.Name;
        Reload(type);
    }

    /// <summary>A list that only counts: the prefix followed by 0, 1, 2 and so on.</summary>
    public EnumList(string prefix, int take)
    {
        TypeName = prefix;
        Values = [.. Enumerable.Range(0, take)];
        Names = [.. Values.Select(value => $"{prefix}{value}")];
        Found = true;
    }

    public string TypeName { get; }
    public List<string> Names { get; private set; } = [];
    public int[] Values { get; private set; } = [];
    public bool Found { get; private set; }

    public static string GetName(string enumTypeName, int value) => new EnumList(enumTypeName).Find(value) ?? "not found";

    public void Reload([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicFields)] Type? type)
    {
        if (type is { IsEnum: true })
        {
            var members = type.GetFields(BindingFlags.Public | BindingFlags.Static);
            Names = [.. members.Select(member => member.Name)];
            Values = [.. members.Select(member => Convert.ToInt32(member.GetRawConstantValue(), CultureInfo.InvariantCulture))];
            Found = true;
        }
    }

    /// <summary>Whether two members share a value.</summary>
    public bool IsNotValid() => SdkExtenstions.HasDuplicate(Values);

    public string GetName(int value) => Found ? Find(value) ?? "ErrNotFound" : $"ErrNotFound_{TypeName}";

    public string GetNameString(int value) => GetName(value);

    public string GetRawName(int value) => GetName(value);

    string? Find(int value) => Names.ElementAtOrDefault(Array.IndexOf(Values, value));

    static string Prefix => $"{typeof(EnumList).Namespace}.";

    // Named one by one, so that a build which leaves out what it sees no use of keeps their members.
    [return: DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicFields)]
    static Type? Named(string name) => name switch
    {
        nameof(RemoteConfigKey) => typeof(RemoteConfigKey),
        nameof(PlayerPrefEnum) => typeof(PlayerPrefEnum),
        _ => null,
    };
}
