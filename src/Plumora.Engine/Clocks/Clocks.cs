using System.Collections.Concurrent;
using R3;

namespace Plumora.Engine;

/// <summary>Counts a run's frames and moves its two clocks.</summary>
sealed class Clocks : FrameProvider
{
    // After a stall the game goes on from where it was, instead of leaping.
    const float LongestGameStep = 1 / 3f;

    readonly ConcurrentQueue<IFrameRunnerWorkItem> frameWork = new();
    long frame;
    double fixedTime;

    public Clock Game { get; } = new();
    public Clock Real { get; } = new();
    public float Scale { get; set; } = 1;
    public int CaptureRate { get; set; }

    public void Advance(float seconds)
    {
        frame++;
        Real.Advance(seconds);
        Game.Advance(Scale * (CaptureRate > 0 ? 1f / CaptureRate : Math.Min(seconds, LongestGameStep)));
    }

    public bool TakeFixedStep()
    {
        if (fixedTime + Time.FixedStep > Game.Seconds)
        {
            return false;
        }

        fixedTime += Time.FixedStep;
        return true;
    }

    /// <summary>Fires the reactive timers that are due and gives the frame to those who wait for one.</summary>
    public void Notify()
    {
        Game.FireTimers();
        Real.FireTimers();
        for (var left = frameWork.Count; left > 0 && frameWork.TryDequeue(out var work); left--)
        {
            Guard.Call(static job => job.Clocks.Continue(job.Work), (Clocks: this, Work: work));
        }
    }

    public override long GetFrameCount() => frame;

    public override void Register(IFrameRunnerWorkItem callback) => frameWork.Enqueue(callback);

    void Continue(IFrameRunnerWorkItem work)
    {
        if (work.MoveNext(frame))
        {
            frameWork.Enqueue(work);
        }
    }
}
