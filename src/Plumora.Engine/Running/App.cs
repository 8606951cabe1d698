namespace Plumora.Engine;

/// <summary>The running program and the machine under it.</summary>
public static class App
{
    /// <summary>The name under which stores and services know the game.</summary>
    public const string Identifier = "plumora";

    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    public static IDevice Device => Run.Current.Host.Device;

    public static string DataFolder => Run.Current.Host.DataFolder;

    /// <inheritdoc cref="Run.RunsInBackground"/>
    public static bool RunInBackground { get => Run.Current.RunsInBackground; set => Run.Current.RunsInBackground = value; }
}
