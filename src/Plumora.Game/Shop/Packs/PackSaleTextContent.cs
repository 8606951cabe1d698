namespace Plumora.Game.Shop;

/// <summary>The words and title pictures of one pack, on a view that can show any.</summary>
public sealed class PackSaleTextContent : Component
{
    public required PackId packId;
    public Image[] imageTitle = [];

    /// <summary>Shows the content of one pack and hides all others.</summary>
    public static void SetActiveTextContent(IEnumerable<PackSaleTextContent> contents, PackId shown)
    {
        foreach (var content in contents)
        {
            content.Node.Active = content.packId == shown;
        }
    }

    public void Resize() => Array.ForEach(imageTitle, image => image.SetNativeSize());
}
