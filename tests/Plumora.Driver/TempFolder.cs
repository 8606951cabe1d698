namespace Plumora.Driver;

/// <summary>An empty folder for the length of a test. Its name has the characters that paths and addresses trip over.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("plumora ö'#%;").FullName;

    public string this[string name] => System.IO.Path.Combine(Path, name);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
