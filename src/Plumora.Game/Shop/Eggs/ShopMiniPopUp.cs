/*
 * Shows the egg count and the videos left, both held by ShopSkinsController, and turns a video's
 * reward into an egg. GetAdsReward, handed to ShopVideo.Show, takes one from the allowance and
 * saves it, then GetReward adds the egg, saves and opens the collect popup. StartPopUp must run at
 * each opening, because otherwise only a reward refreshes the egg count.
 */
namespace Plumora.Game.Shop;

/// <summary>The content of the egg shop: an egg for each video, up to a daily limit.</summary>
public sealed class ShopMiniPopUp : Component
{
    const int eggGetAmount = 1;

    public required Label eggNumberText, eggAdsAvaiableText;
    public required Button buttonWatchAds;

    static ShopSkinsController Model => ShopSkinsController.Instance;

    UIShopMiniPopUp uiShopMini => Node.GetInParents<UIShopMiniPopUp>()!;

    public void StartPopUp()
    {
        SetEggText();
        ResetEggAdsText();
    }

    public void OnClickButtonEggAds()
    {
        SoundManager.Click();
        if (RewardedVideo.CheckReady())
        {
            ShopVideo.Show("get_minigame_egg", GetAdsReward);
        }
    }

    protected override void Awake()
    {
        // Registered once, in Awake, since Listen lasts for the component's life; registering
        // again on each opening would run the handler several times per event.
        this.Listen(Evt.ON_GAIN_EGG_ADS, AddEggAdsAvailable);
        this.Listen(Evt.ON_RESET_EGG_ADS, ResetEggAdsText);
    }

    void SetEggText() => eggNumberText.Text = $"{Model.eggNumber}";

    void SetEggAdsAvailableText() => eggAdsAvaiableText.Text = $"{Model.eggAdsAvailable}/{Model.eggAdsLimitNumber}";

    void SetEggAdsButton() => buttonWatchAds.Interactable = Model.eggAdsAvailable > 0;

    void ResetEggAdsText()
    {
        SetEggAdsAvailableText();
        SetEggAdsButton();
    }

    void GetAdsReward()
    {
        // Stops at 0, so the allowance never goes negative here.
        Model.eggAdsAvailable = Math.Max(Model.eggAdsAvailable - 1, 0);
        ItemFileSaver.SaveEggAdsData(Model.eggAdsAvailable);
        ResetEggAdsText();
        GetReward();
    }

    void GetReward()
    {
        Model.eggNumber += eggGetAmount;
        Model.SaveEggData();
        SetEggText();
        uiShopMini.ShowCollectPopup(eggGetAmount);
    }

    void AddEggAdsAvailable()
    {
        if (Model.eggAdsAvailable < Model.eggLimitNumber)
        {
            Model.eggAdsAvailable++;
            ResetEggAdsText();
        }
    }
}
