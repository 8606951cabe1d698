/*
 * Reports currency gained and spent through Report, which either posts the event or prints its
 * line for a tester. Both methods fill their record inside a lambda, so in a tester's run none is
 * built.
 */
namespace Plumora.Game.Core;

// An earning names what was given for it, and a spending what it bought.
public static partial class EventTracking
{
    /// <summary>
    /// The cast drops the fraction: 12.9 is posted as 12, while the tester's line shows 12.9.
    /// </summary>
    public static void EarnVirtualCurrency(
        string virtualCurrencyName, double value, string placement, string itemType, string itemId) =>
        Report($"LogEventEarnCoin placement:{placement} currency:{virtualCurrencyName} value:{value}",
            () => new TavikLogEarnVirtualCurrency
            {
                virtual_currency_name = virtualCurrencyName,
                value = (int)value,
                placement = placement,
                spend_item_type = itemType,
                spend_item_id = itemId,
            }.Post());

    /// <summary>
    /// Cut to a whole number in the same way; here the tester's line shows the item type too.
    /// </summary>
    public static void SpendVirtualCurrency(
        string virtualCurrencyName, double value, string placement, string itemType, string itemId) =>
        Report($"LogEventSpendCoin placement:{placement} currency:{virtualCurrencyName} value:{value} item:{itemType}",
            () => new TavikLogSpendVirtualCurrency
            {
                virtual_currency_name = virtualCurrencyName,
                value = (int)value,
                placement = placement,
                earn_item_type = itemType,
                earn_item_id = itemId,
            }.Post());
}
