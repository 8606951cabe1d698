/*
 * Pays for the booster on offer with coins or a video, then closes the popup and plays the
 * booster. Each path ends in GetReward, which stocks the booster and schedules the closing and the
 * use; isBuying spans the wait between them and the payment.
 */
namespace Plumora.Game.Screens;

public sealed partial class UIPopupExtraBooster
{
    public void BuyRetail() => BuyItem(currentBoosterInfo.RetailPrice, 1, smallIcon1.Node);

    public void BuySlagItem() => BuyItem(currentBoosterInfo.SlagPrice, currentBoosterInfo.amount, smallIcon2.Node);

    public void ClickWatchAds()
    {
        // Kept from the tap, so that the reward matches what was offered even if
        // currentBoosterInfo changes during the video.
        var offer = currentBoosterInfo;
        RewardedVideo.OfferBooster(offer.eBooster, () =>
        {
            GetReward(offer, 1, smallIcon1.Node);
            foreach (var flag in Game._boosterWatchAds)
            {
                flag.isWatchAds |= flag.eBooster == offer.eBooster;
            }

            Log.Info($"reward_booster = {offer.eBooster}");
        });
    }

    void BuyItem(int PriceItem, int nItem, Node root)
    {
        if (!isBuying && Wallet.CheckAffordable(PriceItem))
        {
            GetReward(currentBoosterInfo, nItem, root);
            Wallet.MoreBirdCoin(-PriceItem, "extra_booster", "booster", $"{currentBoosterInfo.eBooster}_x{nItem}", timeDelay: 0);
        }
    }

    void GetReward(BoosterInfo offer, int nItem, Node root)
    {
        BoosterController.instance.MoreBoosterNum(offer.eBooster, nItem);
        Wallet.EnableBoosterEffects([.. Enumerable.Repeat(offer, nItem)], root, isShowBlackMask: true);
        // A video's reward does not pass BuyItem's check, so one that lands during a purchase is
        // stocked but schedules no second use.
        if (!isBuying)
        {
            isBuying = true;
            After.Real(timeShowPopup + 1, () => Finish(offer.eBooster));
            BoosterUse.Schedule(offer.eBooster, timeShowPopup + 2);
        }
    }

    void Finish(EBooster kind)
    {
        isBuying = false;
        ClosePopup();
        if (BoosterUse.IsRemover(kind))
        {
            Game.UseBoosterCount++;
            EventTracking.LogEventUseBooster(Game.CurrentLevel + 1, $"{kind}");
        }
    }
}
