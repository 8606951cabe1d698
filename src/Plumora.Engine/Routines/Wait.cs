namespace Plumora.Engine;

/// <summary>What a routine waits for before it goes on.</summary>
public readonly struct Wait
{
    Wait(WaitKind kind, float seconds = 0, object? subject = null)
    {
        Kind = kind;
        Seconds = seconds;
        Subject = subject;
    }

    /// <summary>The next frame.</summary>
    public static Wait Frame => new(WaitKind.Real);

    /// <summary>The moment after this frame has been drawn.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }
    internal float Seconds { get; }
    internal object? Subject { get; }

    public static Wait Game(float seconds) => new(WaitKind.Game, seconds);

    public static Wait Real(float seconds) => new(WaitKind.Real, seconds);

    /// <summary>The condition is asked at once and then in every frame.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    /// <summary>Plays other steps as a part of this routine.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Steps, subject: steps);

    public static Wait For(Routine routine) => Until(() => routine.IsOver);

    public static Wait For(Tween tween) => Until(() => tween.IsOver);

    public static Wait For(Task task) => Until(() => task.IsCompleted);
}

enum WaitKind
{
    Real,
    Game,
    EndOfFrame,
    Condition,
    Steps,
}
