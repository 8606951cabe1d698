namespace Plumora.Game.Screens;

/// <summary>A number of boosters of one kind, as a pack holds them or an offer sells them.</summary>
public sealed record BoosterInfo(EBooster eBooster, int amount)
{
    public BoosterInfo(BoosterPack line)
        : this(line.eBooster, line.boosterAmout)
    {
    }

    /// <summary>The price of one.</summary>
    public int RetailPrice { get; private init; }

    /// <summary>The discount on all of them together, in percent.</summary>
    public int Sale { get; private init; }

    /// <summary>The price of all of them before the discount.</summary>
    public int PriceBase => RetailPrice * amount;

    /// <summary>The price of all of them.</summary>
    public int SlagPrice => (100 - Sale) * PriceBase / 100;

    /// <summary>The bundle that is on sale for a kind, at the remote prices; none for a kind that is not sold.</summary>
    public static BoosterInfo? GetBoosterInfo(EBooster kind)
    {
        int? retail = kind switch
        {
            EBooster.extra_branch => RemoteConfigData.more_branch_price_value,
            EBooster.undo => RemoteConfigData.undo_price_value,
            EBooster.skip_level => RemoteConfigData.skip_price_value,
            EBooster.remove_bomb => RemoteConfigData.remove_boom_price_value,
            EBooster.remove_cage => RemoteConfigData.remove_cage_price_value,
            EBooster.remove_prison => RemoteConfigData.remove_prison_price_value,
            EBooster.remove_ice => RemoteConfigData.remove_ice_price_value,
            EBooster.remove_clock => RemoteConfigData.remove_clock_price_value,
            _ => null,
        };
        if (retail is null)
        {
            Log.Warning($"The booster {kind} is not sold.");
            return null;
        }

        return new(kind, RemoteConfigData.amout_value) { Sale = RemoteConfigData.sale_booster_value, RetailPrice = retail.Value };
    }
}
