namespace Plumora.Game.Shop;

/// <summary>The puppet of each bird by its id, with which the shop shows a bird wearing a skin.</summary>
public sealed class BirdListConfig
{
    public KVPList<int, PuppetData> list = [];
}
