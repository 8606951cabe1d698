using System.Text.Json;

namespace Plumora.Sdk.TavikSdk;

// Whether the analytics project in the app is the one that the maker has assigned to it.
public sealed partial class TavikSdkInspector
{
    public const string AnalyticsAppClass = "com.google.firebase.FirebaseApp";

    static IEnumerator<Wait> GetFirebaseOptions(Action<bool> answer)
    {
        string? configured;
        try
        {
            var app = Bridge.FindClass(AnalyticsAppClass)?.Call<NativeObject>("getInstance");
            var options = app?.Call<NativeObject>("getOptions") ?? throw new MissingMemberException("There is no default app.");
            configured = options.Call<string>("getProjectId");
        }
        catch (Exception exception)
        {
            LogInfo($"GetFirebaseOptions err: {exception.Message}");
            yield break;
        }

        LogInfo($"GetFirebaseOptions projectId : {configured}");
        string? assigned = null;
        yield return Wait.For(GetGCPProjectOfApp(id => assigned = id));
        answer(configured == assigned);
    }

    /// <param name="answer">Is not called when the service gives no reply.</param>
    static IEnumerator<Wait> GetGCPProjectOfApp(Action<string?> answer)
    {
        if (Addresses.ProjectAddress is not { } address)
        {
            LogInfo("GetGCPProjectOfApp Get Error: settings.json has no https address under inspector.projectService.");
            yield break;
        }

        LogInfo($"GetGCPProjectOfApp url: {address}");
        var request = Fetch(address);
        yield return Wait.For(request);
        if (!request.IsCompletedSuccessfully)
        {
            LogInfo($"GetGCPProjectOfApp Get Error: {ErrorOf(request)}");
            yield break;
        }

        try
        {
            answer(Json.General.Read<ProjectReply>(request.Result).gcloud_proj_id);
        }
        catch (JsonException exception)
        {
            LogInfo($"GetGCPProjectOfApp err: {exception.Message}");
            answer("");
        }
    }

    internal sealed class ProjectReply
    {
        public required string? gcloud_proj_id { get; init; }
    }
}
