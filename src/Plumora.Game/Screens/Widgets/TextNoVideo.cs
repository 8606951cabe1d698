namespace Plumora.Game.Screens;

/// <summary>A notice that fades in when it is switched on, stays a moment and switches itself off.</summary>
public sealed class TextNoVideo : Component
{
    public float Time = 1;

    protected override void OnEnable() => StartRoutine(Show());

    IEnumerator<Wait> Show()
    {
        Node.Alpha = 0;
        yield return Wait.For(Node.FadeTo(1, 0.1f));
        yield return Wait.Game(Time);
        Deactive();
    }

    void Deactive() => Node.FadeTo(0, 0.5f).OnComplete(() => Node.Active = false);
}
