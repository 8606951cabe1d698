/*
 * Runs one shared Downloader in the background and decodes its bytes as UTF-8, dropping a leading
 * byte order mark, which GetString would keep.
 */
using System.Text;
using Plumora.Sdk;

namespace Plumora.Clients;

/// <summary>Downloads small texts in the background.</summary>
public sealed class WebTexts : IWebClient, IDisposable
{
    const int MaxBytes = 1 << 20;

    readonly Downloader downloader = new(MaxBytes, TimeSpan.FromSeconds(10));

    public Task<string> GetText(Uri address) =>
        Background.Compute(() => Encoding.UTF8.GetString(downloader.Get(address)).TrimStart('\uFEFF'));

    public void Dispose() => downloader.Dispose();
}
