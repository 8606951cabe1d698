using System.Security.Cryptography;
using System.Text;

namespace Plumora.Sdk;

/// <summary>Downloads packages of levels and keeps them on this machine.</summary>
public interface ILevelPackageClient
{
    /// <summary>Gives the cached package, or else downloads it. The task fails, or gives none if the package is empty.</summary>
    Task<LevelPackage?> Request(string url, CachedPackage entry);
}

/// <summary>A package's place in the cache.</summary>
public sealed record CachedPackage(string Name)
{
    /// <summary>128 bits of the name's hash in hexadecimal digits. Unlike the name, this is safe in a path.</summary>
    public string Version => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(Name)).AsSpan(0, 16));
}

/// <summary>The text files of a package, by their names within it.</summary>
public sealed class LevelPackage(IReadOnlyDictionary<string, string> files)
{
    /// <param name="fileName">The whole name, or the name without its folder and extension.</param>
    public string? LoadText(string fileName) => files.GetValueOrDefault(fileName)
        ?? files.FirstOrDefault(file => Path.GetFileNameWithoutExtension(file.Key) == fileName).Value;
}
