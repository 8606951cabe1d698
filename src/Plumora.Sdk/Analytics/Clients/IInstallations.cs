namespace Plumora.Sdk.Analytics;

/// <summary>Knows the id by which the analytics back end tells this installation from others.</summary>
public interface IInstallations
{
    Task<string> GetIdAsync();
}
