using System.Text.Json;

namespace Plumora.Sdk.TavikSdk;

/// <summary>One library of the required list. The members' names are the list's keys.</summary>
public sealed class LibRequiredData
{
    public string? name;

    /// <summary>Classes that must all exist.</summary>
    public string[]? classesName;

    /// <summary>A rival set of classes: exactly one of the two sets must exist.</summary>
    public string[]? classesNameXOR;

    /// <summary>Classes to examine in depth. If there are any, they alone decide.</summary>
    public ClassRequireData[]? classes;

    public LibRequiredData[]? deps;

    /// <exception cref="JsonException">The text is no list of libraries.</exception>
    public static List<LibRequiredData> fromJSONArray(string json)
    {
        var libraries = Json.General.Read<List<LibRequiredData>>(json);
        return libraries.TrueForAll(IsWhole) ? libraries : throw new JsonException("A library is null.");
    }

    static bool IsWhole(LibRequiredData? library) => library is not null && Array.TrueForAll(library.deps ?? [], IsWhole);
}

/// <summary>A class, with the static members that must answer.</summary>
public sealed class ClassRequireData
{
    public string name = "";

    /// <summary>Each is a field's name, or a <see cref="ClassFieldRequireData"/>.</summary>
    public JsonElement[]? fields;

    public ClassMethodRequireData[]? methods;
}

/// <summary>A static field, whose type says what counts as set: "string", "bool", "int", or any other for an object.</summary>
public sealed record ClassFieldRequireData(string name, string? type = null);

/// <summary>A static method that must answer true if it <paramref name="isBool"/>, otherwise anything but null.</summary>
public sealed record ClassMethodRequireData(string name, bool requireContext = false, bool isBool = false);

/// <summary>The verdict on one library. It does not depend on the verdicts on its dependencies.</summary>
public sealed record LibRequiredDataValidateResult(string Name, bool IsValid, List<LibRequiredDataValidateResult> deps);
