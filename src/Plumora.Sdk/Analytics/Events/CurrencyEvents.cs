/*
 * Defines the two analytics events for the player's currency, one for gains and one for payments.
 * Both carry the currency, the amount, the placement and the item on the other side of the
 * exchange, and only the gain adds a source and a first-buy mark.
 */
namespace Plumora.Sdk.Analytics;

/// <summary>The player has gained currency, perhaps by giving an item for it.</summary>
public sealed class TavikLogEarnVirtualCurrency : LocatedModeLog
{
    public string? virtual_currency_name, virtual_currency_type, source, spend_item_type, spend_item_id;
    public int value;
    public bool is_first_buy;

    public override string EventName => nameof(EventNameEnum.earn_virtual_currency);

    /// <summary>
    /// The item given up goes out under the general item names: selling a hat for 50 sends value 50
    /// and the hat's type as item_type. Without an item, both entries are still listed, with null.
    /// </summary>
    protected override List<Tavik.LogParameter> Details() =>
    [
        new(ParameterEnum.virtual_currency_name, virtual_currency_name),
        new(ParameterEnum.virtual_currency_type, virtual_currency_type),
        new(ParameterEnum.value, value),
        new(ParameterEnum.source, source),
        Placement,
        new(ParameterEnum.item_type, spend_item_type),
        new(ParameterEnum.item_id, spend_item_id),
        new(ParameterEnum.is_first_buy, is_first_buy),
    ];
}

/// <summary>The player has paid currency for an item.</summary>
public sealed class TavikLogSpendVirtualCurrency : LocatedModeLog
{
    public string? virtual_currency_name, virtual_currency_type, earn_item_type, earn_item_id;
    public int value;

    public override string EventName => nameof(EventNameEnum.spend_virtual_currency);

    /// <summary>
    /// Here item_type and item_id describe what the player received, the reverse of the earn event.
    /// </summary>
    protected override List<Tavik.LogParameter> Details() =>
    [
        new(ParameterEnum.virtual_currency_name, virtual_currency_name),
        new(ParameterEnum.virtual_currency_type, virtual_currency_type),
        new(ParameterEnum.value, value),
        Placement,
        new(ParameterEnum.item_type, earn_item_type),
        new(ParameterEnum.item_id, earn_item_id),
    ];
}
