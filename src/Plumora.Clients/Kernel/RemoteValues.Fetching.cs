/*
 * Reads the remote values from a web address or a file in the data folder, away from the caller's
 * thread. FetchAsync marks the state pending and hands Fetch to the background, which leaves the
 * parsed values in fetched and the outcome in info. GetValue sees them only after ActivateAsync
 * has taken them out of fetched.
 */
using System.Text.Json;
using Plumora.Sdk;

namespace Plumora.Clients;

public sealed partial class RemoteValues
{
    const int MaxBytes = 1 << 20;

    readonly string? source;
    readonly Downloader downloader;

    // The fetching thread writes these two, each as a whole.
    volatile FetchInfo info = new(LastFetchStatus.Pending);
    Dictionary<string, string>? fetched;

    public RemoteValues()
    {
        var settings = Settings.Read<RemoteValuesSettings>(RemoteValuesSettings.Section);
        source = settings.Source;
        if (!string.IsNullOrWhiteSpace(source) && Downloader.AsWebAddress(source) is null && InDataFolder(source) is null)
        {
            Log.Warning($"The remote values' source {source} lies outside the data folder, and is not read.");
            source = null;
        }
        downloader = new Downloader(MaxBytes, TimeSpan.FromSeconds(settings.TimeoutSeconds));
    }

    public FetchInfo Info => info;

    public Task FetchAsync(TimeSpan cacheExpiration)
    {
        // Duration drops the sign: with the clock set back a day, the age counts as a day rather
        // than as less than nothing, which would pass for fresh. An expiration of zero fetches
        // anew.
        if (info.Status == LastFetchStatus.Success && cacheExpiration > (Time.UtcNow - info.FetchTime).Duration())
        {
            return Task.CompletedTask;
        }

        info = info with { Status = LastFetchStatus.Pending, FailureReason = FetchFailureReason.None };
        return Background.Compute(Fetch);
    }

    public void Dispose() => downloader.Dispose();

    FetchInfo Fetch()
    {
        try
        {
            if (Time.UtcNow < info.ThrottledEndTime)
            {
                throw new ThrottledException(info.ThrottledEndTime);
            }

            // Stored before the status turns to Success, so whoever sees Success finds the values
            // there. A blank source gives an empty set, and activating that returns each key to
            // its default.
            Volatile.Write(ref fetched, string.IsNullOrWhiteSpace(source) ? [] : Parse(Read(source)));
            return info = new FetchInfo(LastFetchStatus.Success, FetchTime: Time.UtcNow);
        }
        catch (Exception exception) when (exception is IOException or JsonException or InvalidOperationException)
        {
            Log.Warning($"The remote values could not be fetched. {exception.Message}");
            info = exception is ThrottledException throttled
                ? new FetchInfo(LastFetchStatus.Failure, FetchFailureReason.Throttled, info.FetchTime, throttled.Until)
                : new FetchInfo(LastFetchStatus.Failure, FetchFailureReason.Error, info.FetchTime);
            throw;
        }
    }

    /// <summary>The full path of a file that a path from the data folder names, if it lies within the folder.</summary>
    static string? InDataFolder(string path)
    {
        var folder = Path.GetFullPath(App.DataFolder);
        var file = Path.GetFullPath(path, folder);
        var within = Path.GetRelativePath(folder, file);
        // The separator matters, as a file named "..notes" lies within the folder. A path on
        // another drive comes back rooted.
        return within == ".." || within.StartsWith(".." + Path.DirectorySeparatorChar, StringComparison.Ordinal)
            || Path.IsPathRooted(within) ? null : file;
    }

    /// <summary>
    /// The constructor has cleared a source for which InDataFolder gives null.
    /// </summary>
    byte[] Read(string address) => Downloader.AsWebAddress(address) is { } url
        ? downloader.Get(url)
        : downloader.ReadFile(InDataFolder(address)!);
}
