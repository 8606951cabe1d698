namespace Plumora.Engine;

/// <summary>Blends one value from what it is at the start to a goal.</summary>
sealed class ValueTween<T>(object? target, float duration, Func<T> read, Func<T, float, T> blend, Action<T> write)
    : Tween(target, duration)
{
    T start = default!;

    private protected override void Begin() => start = read();

    private protected override void Show(float progress) => write(blend(start, progress));
}
