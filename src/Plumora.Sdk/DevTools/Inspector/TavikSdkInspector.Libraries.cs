using System.Text.Json;

namespace Plumora.Sdk.TavikSdk;

// Whether a library's classes are there and answer. Every name goes to the bridge, which knows only its own table.
public sealed partial class TavikSdkInspector
{
    static INativeBridge Bridge => Services.Get<INativeBridge>();

    static LibRequiredDataValidateResult validateRequireLib(LibRequiredData library)
    {
        var isValid = library switch
        {
            { classes: [_, ..] classes } => IsClassesExistedFields(classes),
            { classesName: [_, ..] names, classesNameXOR: [_, ..] rivals } =>
                IsClassesNameExisted(names) ^ IsClassesNameExisted(rivals),
            { classesName: [_, ..] names } => IsClassesNameExisted(names),
            _ => false,
        };
        return new(library.name ?? "", isValid, [.. library.deps?.Select(validateRequireLib) ?? []]);
    }

    static bool IsClassesNameExisted(string[] names) => Passes(() => names.All(name => Bridge.FindClass(name) is not null));

    static bool IsClassesExistedFields(ClassRequireData[] classes) => Passes(() => classes.All(required =>
    {
        LogInfo($"IsClassesExistedFields: {required.name}");
        return Bridge.FindClass(required.name) is { } found
            && (required.fields ?? []).All(field => IsSet(found, field))
            && (required.methods ?? []).All(method => Answers(found, required.name, method));
    }));

    static bool IsSet(NativeObject owner, JsonElement entry)
    {
        if (entry.ValueKind == JsonValueKind.String)
        {
            return owner.Get<object>(entry.GetString()!) is not null;
        }

        var (name, type) = Json.General.Read<ClassFieldRequireData>(entry.GetRawText());
        LogInfo($"IsClassesExistedFields: {name} , {type}");
        return type switch
        {
            "string" => !string.IsNullOrEmpty(owner.Get<string>(name)),
            "bool" => owner.Get<bool>(name),
            "int" => owner.Get<int>(name) != 0,
            _ => owner.Get<object>(name) is not null,
        };
    }

    static bool Answers(NativeObject owner, string className, ClassMethodRequireData method)
    {
        var line = $"IsClassesExistedMethods: {className} , {method.name} , {method.requireContext} , ";
        LogInfo(line + method.isBool);
        var answers = Passes(() =>
        {
            var activity = method.requireContext ? getAndroidContext() ?? throw new MissingMemberException("No activity.") : null;
            return method.isBool
                ? owner.Call<bool>(method.name, activity)
                : owner.Call<object>(method.name, activity) is not null;
        });
        LogInfo(line + answers);
        return answers;
    }

    static NativeObject? getAndroidContext() => Bridge.FindClass(INativeBridge.PlayerClass)?.Get<NativeObject>("currentActivity");

    /// <summary>A check that throws has failed, and costs only its own row.</summary>
    static bool Passes(Func<bool> check)
    {
        try
        {
            return check();
        }
        catch (Exception exception)
        {
            LogInfo($"IsClassesExistedMethods err: {exception.Message}");
            return false;
        }
    }
}
