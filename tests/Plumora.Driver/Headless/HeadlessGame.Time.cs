using System.Runtime.CompilerServices;

namespace Plumora.Driver;

public partial class HeadlessGame
{
    /// <summary>Raised before every frame.</summary>
    public event Action? Stepping;

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    /// <summary>The real time that one step takes.</summary>
    public float FrameSeconds { get; set; } = 1 / 60f;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            // Background work has a thread of its own but is done between frames, so that a run repeats exactly.
            for (var left = work.Count; left > 0 && work.TryDequeue(out var job); left--)
            {
                var worker = new Thread(job.Invoke);
                worker.Start();
                worker.Join();
            }

            Machine.Calendar.Now += TimeSpan.FromSeconds(FrameSeconds);
            Stepping?.Invoke();
            Run.Step(FrameSeconds);
            ThrowFaults();
            Stepped?.Invoke();
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds - 0.001f));

    /// <summary>Steps until the condition holds, and fails if it does not within the given seconds.</summary>
    public void WaitUntil(Func<bool> condition, float within = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryWaitUntil(condition, within))
        {
            throw new DriverException(
                $"After {within} s it still does not hold that {what}. On the stage: {string.Join(" | ", VisibleTexts)}");
        }
    }

    public bool TryWaitUntil(Func<bool> condition, float within)
    {
        Run.Enter();
        for (var left = (int)(within / FrameSeconds); !condition(); left--)
        {
            if (left == 0)
            {
                return false;
            }

            Step();
        }

        return true;
    }
}
