namespace Plumora.Engine;

/// <summary>
/// Takes a host's input, in stage pixels from the top left, and hands it to its targets at the start of the next frame.
/// Nothing is merged, so a press and a release within one frame are still a click. While the run is held, the pointer
/// only moves: nobody sees the window then, so what is pressed or typed on it is let go of.
/// </summary>
public sealed partial class PointerInput
{
    const float DragThreshold = 18;

    readonly Run run;
    readonly Queue<(Vector2? Point, Action? Handle)> events = new();
    PointerTarget? pressed;
    IDraggable? draggable;
    Vector2 position;
    Vector2 pressPoint;
    bool isDragging;

    internal PointerInput(Run run) => this.run = run;

    /// <summary>The field that typing goes to.</summary>
    internal TextField? Typist { get; set; }

    public void Press(Vector2 point) => Take(point, OnPress);

    public void Move(Vector2 point)
    {
        if (!FoldWhileHeld(point))
        {
            Take(point, null);
        }
    }

    public void Release(Vector2 point)
    {
        NoteWhileHeld();
        Take(point, OnRelease);
    }

    public void Scroll(Vector2 point, float notches) => Take(point, () => DraggableOf(HitTest(point))?.OnWheel(notches));

    public void Type(string text) => Take(null, () => Typist?.Type(text));

    public void Press(Key key) => Take(null, () => Typist?.Press(key));

    /// <summary>The target that a press at this point would reach.</summary>
    public PointerTarget? HitTest(Vector2 point)
    {
        run.Enter();
        return run.Composer.HitTest(point);
    }

    internal void Dispatch()
    {
        CatchUp();
        while (events.TryDequeue(out var next))
        {
            Guard.Call(static move => move.Input.OnMove(move.To), (Input: this, To: next.Point ?? position));
            Guard.Call(next.Handle);
        }
    }

    static IDraggable? DraggableOf(PointerTarget? target) =>
        target is { Node.IsInteractableInWorld: true } ? target.Node.GetInParents<IDraggable>() : null;

    void OnPress()
    {
        EndPress();
        pressPoint = position;
        var target = HitTest(position);
        if (Typist != target)
        {
            Typist?.EndEdit();
        }

        draggable = DraggableOf(target);
        pressed = target is { IsUsable: true } ? target : null;
        pressed?.OnPress();
    }

    void OnMove(Vector2 point)
    {
        var from = position;
        position = point;
        if (draggable is not null && !isDragging && Vector2.Distance(point, pressPoint) > DragThreshold)
        {
            isDragging = true;
            LetGo();
        }

        if (isDragging && point != from)
        {
            draggable?.OnDrag(Stage.ToWorld(point) - Stage.ToWorld(from));
        }
    }

    void OnRelease()
    {
        var clicked = pressed;
        EndPress();
        if (clicked is { IsUsable: true } && HitTest(position) == clicked)
        {
            clicked.OnClick();
        }
    }

    void EndPress()
    {
        var dragged = isDragging ? draggable : null;
        (isDragging, draggable) = (false, null);
        LetGo();
        dragged?.OnDragEnd();
    }

    void LetGo()
    {
        var released = pressed;
        pressed = null;
        if (released is { IsDestroyed: false })
        {
            released.OnRelease();
        }
    }
}
