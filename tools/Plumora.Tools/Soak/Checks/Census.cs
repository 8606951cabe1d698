using System.Collections;
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Text;
using System.Text.Json;
using Plumora.Driver;
using Plumora.Sdk.Analytics;

namespace Plumora.Tools.Soak.Checks;

/// <summary>
/// Counts what a run keeps in memory by following its references. Unlike the size of the heap, that is the same every time,
/// is not mixed up with the runs beside it, and names the type that grows.
/// </summary>
static class Census
{
    const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Counted but not looked into. The first lie outside the run, or are shared by all runs.</summary>
    static readonly Type[] Borders =
    [
        typeof(Host), typeof(Sprite), typeof(PuppetData), typeof(SoundClip), typeof(IFont), typeof(MemberInfo),
        typeof(JsonSerializerOptions), typeof(Thread), typeof(ExecutionContext), typeof(HeadlessGame), typeof(Ledger),
        typeof(Circumstances), typeof(IPreferenceStore),

        // Each fills one buffer when it is first shown, which goes on for hours in a game of so many screens.
        typeof(Particles), typeof(Label),

        // The count of starts of each level, which is meant to grow with the levels.
        typeof(IntegerSerializableDictionary2),
    ];

    static readonly ConcurrentDictionary<Type, FieldInfo[]> Fields = [];

    /// <summary>For each type, its objects and the entries that they hold.</summary>
    public static Dictionary<Type, int> Of(Run run)
    {
        Dictionary<Type, int> counts = [];
        HashSet<object> met = new(ReferenceEqualityComparer.Instance);
        Stack<object?> open = new([run]);
        while (open.TryPop(out var next))
        {
            if (next?.GetType() is not { } type || (!type.IsValueType && !met.Add(next)))
            {
                continue;
            }

            if (!type.IsValueType)
            {
                counts[type] = counts.GetValueOrDefault(type) + 1 + EntriesOf(next);
            }

            foreach (var held in HeldBy(next, type))
            {
                open.Push(held);
            }
        }

        return counts;
    }

    // An array's length is mostly spare room; the list around it knows how much is used.
    static int EntriesOf(object holder) => holder switch
    {
        StringBuilder text => text.Length / 100,
        string text => text.Length / 100,
        ICollection collection and not Array => collection.Count,
        _ => 0,
    };

    static IEnumerable<object?> HeldBy(object holder, Type type) => holder is Array array
        ? MayHold(type.GetElementType()!) ? array.Cast<object?>() : []
        : FieldsOf(type).Select(field => field.GetValue(holder));

    static bool MayHold(Type type) => !type.IsPointer && !type.IsPrimitive && (!type.IsValueType || FieldsOf(type).Length > 0);

    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification =
        "The soak runs on the .NET runtime, which keeps every field; the native build of the tools serves only the bench.")]
    static FieldInfo[] FieldsOf(Type? type) => type is null ? [] : Fields.GetOrAdd(type, static type =>
        Array.Exists(Borders, type.IsAssignableTo)
            ? []
            : [.. FieldsOf(type.BaseType), .. type.GetFields(OwnFields).Where(field => MayHold(field.FieldType))]);
}
