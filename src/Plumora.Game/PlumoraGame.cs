namespace Plumora.Game;

/// <summary>The game as a host sees it.</summary>
public static class PlumoraGame
{
    /// <summary>
    /// Reads ahead what every start needs. It needs no run, so a host can leave it to another thread while it gets ready.
    /// </summary>
    public static void Preload() => Parallel.Invoke(
        () => PuppetData.Names.ToList().ForEach(name => PuppetData.Load(name)),
        () => Content.Names("sound", ".ogg").ToList().ForEach(name => SoundClip.Load(name)));

    /// <summary>The pictures that the first frame waits for longest: the loading screen's backdrops.</summary>
    public static IEnumerable<Sprite> FirstPictures => LoadingScene.Backdrops;

    /// <summary>Registers the scenes with the current run and loads the first.</summary>
    public static void Start()
    {
        Director.Register(SceneNames.Boot, BootScene.Build);
        Director.Register(SceneNames.Loading, LoadingScene.Build);
        Director.Register(SceneNames.Story, StoryScene.Build);
        Director.Register(SceneNames.Main, MainScene.Build);
        Director.Load(SceneNames.Boot);
    }
}
