using System.IO.Compression;
using System.Text;
using Plumora.Sdk;

namespace Plumora.Clients;

/// <summary>
/// Packages as zips of text files, of which the latest is cached in the data folder. A zip is only ever read into memory,
/// so the names of its entries never meet the file system.
/// </summary>
public sealed class LevelPackages : ILevelPackageClient, IDisposable
{
    const int MaxZipBytes = 8 << 20;
    const int MaxTextBytes = 32 << 20;
    const int MaxEntries = 20_000;

    readonly Downloader downloader = new(MaxZipBytes, TimeSpan.FromMinutes(1));

    static DirectoryInfo Cache => new(Path.Combine(App.DataFolder, "level-packages"));

    public Task<LevelPackage?> Request(string url, CachedPackage entry) => Background.Compute(() =>
    {
        var path = Path.Combine(Cache.FullName, $"{entry.Version}.zip");
        try
        {
            return ReadCached(path) ?? Download(url, path);
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException)
        {
            Log.Warning($"The level package could not be had. {exception.Message}");
            throw;
        }
    });

    public void Dispose() => downloader.Dispose();

    LevelPackage? ReadCached(string path)
    {
        try
        {
            return File.Exists(path) ? Unpack(downloader.ReadFile(path)) : null;
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException)
        {
            Log.Warning("The cached level package is damaged and is fetched again.");
            return null;
        }
    }

    LevelPackage? Download(string url, string path)
    {
        // The address comes from outside, so it may not name a file on this machine.
        var zip = downloader.Get(Downloader.AsWebAddress(url) ?? throw new IOException("Its address is not on the web."));
        var package = Unpack(zip);
        if (package is not null)
        {
            Store(zip, path);
        }

        return package;
    }

    // The file takes its name only once it is whole.
    static void Store(byte[] zip, string path)
    {
        try
        {
            Cache.Create();
            Array.ForEach(Cache.GetFiles(), earlier => earlier.Delete());
            File.WriteAllBytes($"{path}.part", zip);
            File.Move($"{path}.part", path, overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The level package could not be cached. {exception.Message}");
        }
    }

    static LevelPackage? Unpack(byte[] zip)
    {
        using var archive = new ZipArchive(new MemoryStream(zip));
        if (archive.Entries.Count > MaxEntries || archive.Entries.Sum(entry => (double)(ulong)entry.Length) > MaxTextBytes)
        {
            throw new InvalidDataException("It unpacks to too much.");
        }

        Dictionary<string, string> files = [];
        foreach (var entry in archive.Entries.Where(entry => entry.Name.Length > 0))
        {
            // No more is read than the entry has declared, whatever it really holds.
            var bytes = new byte[entry.Length];
            using var content = entry.Open();
            content.ReadExactly(bytes);
            files[entry.FullName] = Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');
        }

        return files.Count > 0 ? new LevelPackage(files) : null;
    }
}
