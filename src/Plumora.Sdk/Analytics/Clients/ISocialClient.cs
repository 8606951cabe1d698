namespace Plumora.Sdk.Analytics;

/// <summary>A social network's login. Its callbacks come on the main thread.</summary>
public interface ISocialClient
{
    bool IsInitialized { get; }

    /// <summary>None while nobody is logged in.</summary>
    AccessToken? CurrentAccessToken { get; }

    /// <param name="onGameShown">Told false when the client covers the game, and true when it uncovers it.</param>
    void Init(Action onComplete, Action<bool> onGameShown);

    void ActivateApp();

    void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action<LoginResult> onResult);

    void LogOut();
}

/// <summary>The proof of a login. It is no record, so that printing one cannot give the token away.</summary>
public sealed class AccessToken(string userId, string tokenString)
{
    public string UserId { get; } = userId;

    public string TokenString { get; } = tokenString;
}

/// <summary>How a login ended: with no token when it failed or was called off.</summary>
public sealed record LoginResult(AccessToken? AccessToken);
