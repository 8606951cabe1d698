namespace Plumora.Game.Scenes;

/// <summary>The first scene. It shows nothing, and brings up what lives for the whole run.</summary>
public static class BootScene
{
    public static Node Build() => new(SceneNames.Boot,
        SdkServices.Build(),
        SoundTable.Build(),
        ShopModel.Build(),
        new Node("Loader").With(new LoaderController()));
}
