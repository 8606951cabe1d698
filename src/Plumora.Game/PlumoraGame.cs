namespace Plumora.Game;

/// <summary>The game as a host sees it.</summary>
public static class PlumoraGame
{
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
