namespace Plumora.Engine;

public sealed partial class Run
{
    // The first frame after the game has stood still is an ordinary one, whatever the time away.
    const float FirstStepBack = 1 / 60f;

    readonly DrawList frame = new();

    /// <summary>Plays one frame that comes the given real time after the last. While the run is held, it does nothing.</summary>
    public void Step(float seconds)
    {
        ObjectDisposedException.ThrowIf(HasEnded, this);
        Enter();
        if (IsHeld)
        {
            return;
        }

        if (returning)
        {
            returning = false;
            seconds = Math.Min(seconds, FirstStepBack);
        }

        Clocks.Advance(seconds);
        Director.Advance();
        Input.Dispatch();
        MainThread.RunPosted();

        World.StartNewcomers();
        while (Clocks.TakeFixedStep())
        {
            World.FixedUpdate();
        }

        World.Update();
        Clocks.Notify();
        Routines.Resume(endOfFrame: false);
        Tweens.Advance();
        World.StartNewcomers();
        World.LateUpdate();

        if (Host.Display is { IsVisible: true } display)
        {
            display.Present(Draw());
            Foresight.Continue();
        }

        Routines.Resume(endOfFrame: true);
        Preferences.Commit();
    }

    /// <summary>Lists what the stage shows now. The list is reused by the next call.</summary>
    public DrawList Draw()
    {
        Enter();
        frame.Begin(Host.StageSize, Camera.ClearColor);
        Composer.Draw(World.Roots, frame);
        return frame;
    }
}
