namespace Plumora.Game.Scenes;

/// <summary>The kernel and the services under it. They live for the whole run.</summary>
public static class SdkServices
{
    public static Node Build()
    {
        var remoteConfig = RemoteDefaults.Controller();
        return new Node("Kernel",
            new Node("Remote values").With(remoteConfig))
            .With(new Kernel());
    }
}
