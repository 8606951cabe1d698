namespace Plumora.Engine;

/// <summary>A window onto larger content, moved by drag and wheel, with inertia and springy ends.</summary>
/// <param name="content">Becomes a child of the view, hung from its top (or its left).</param>
public sealed class ScrollView(Node content, bool horizontal = false) : PointerTarget, IDraggable
{
    const float WheelSpeed = 900;
    const float Friction = 4;
    const float Spring = 14;
    const float RestSpeed = 4;

    float speed;
    float dragged;
    bool isDragging;

    public Node Content => content;

    /// <summary>How far the content has moved from its start, in pixels.</summary>
    public float Distance
    {
        get => horizontal ? -content.Offset.X : content.Offset.Y;
        set => content.Offset = horizontal ? new Vector2(-value, 0) : new Vector2(0, value);
    }

    public float MaxDistance => Math.Max(0, horizontal ? content.Size.X - Node.Size.X : content.Size.Y - Node.Size.Y);

    float Overshoot => Distance - Math.Clamp(Distance, 0, MaxDistance);

    /// <summary>Stops at a distance from the start.</summary>
    public void JumpTo(float distance) => (Distance, speed) = (Math.Clamp(distance, 0, MaxDistance), 0);

    /// <summary>Brings a node of the content as near to the middle of the view as it can come.</summary>
    public void Reveal(Node item)
    {
        content.Get<Layout>()?.Arrange();
        JumpTo(Distance - Along(Node.ToLocal(item.WorldRect.Center) - Node.Rect.Center));
    }

    void IDraggable.OnDrag(Vector2 movement)
    {
        var step = Along(Node.ToLocal(movement) - Node.ToLocal(Vector2.Zero)) * (Overshoot == 0 ? 1 : 0.35f);
        isDragging = true;
        dragged += step;
        Distance += step;
    }

    void IDraggable.OnDragEnd() => isDragging = false;

    void IDraggable.OnWheel(float notches) => speed -= notches * WheelSpeed;

    protected internal override void OnPress() => speed = 0;

    protected override void OnAttach()
    {
        Node.Masks = true;
        Node.AddChild(content.Docked(horizontal ? Anchor.Left : Anchor.Top));
    }

    protected override void OnDisable() => (speed, isDragging) = (0, false);

    protected override void Update()
    {
        var seconds = Math.Clamp(Time.RealDelta, 0.001f, 0.1f);
        if (isDragging)
        {
            speed = float.Lerp(speed, dragged / seconds, Math.Min(1, seconds * 20));
            dragged = 0;
            return;
        }

        Distance += speed * seconds;
        var overshoot = Overshoot;
        speed = Math.Abs(speed) < RestSpeed ? 0 : speed * MathF.Exp(-seconds * (overshoot == 0 ? Friction : 2 * Spring));
        Distance -= Math.Abs(overshoot) < 0.5f ? overshoot : overshoot * (1 - MathF.Exp(-seconds * Spring));
    }

    float Along(Vector2 vector) => horizontal ? -vector.X : vector.Y;
}
