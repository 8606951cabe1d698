namespace Plumora.Game.Scenes;

/// <summary>The kernel and the services under it. They live for the whole run.</summary>
public static class SdkServices
{
    public static Node Build()
    {
        var remoteConfig = RemoteDefaults.Controller();
        var analytics = new FireBaseController { remoteConfigController = remoteConfig };

        // The kernel's internet watch stays off: the game is playable offline, and asks for a network in its own way.
        return new Node("Kernel",
            new Node("Remote values").With(remoteConfig),
            new Node("Analytics").With(analytics),
            new Node("Attribution").With(Attribution()),
            new Node("Social").With(new FacebookController()),
            AdsService.Build(),
            new Node("Level packages").With(new DownloadLevelManager()),
            SdkOverlays.Curtain(),
            SdkOverlays.NoInternet())
            .With(new Kernel { fireBase = analytics });
    }

    static AppFlyerController Attribution()
    {
        var settings = Settings.Read<AttributionSettings>(AttributionSettings.Section);
        return new() { devKey = settings.DevKey ?? "", appID_GP = settings.AppId ?? "plumora", isDebug = settings.Debug };
    }
}
