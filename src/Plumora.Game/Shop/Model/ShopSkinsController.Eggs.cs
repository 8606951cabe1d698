namespace Plumora.Game.Shop;

// Eggs are the mini-game's tickets.
public sealed partial class ShopSkinsController
{
    /// <summary>The eggs that each day starts with, at the least.</summary>
    public required int eggLimitNumber;

    /// <summary>How many eggs a day can be had for videos.</summary>
    public required int eggAdsLimitNumber;

    public int eggNumber;

    /// <summary>The eggs still to be had for videos today.</summary>
    public int eggAdsAvailable;

    public void LoadEggData() => eggNumber = ItemFileSaver.LoadEggData();

    public void LoadDefaultEggData() => eggNumber = 0;

    public void SaveEggData() => ItemFileSaver.SaveEggData(eggNumber);

    public void DeleteEggData() => ItemFileSaver.DeleteEggData();

    public void ResetEggDaily()
    {
        eggNumber = Math.Max(eggNumber, eggLimitNumber);
        SaveEggData();
    }

    public void ResetEggAds()
    {
        RefillEggAds();
        Bus.Emit(Evt.ON_RESET_EGG_ADS);
    }

    public void GainEggAdsAvailable() => Bus.Emit(Evt.ON_GAIN_EGG_ADS);

    void RefillEggAds() => ItemFileSaver.SaveEggAdsData(eggAdsAvailable = eggAdsLimitNumber);

    void InitEggs()
    {
        eggNumber = ItemFileSaver.IsFileExist(ItemFileSaver.eggFilePath) ? ItemFileSaver.LoadEggData() : eggLimitNumber;
        if (ItemFileSaver.IsFileExist(ItemFileSaver.eggAdsFilePath))
        {
            eggAdsAvailable = ItemFileSaver.LoadEggAdsData();
        }
        else
        {
            RefillEggAds();
        }
    }
}
