namespace Plumora.Sdk.Analytics;

public partial class FireBaseController
{
    const string LevelKey = "user_property_level";
    const string ModeKey = "user_property_mode";

    IInstallations? installations;

    /// <summary>The level as it was last reported. The remote values that depend on the level go by it.</summary>
    public static int UserPropertyLevel { get => Prefs.GetInt(LevelKey); set => Prefs.SetInt(LevelKey, value); }

    public static string UserPropertyMode
    {
        get => Prefs.GetString(ModeKey, TavikLogBasicMode.Classic);
        set => Prefs.SetString(ModeKey, value);
    }

    /// <summary>The installation's id; none until the client has answered.</summary>
    public string? FirebaseInstanceId { get; private set; }

    /// <summary>Logs how a task has ended, and answers whether it went well.</summary>
    public static bool LogTaskCompletion(Task task, string operation)
    {
        if (task.IsCanceled)
        {
            Log.Info($"{operation} canceled.");
        }
        else if (task.Exception is { } failure)
        {
            Log.Info($"{operation} encounted an error.");
            foreach (var exception in failure.Flatten().InnerExceptions)
            {
                var code = exception is AnalyticsClientException known ? $"Error code={known.ErrorCode}: {known.Message}" : "";
                Log.Info($"{code}{exception}");
            }
        }
        else if (task.IsCompleted)
        {
            Log.Info($"{operation} completed");
        }

        return task.IsCompletedSuccessfully;
    }

    public void SetUserProperty(string property, string? value) => Ready()?.SetUserProperty(property, value);

    /// <summary>Stores both even when the client is not ready; only the level is sent.</summary>
    public void SetUserLevel(int level, string mode)
    {
        UserPropertyLevel = level;
        UserPropertyMode = mode;
        SetUserProperty(nameof(UserPropertyName.level), $"{level}");
    }

    void FetchInstallationId()
    {
        installations = Services.Get<IInstallations>();
        installations.GetIdAsync().ContinueOnMainThread(request =>
        {
            if (LogTaskCompletion(request, nameof(IInstallations.GetIdAsync)))
            {
                FirebaseInstanceId = request.Result;
                Log.Info($"Installations {FirebaseInstanceId}");
            }
        });
    }
}
