/*
 * Steps a run's tweens by real or game time, and finds those of one target. Steps of a sequence
 * are left out of the search, so they are reached only through the sequence that plays them.
 */
namespace Plumora.Engine;

/// <summary>Holds a run's tweens.</summary>
sealed class TweenRunner
{
    readonly Roster<Tween> tweens = new();

    public int Count => tweens.Count;

    public void Add(Tween tween) => tweens.Add(tween);

    public void Advance() => tweens.Visit(Advance);

    public List<Tween> Of(object target)
    {
        // A list of its own, so callbacks that add tweens while the caller kills these do not
        // disturb its loop.
        List<Tween> found = [];
        for (var index = 0; index < tweens.Count; index++)
        {
            if (tweens[index] is { IsOver: false, IsNested: false } tween && target.Equals(tween.Target))
            {
                found.Add(tween);
            }
        }

        return found;
    }

    static void Advance(Tween tween)
    {
        try
        {
            tween.Advance(tween.UsesRealTime ? Time.RealDelta : Time.Delta);
        }
        catch
        {
            // Otherwise it would throw again in every frame.
            tween.Kill();
            throw;
        }
    }
}
