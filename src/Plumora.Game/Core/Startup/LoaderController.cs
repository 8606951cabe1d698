namespace Plumora.Game.Core;

/// <summary>Leads from the boot scene to the loading scene.</summary>
public sealed class LoaderController : Component
{
    protected override void Awake() => StartRoutine(Load());

    static IEnumerator<Wait> Load()
    {
        var load = Director.Load(SceneNames.Loading);
        while (!load.IsDone)
        {
            Log.Info("kelbo: loader ok");
            yield return Wait.Frame;
        }
    }
}
