namespace Plumora.Game.Screens;

/// <summary>Sells one skin of a completed set, and gives way to a mark once it is bought.</summary>
public sealed class ClaimButton : Component
{
    const float Swap = 0.35f;

    public required EClaim eClaim;
    public required Label txtPrice;

    /// <summary>The mark that the skin is in use.</summary>
    public required Node textUsed;

    public bool IsClaimed { get; private set; }

    public void SetTextPrice(int price) => txtPrice.Text = $"{price}";

    public void PutOnSale()
    {
        Node.KillTweens();
        Node.Scaled(1).Active = true;
        IsClaimed = textUsed.Active = false;
    }

    public void MarkClaimed()
    {
        IsClaimed = true;
        Node.ScaleTo(0, Swap).Eased(Ease.InBack).OnComplete(() =>
        {
            Node.Active = false;
            textUsed.GrowIn(Swap);
        });
    }
}
