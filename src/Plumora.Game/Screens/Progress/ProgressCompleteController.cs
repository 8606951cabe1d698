namespace Plumora.Game.Screens;

/// <summary>The board of a completed set: it sells the set's three skins and pays the set's reward.</summary>
public sealed class ProgressCompleteController : Component
{
    int ItemId;

    public required Node BoardCongratulation;
    public required SetPreview preview;
    public required CoinReward reward;

    /// <summary>In the order of <see cref="EClaim"/>.</summary>
    public required List<ClaimButton> btnClaims;

    static GameController Game => GameController.Instance;

    static int price_item => RemoteConfigData.price_item_reskin_value;

    /// <summary>What the item ids of a kind begin with.</summary>
    public static string ItemName(EClaim eClaim) => eClaim switch
    {
        EClaim.BIRD => "b",
        EClaim.BRANCH => "br",
        EClaim.BACKGROUND => "bg",
        EClaim.COIN => "get_coin",
        _ => "",
    };

    public void ShowPopup(int index, bool isDeLayShowNext)
    {
        ItemId = index;
        BoardCongratulation.GrowIn(GameDefine.TIME_SHOW_POPUP);
        preview.Show(index);
        btnClaims.ForEach(button => button.SetTextPrice(price_item));
        reward.Offer(RemoteConfigData.reward_progress_value, RemoteConfigData.reward_progress_multiply_value);
        reward.AllowVideo(true);
        reward.AllowCollect(isDeLayShowNext ? RemoteConfigData.time_delay_show_collect_value : 0);
        Game.EScreen = EScreenName.ProgressCompletePopup;
    }

    public void HidePopup() => BoardCongratulation.Active = false;

    /// <summary>Comes with each win and not with each show, so that a visit to the shop does not put a bought skin on sale again.</summary>
    public void ForgetClaims() => btnClaims.ForEach(button => button.PutOnSale());

    public void ClaimItem(EClaim eClaim)
    {
        SoundManager.Click();
        if (eClaim == EClaim.COIN)
        {
            WatchAds();
        }
        else if (!btnClaims[(int)eClaim].IsClaimed && UIBirdCoinController.instance.CheckAffordable(price_item))
        {
            BuyItem(eClaim);
        }
    }

    public void NextLevel()
    {
        if (reward.TryCollect())
        {
            GoOnAfterFlight();
        }
    }

    static void SaveDataShop(EClaim eClaim, int itemId)
    {
        var shop = ShopSkinsController.Instance;
        switch (eClaim)
        {
            case EClaim.BIRD:
                shop.ClaimBirdProgress(itemId + 1);
                break;
            case EClaim.BRANCH:
                shop.ClaimBranchProgress(itemId);
                break;
            case EClaim.BACKGROUND:
                shop.ClaimBackgroundProgress(itemId);
                break;
        }
    }

    static void GoOnAfterFlight() => UIPopupController.Instance.HoldInputDuring(new Sequence()
        .AppendInterval(GameDefine.TIME_SHOW_POPUP + 1.5f)
        .AppendCall(() =>
        {
            Game.FadeIn();
            Game.EScreen = EScreenName.Ingame;
        })
        .AppendInterval(GameDefine.TIME_DELAY_FADE)
        .AppendCall(() =>
        {
            UIPopupController.Instance.DoHidePopup(PopupId.Progress, doFadeOut: true);
            Game.NextGame();
        })
        .InRealTime());

    void BuyItem(EClaim eClaim)
    {
        var item = $"{ItemName(eClaim)}{ItemId}_r1";
        btnClaims[(int)eClaim].MarkClaimed();
        UIBirdCoinController.instance.MoreBirdCoin(-price_item, "progress", $"{eClaim}".ToLowerInvariant(), item, timeDelay: 0);
        Log.Info(item);
        SaveDataShop(eClaim, ItemId);
    }

    void WatchAds()
    {
        if (!RewardedVideo.CheckReady())
        {
            return;
        }

        EventTracking.LogEventShowClaimProgress("coin");
        RewardedVideo.Show("get_progress_coin", "reward_progress", ItemName(EClaim.COIN), () =>
        {
            if (reward.TryMultiply())
            {
                GoOnAfterFlight();
                Game.OnResetAudio();
            }
        });
    }
}
