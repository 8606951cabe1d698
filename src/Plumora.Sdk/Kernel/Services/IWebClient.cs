namespace Plumora.Sdk;

/// <summary>Fetches small documents.</summary>
public interface IWebClient
{
    /// <summary>The text at an address. The task fails on any error of the connection or the protocol.</summary>
    Task<string> GetText(Uri address);
}
