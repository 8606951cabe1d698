namespace Plumora.Game.Shop;

/// <summary>What travels on the shop bus. Each member says what its data is.</summary>
public enum Evt
{
    /// <summary>The <see cref="TabShop"/> whose deals are to be drawn again.</summary>
    ON_RESET_DEAL_ALARM = 0,

    ON_GAIN_EGG_ADS = 1,

    /// <summary>The new skin, as a <see cref="BirdSkinData"/>.</summary>
    ON_UNLOCK_BIRD = 2,

    /// <summary>The catalogue key of the new background.</summary>
    ON_UNLOCK_BACKGROUND = 3,

    /// <summary>The catalogue key of the new branch.</summary>
    ON_UNLOCK_BRANCH = 4,

    /// <summary>The <see cref="SalePackInitData"/> to show; none when the shop does not hold the pack.</summary>
    ON_OPEN_SALE_PACK_POP_UP = 5,

    /// <summary>The <see cref="SalePackInitData"/> of the pack that is now on offer.</summary>
    ON_CHANGE_SALE_PACK = 6,

    /// <summary>The number of packs that may be promoted.</summary>
    ON_CHANGE_SALE_PACK_LIST = 7,

    /// <summary>Whether the pack popup was opened from the shop.</summary>
    ON_INIT_SALE_PACK = 9,

    ON_RESET_EGG_ADS = 10,

    /// <summary>True when no level skin is waiting to be bought.</summary>
    ON_CHECK_UNLOCKED_ALL_ITEM = 11,
}
