using System.Text.Json;

namespace Plumora.Sdk.TavikSdk;

/// <summary>Tells whether the build has the right analytics project and every native library that the SDK needs.</summary>
public sealed partial class TavikSdkInspector
{
    static readonly Lock Creation = new();
    static readonly RunLocal<TavikSdkInspector?> Single = new();

    List<LibRequiredData>? requiredData;

    // Why there is no list, for as long as there is none.
    string whyNoList = "";

    TavikSdkInspector() { }

    static InspectorSettings Addresses => Settings.Read<InspectorSettings>(InspectorSettings.Section);

    public static TavikSdkInspector GetInstance()
    {
        lock (Creation)
        {
            return Single.Value ??= new TavikSdkInspector();
        }
    }

    public static void ShowLogValidate(LibRequiredDataValidateResult row)
    {
        LogInfo($"ShowLogValidate {row.Name}: {row.IsValid}");
        row.deps.ForEach(ShowLogValidate);
    }

    /// <summary>The project's row, followed by a row for each library if their list can be had.</summary>
    public Task<List<LibRequiredDataValidateResult>> Validate()
    {
        TaskCompletionSource<List<LibRequiredDataValidateResult>> outcome = new();
        RoutineRunner.Instance.StartRoutine(Inspect(outcome));
        return outcome.Task;
    }

    public void LogValidate() => Validate().ContinueOnMainThread(done => done.Result.ForEach(ShowLogValidate));

    static void LogInfo(string message) => Log.Info($"TavikSdkInspector: {message}");

    static Task<string> Fetch(Uri address) => Services.Get<IWebClient>().GetText(address);

    static string ErrorOf(Task request) => request.Exception?.GetBaseException().Message ?? "The request was called off.";

    IEnumerator<Wait> Inspect(TaskCompletionSource<List<LibRequiredDataValidateResult>> outcome)
    {
        var isRightProject = false;
        yield return Wait.For(GetFirebaseOptions(matches => isRightProject = matches));
        if (requiredData is null)
        {
            yield return Wait.For(GetRequiredData());
        }

        var libraries = requiredData?.Select(validateRequireLib) ?? [];
        outcome.SetResult([new("Firebase Google Service", isRightProject, []), .. libraries]);
    }

    IEnumerator<Wait> GetRequiredData()
    {
        if (Addresses.ListAddress is not { } address)
        {
            whyNoList = "settings.json has no https address under inspector.libraryFolder.";
            yield break;
        }

        var request = Fetch(address);
        yield return Wait.For(request);
        if (!request.IsCompletedSuccessfully)
        {
            Log.Error($"Error: {ErrorOf(request)}");
            whyNoList = $"their list could not be downloaded. {ErrorOf(request)}";
            yield break;
        }

        try
        {
            requiredData = LibRequiredData.fromJSONArray(request.Result);
        }
        catch (JsonException exception)
        {
            Log.Error($"Error: {exception.Message}");
            whyNoList = "the download is not a valid list of them.";
        }
    }
}
