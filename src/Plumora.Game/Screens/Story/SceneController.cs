namespace Plumora.Game.Screens;

/// <summary>Goes straight to the story or past it, with no loading page. It keeps a flag of its own.</summary>
public sealed class SceneController : Component
{
    public static bool GetStory { get => Prefs.GetInt("story") != 0; set => Prefs.SetBool("story", value); }

    protected override void Start() => Director.Load(GetStory ? SceneNames.Main : SceneNames.Story);
}
