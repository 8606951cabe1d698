namespace Plumora.Game.Screens;

/// <summary>The word "Loading" with dots that come and go.</summary>
public sealed class WorkingLoading : Component
{
    static readonly string[] Dots = ["...", ".", ".."];

    public required Label progressText;
    public float delay = 0.1f;

    protected override void OnEnable() => StartRoutine(Play());

    protected override void OnDisable() => StopRoutines();

    IEnumerator<Wait> Play()
    {
        yield return Wait.Game(delay);
        for (var step = 0; ; step = (step + 1) % Dots.Length)
        {
            progressText.Text = Texts.Get("Loading") + Dots[step];
            yield return Wait.Game(0.3f);
        }
    }
}
