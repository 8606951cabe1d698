using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;

namespace Plumora.Sdk;

/// <summary>What the authoring tools know about a project.</summary>
public sealed class ProjectSettings
{
    public const string Path = "Assets/ProjectSettings.json";

    const string PlaceholderSku = "demo_workspace";
    const string TemplateFolder = "Assets/Templates";

    public string projectSku = PlaceholderSku;
    public string startSceneName = "Main";
    public string levelEditorSceneName = "LevelEditor";
    public string nameSpace = "Vantock";

    /// <summary>Never saved: the settings file is shared along with the project.</summary>
    [JsonIgnore]
    public string? keystorePassword;

    public string folder1 = TemplateFolder;
    public string folder2 = TemplateFolder;

    /// <summary>Whether the project has yet to be configured.</summary>
    public bool IsNotCurrent => projectSku == PlaceholderSku;

    /// <summary>The running game has no project around it, and so finds none.</summary>
    public static ProjectSettings? LoadProjectSettings() => null;

    /// <summary>Only the authoring tools keep these keys; the running game gets the empty text.</summary>
    public static string GetKey(string enumName, int key) => "";

    [RequiresUnreferencedCode("A type that nothing names may be left out of a trimmed build.")]
    public static Type? GetType(string nameSpace, string className) => LoadedTypes.Find($"{nameSpace}.{className}");

    public void SaveProjectSettings(string projectFolder = ".")
    {
        var file = new FileInfo(System.IO.Path.Combine(projectFolder, Path));
        file.Directory?.Create();
        File.WriteAllText(file.FullName, Json.Plain.Write(this));
    }
}
