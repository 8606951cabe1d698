namespace Plumora.Game.Core;

/// <summary>Switches its node off again some time after it was switched on.</summary>
public sealed class DestroyAfter : Component
{
    public float Time { get; init; } = 1;

    protected override void OnEnable() => Invoke(Deactive, Time);

    void Deactive() => Node.Active = false;
}
