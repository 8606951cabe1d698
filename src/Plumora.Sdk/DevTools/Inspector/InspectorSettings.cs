namespace Plumora.Sdk.TavikSdk;

/// <summary>The "inspector" section of settings.json.</summary>
public sealed record InspectorSettings
{
    public const string Section = "inspector";

    /// <summary>The address of the service that knows each app's analytics project.</summary>
    public string? ProjectService { get; init; }

    /// <summary>The address of the folder that holds the list of required libraries.</summary>
    public string? LibraryFolder { get; init; }

    internal Uri? ProjectAddress => Under(ProjectService, $"/public/gcp/project_id?app_id={App.Identifier}");

    internal Uri? ListAddress => Under(LibraryFolder, "/3rdparty_required_libs_v2.json?alt=media");

    // The list names methods to call, so it may travel in the clear only within this machine.
    static Uri? Under(string? root, string path) =>
        Uri.TryCreate($"{root?.TrimEnd('/')}{path}", UriKind.Absolute, out var address)
        && address is { Scheme: "https" } or { Scheme: "http", IsLoopback: true }
            ? address
            : null;
}
