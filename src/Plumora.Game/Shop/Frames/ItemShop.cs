/*
 * Sets the icon and writes the amount after an x, so 5 shows as x5.
 */
namespace Plumora.Game.Shop;

/// <summary>A reward's icon with its amount.</summary>
public sealed class ItemShop : Component
{
    public required Image image;
    public required Label txtAmount;

    public void SetItemShop(Sprite sprite, int nItem)
    {
        image.Sprite = sprite;
        txtAmount.Text = $"x{nItem}";
    }
}
