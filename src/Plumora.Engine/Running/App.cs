namespace Plumora.Engine;

/// <summary>The running program and the machine under it.</summary>
public static class App
{
    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    public static IDevice Device => Run.Current.Host.Device;

    public static string DataFolder => Run.Current.Host.DataFolder;
}
