namespace Plumora.Game.Screens;

/// <summary>Sells one skin of a completed set, and gives way to a mark once it is bought.</summary>
public sealed class ClaimButton : Component
{
    const float Swap = 0.35f;

    public required EClaim eClaim;
    public required Label txtPrice;
    public required Button btn;

    /// <summary>The mark that the player has the skin.</summary>
    public required Node textUsed;

    public bool Interactable { get => btn.Interactable; set => btn.Interactable = value; }

    public void SetTextPrice(int price) => txtPrice.Text = $"{price}";

    public void Show(bool isOwned)
    {
        Node.KillTweens();
        Node.Scaled(1).Active = !isOwned;
        textUsed.Active = isOwned;
    }

    public void MarkClaimed() => Node.ScaleTo(0, Swap).Eased(Ease.InBack).OnComplete(() =>
    {
        Node.Active = false;
        textUsed.GrowIn(Swap);
    });
}
