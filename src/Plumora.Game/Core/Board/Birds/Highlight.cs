namespace Plumora.Game.Core;

/// <summary>Lifts its node and lights a halo behind it, so that a picked run cannot be missed.</summary>
public sealed class Highlight : Component
{
    const float RiseTime = 0.22f;
    const float SinkTime = 0.16f;

    bool isOn;

    public required Node halo;
    public required float lift;
    public required float growth;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn != value)
            {
                isOn = value;
                this.KillTweens();
                Tweening.To(this, () => Node.Offset.Y / lift, Show, value ? 1 : 0, value ? RiseTime : SinkTime)
                    .Eased(value ? Ease.OutBack : Ease.OutQuad);
            }
        }
    }

    /// <summary>Goes out at once.</summary>
    public void Clear()
    {
        isOn = false;
        this.KillTweens();
        Show(0);
    }

    void Show(float amount)
    {
        Node.At(0, lift * amount).Scaled(1 + growth * amount);
        halo.Alpha = Math.Min(amount, 1);
    }
}
