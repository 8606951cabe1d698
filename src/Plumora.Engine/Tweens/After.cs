namespace Plumora.Engine;

/// <summary>Delayed calls. Each is a tween, so it can be killed; a delay of 0 means the next tween step.</summary>
public static class After
{
    public static Tween Game(float seconds, Action? action) => new Interval(seconds).OnComplete(action);

    public static Tween Real(float seconds, Action? action) => Game(seconds, action).InRealTime();

    sealed class Interval(float seconds) : Tween(null, seconds)
    {
        private protected override void Show(float progress) { }
    }
}
