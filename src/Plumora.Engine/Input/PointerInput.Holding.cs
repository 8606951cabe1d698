namespace Plumora.Engine;

// While the run is held nobody sees the window, so a press or a key on it means nothing when the game comes back.
public sealed partial class PointerInput
{
    // Where the pointer went while the run was held, and whether a press from before the hold may have ended meanwhile.
    Vector2? heldAt;
    bool releasedWhileHeld;

    /// <summary>Keeps only the last of the moves made while the run is held; false when it is not.</summary>
    bool FoldWhileHeld(Vector2 point)
    {
        if (run.IsHeld)
        {
            heldAt = point;
        }

        return run.IsHeld;
    }

    void NoteWhileHeld() => releasedWhileHeld |= run.IsHeld;

    void Take(Vector2? point, Action? handle)
    {
        if (run.IsHeld)
        {
            return;
        }

        CatchUp();
        events.Enqueue((point, handle));
    }

    /// <summary>Lets go of a press that ended while the run was held, with no click, then moves to where the pointer went.</summary>
    void CatchUp()
    {
        if (releasedWhileHeld)
        {
            releasedWhileHeld = false;
            events.Enqueue((null, EndPress));
        }

        if (heldAt is { } point)
        {
            heldAt = null;
            events.Enqueue((point, null));
        }
    }
}
