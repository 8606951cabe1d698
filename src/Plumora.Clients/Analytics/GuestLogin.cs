using System.Security.Cryptography;
using Plumora.Sdk.Analytics;

namespace Plumora.Clients;

/// <summary>A social login that signs a local guest in. The token lives in memory alone, so a login ends with the run.</summary>
public sealed class GuestLogin : ISocialClient
{
    const int TokenLength = 64;

    public bool IsInitialized { get; private set; }

    public AccessToken? CurrentAccessToken { get; private set; }

    public void Init(Action onComplete, Action<bool> onGameShown) => MainThread.Post(() =>
    {
        IsInitialized = true;
        onComplete();
    });

    public void ActivateApp() => Log.Info("The guest login is ready.");

    public void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action<LoginResult> onResult) => MainThread.Post(() =>
    {
        CurrentAccessToken = new AccessToken("guest", RandomNumberGenerator.GetHexString(TokenLength));
        onResult(new LoginResult(CurrentAccessToken));
    });

    public void LogOut() => MainThread.Post(() => CurrentAccessToken = null);
}
