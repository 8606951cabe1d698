using Plumora.Sdk.Ads;

namespace Plumora.Sdk.Analytics;

/// <summary>The social service: a login and a logout, whose outcomes go to the actions that a game sets.</summary>
public class FacebookController : BaseService
{
    const float LogoutCheckSeconds = 0.1f;

    /// <summary>Whether to report the login state when the client was initialised before this service.</summary>
    public bool login;

    /// <summary>Told the access token at start-up, or the empty text when nobody is logged in.</summary>
    public Action<string>? loggedReadyCallback;

    /// <summary>Told the access token after a login.</summary>
    public Action<string>? onLoggingCallback;

    public Action? loggedOutCallback;
    public Action<bool>? loggedEvent;

    LoginResult? _result;
    Routine? logoutWatch;

    /// <summary>The last login that went well.</summary>
    public LoginResult? Result => _result;

    static ISocialClient Client => Services.Get<ISocialClient>();

    static bool IsLoggedIn => Client.CurrentAccessToken is not null;

    public override void Register()
    {
        if (!Client.IsInitialized)
        {
            Client.Init(InitCallback, shown => Time.Scale = shown ? 1 : 0);
            return;
        }

        Activate();
        if (login)
        {
            CheckPlayFab();
        }
    }

    public void CheckPlayFab() => loggedReadyCallback?.Invoke(Client.CurrentAccessToken?.TokenString ?? "");

    public void LoginWithFacebook()
    {
        Log.Info("LoginWithFacebook");
        AdsManager.AppLeaving = 10;
        Client.LogInWithReadPermissions(["public_profile"], AuthCallback);
    }

    public void LogOut()
    {
        Log.Info("LogOut");
        if (IsLoggedIn)
        {
            Client.LogOut();
            logoutWatch?.Stop();
            logoutWatch = StartRoutine(CheckForSuccussfulLogout());
        }
    }

    void Activate()
    {
        Client.ActivateApp();
        Initialized = true;
    }

    void InitCallback()
    {
        if (Client.IsInitialized)
        {
            Activate();
            CheckPlayFab();
        }
        else
        {
            loggedReadyCallback?.Invoke("");
            Log.Info("Failed to Initialize the Facebook SDK");
        }
    }

    void AuthCallback(LoginResult result)
    {
        if (Client.CurrentAccessToken is not { } token)
        {
            UIDebugLog.Log("User cancelled login");
            return;
        }

        loggedEvent?.Invoke(true);
        _result = result;
        Log.Info(token.UserId);
        UIDebugLog.Log("Authorisation complete; the login to the game's backend follows");
        onLoggingCallback?.Invoke(token.TokenString);
    }

    IEnumerator<Wait> CheckForSuccussfulLogout()
    {
        do
        {
            yield return Wait.Game(LogoutCheckSeconds);
        }
        while (IsLoggedIn);

        loggedEvent?.Invoke(false);
        loggedOutCallback?.Invoke();
    }
}
