/*
 * Downloads a web document or reads a local file into memory, under one limit of bytes and one of
 * time. Get and ReadFile pass their asynchronous work to Bounded, which blocks until it ends and
 * turns failures into IOException, apart from a requested pause or disposal. Both read through
 * ReadAll, which enforces the size.
 */
using System.Net;
using Plumora.Sdk;

namespace Plumora.Clients;

/// <summary>Reads a whole document within bounds of size and time. It blocks, so it belongs on a background thread.</summary>
public sealed class Downloader(int maxBytes, TimeSpan timeout) : IDisposable
{
    static readonly TimeSpan UsualThrottle = TimeSpan.FromMinutes(1);

    /// <summary>
    /// Made at the first download, so file reads and offline runs create no client. Its own timeout
    /// is off because the deadline in Bounded covers the body as well as the headers.
    /// </summary>
    readonly Lazy<HttpClient> http = new(() => new HttpClient { Timeout = Timeout.InfiniteTimeSpan });
    readonly CancellationTokenSource closing = new();
    readonly bool offline = Settings.Read<NetworkSettings>(NetworkSettings.Section).Offline;

    /// <summary>
    /// Gives null for null, relative or malformed addresses and for other schemes such as file.
    /// </summary>
    public static Uri? AsWebAddress(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri : null;

    /// <exception cref="IOException">The document could not be had, whatever the reason.</exception>
    /// <exception cref="OperationCanceledException">The downloader has been disposed.</exception>
    public byte[] Get(Uri url) => offline ? throw new IOException("The game is set to be offline.") : Bounded(async token =>
    {
        // Returns once the headers are in, so that the body is read piece by piece under the size
        // limit and not buffered first.
        using var response = await http.Value.GetAsync(url, HttpCompletionOption.ResponseHeadersRead, token);
        if (response.StatusCode == HttpStatusCode.TooManyRequests)
        {
            var retry = response.Headers.RetryAfter;
            // Retry-After may hold a date or a number of seconds. A date is taken as it is, 120
            // seconds become two minutes from now, and without the header the pause is one minute.
            throw new ThrottledException(retry?.Date?.UtcDateTime ?? Time.UtcNow + (retry?.Delta ?? UsualThrottle));
        }

        using var body = await response.EnsureSuccessStatusCode().Content.ReadAsStreamAsync(token);
        return await ReadAll(body, token);
    });

    /// <inheritdoc cref="Get"/>
    public byte[] ReadFile(string path) => Bounded(async token =>
    {
        using var file = File.OpenRead(path);
        return await ReadAll(file, token);
    });

    public void Dispose()
    {
        // Cancelling first lets a blocked read end as cancelled before the client goes away.
        closing.Cancel();
        if (http.IsValueCreated)
        {
            http.Value.Dispose();
        }
    }

    byte[] Bounded(Func<CancellationToken, Task<byte[]>> read)
    {
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(closing.Token);
        // The linked token fires on disposal or when the time is up, whichever comes first.
        deadline.CancelAfter(timeout);
        try
        {
            // GetResult rethrows the exception itself and not an AggregateException, which the
            // filter below relies on to let a throttling pass unchanged.
            return read(deadline.Token).GetAwaiter().GetResult();
        }
        catch (Exception exception) when (exception is not ThrottledException)
        {
            // Disposal also cancels the deadline, so it is checked first; otherwise it would be
            // reported as taking too long.
            closing.Token.ThrowIfCancellationRequested();
            throw new IOException(deadline.IsCancellationRequested ? "It took too long." : exception.Message, exception);
        }
    }

    // The announced length is the sender's word; only counting is safe.
    async Task<byte[]> ReadAll(Stream source, CancellationToken token)
    {
        using var whole = new MemoryStream();
        var chunk = new byte[16 * 1024];
        while (await source.ReadAsync(chunk, token) is > 0 and var count)
        {
            // Checked before the chunk is kept, so the buffer never holds more than the limit. A
            // document of exactly maxBytes passes.
            if (whole.Length + count > maxBytes)
            {
                throw new IOException($"It is larger than {maxBytes} bytes.");
            }

            whole.Write(chunk, 0, count);
        }

        return whole.ToArray();
    }
}

/// <summary>The server wants to be left alone for a while.</summary>
public sealed class ThrottledException(DateTime until) : IOException("The server asks for a pause.")
{
    public DateTime Until => until;
}
