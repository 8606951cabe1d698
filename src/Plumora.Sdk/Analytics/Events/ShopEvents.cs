namespace Plumora.Sdk.Analytics;

/// <summary>Something in the shop was tapped.</summary>
public sealed class TavikLogClickShop : TavikLogBasicMode
{
    public string? action;

    public override string EventName => nameof(EventNameEnum.click_shop);

    protected override List<Tavik.LogParameter> OwnLogs() => [new(ParameterEnum.action, action)];
}

/// <summary>The shop was opened. Its reports want the level a second time, as a number.</summary>
public sealed class TavikLogOpenShop : LocatedModeLog
{
    public override string EventName => nameof(EventNameEnum.open_shop);

    protected override List<Tavik.LogParameter> Details() => [Placement, new(ParameterEnum.level, level)];
}

/// <summary>Something has happened to an item in the shop.</summary>
public abstract class ShopItemLog : LocatedLog
{
    public string? item_id, item_type;

    protected override List<Tavik.LogParameter> Details() =>
        [Placement, new(ParameterEnum.item_id, item_id), new(ParameterEnum.item_type, item_type)];
}

/// <summary>The player has looked at an item.</summary>
public sealed class TavikLogViewShopItem : ShopItemLog
{
    public override string EventName => nameof(EventNameEnum.view_shop_item);
}

/// <summary>The player has turned an item down.</summary>
public sealed class TavikLogCancelShopItem : ShopItemLog
{
    public override string EventName => nameof(EventNameEnum.cancel_shop_item);
}
