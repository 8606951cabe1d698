namespace Plumora.Engine;

/// <summary>Makes tweens of any value, and handles all the tweens of one target.</summary>
public static class Tweening
{
    public static Tween To(object? target, Func<float> read, Action<float> write, float goal, float seconds) =>
        new ValueTween<float>(target, seconds, read, (start, t) => float.Lerp(start, goal, t), write);

    public static Tween To(object? target, Func<Vector2> read, Action<Vector2> write, Vector2 goal, float seconds) =>
        new ValueTween<Vector2>(target, seconds, read, (start, t) => Vector2.Lerp(start, goal, t), write);

    /// <summary>Hands a number that runs between two values to an action.</summary>
    public static Tween Count(object? target, float from, float to, float seconds, Action<float> show) =>
        To(target, () => from, show, to, seconds);

    public static void KillTweens(this object target, bool complete = false) =>
        target.Tweens().ForEach(tween => tween.Kill(complete));

    /// <summary>The tweens of this target that are under way or paused.</summary>
    public static List<Tween> Tweens(this object target) => Run.Current.Tweens.Of(target);

    public static Tween FadeTo(this Graphic graphic, float alpha, float seconds) =>
        To(graphic, () => graphic.Alpha, value => graphic.Alpha = value, alpha, seconds);

    public static Tween FillTo(this Image image, float amount, float seconds) =>
        To(image, () => image.FillAmount, value => image.FillAmount = value, amount, seconds);

    public static Tween FadeTo(this SoundSource source, float volume, float seconds) =>
        To(source, () => source.Volume, value => source.Volume = value, volume, seconds);
}
