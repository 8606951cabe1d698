using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Plumora.Engine;

/// <summary>The generated descriptions of records that the assemblies of the game have handed to the mappers.</summary>
sealed class JsonRecords(IJsonTypeInfoResolver engine) : IJsonTypeInfoResolver
{
    readonly Lock gate = new();
    IJsonTypeInfoResolver[] known = [engine];

    public void Add(IJsonTypeInfoResolver records)
    {
        lock (gate)
        {
            known = [.. known, records];
        }
    }

    public JsonTypeInfo? GetTypeInfo(Type type, JsonSerializerOptions options) =>
        Find(type, options) ?? (Introduce(type) ? Find(type, options) : null);

    /// <summary>A property is a computed value or a view of the fields, and the plain mapper stores the fields alone.</summary>
    public static void DropProperties(JsonTypeInfo type)
    {
        foreach (var member in type.Properties.Where(each => each.AttributeProvider is PropertyInfo).ToList())
        {
            type.Properties.Remove(member);
        }
    }

    JsonTypeInfo? Find(Type type, JsonSerializerOptions options)
    {
        foreach (var records in Volatile.Read(ref known))
        {
            if (records.GetTypeInfo(type, options) is { } info)
            {
                return info;
            }
        }

        return null;
    }

    // An assembly hands over its records as it is first used, and a record's type can be named before any of its code has
    // run: the assemblies that it comes from are made to do so now.
    static bool Introduce(Type type)
    {
        var modules = Parts(type).Select(part => part.Module).Distinct().ToList();
        modules.ForEach(module => RuntimeHelpers.RunModuleConstructor(module.ModuleHandle));
        return modules.Count > 0;
    }

    static IEnumerable<Type> Parts(Type type) =>
        type.HasElementType ? Parts(type.GetElementType()!)
        : type.IsGenericType ? [type, .. type.GenericTypeArguments.SelectMany(Parts)]
        : [type];
}
