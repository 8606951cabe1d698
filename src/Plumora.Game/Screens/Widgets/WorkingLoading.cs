namespace Plumora.Game.Screens;

/// <summary>The word "Loading" with dots that come and go.</summary>
public sealed class WorkingLoading : Component
{
    static readonly string[] Dots = ["...", ".", ".."];

    public required Label progressText;
    public float delay = 0.1f;

    /// <summary>Shows a word so that it stays in its place when dots are added to it.</summary>
    internal static void Steady(Label label, string word)
    {
        (label.Text, label.Wraps, label.Alignment) = (word + Dots[0], false, Anchor.Left);
        label.Node.Size = label.Node.Size with { X = MathF.Ceiling(label.TextSize.X) };
        label.Text = word;
    }

    protected override void OnEnable() => StartRoutine(Play());

    protected override void OnDisable() => StopRoutines();

    IEnumerator<Wait> Play()
    {
        var word = Texts.Get("Loading");
        Steady(progressText, word);
        yield return Wait.Game(delay);
        for (var step = 0; ; step = (step + 1) % Dots.Length)
        {
            progressText.Text = word + Dots[step];
            yield return Wait.Game(0.3f);
        }
    }
}
