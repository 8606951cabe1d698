/*
 * Offers the skins of a completed set for coins, and settles the set's reward before the next
 * level. ShowPopup stores the set index and fills in the preview, prices and reward. The
 * ClickClaim methods and ClickWatchAds pass through ClaimItem, which buys a skin or starts a
 * video. NextLevel and a watched video both end in GoOnAfterFlight, once CoinReward has accepted
 * the payment.
 */
namespace Plumora.Game.Screens;

/// <summary>The board of a completed set: it sells the set's three skins and pays the set's reward.</summary>
public sealed class ProgressCompleteController : Component
{
    int ItemId;

    public required Node BoardCongratulation;
    public required SetPreview preview;
    public required CoinReward reward;

    /// <summary>In the order of <see cref="EClaim"/>.</summary>
    public required IReadOnlyList<ClaimButton> btnClaims;

    static GameController Game => GameController.Instance;

    static ShopSkinsController Shop => ShopSkinsController.Instance;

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

    /// <param name="paid">The set's reward, which the win has paid already.</param>
    public void ShowPopup(int index, int paid, bool isDeLayShowNext)
    {
        // Set before SetTextButtonClaims, which looks up ownership by this index.
        ItemId = index;
        preview.UpdateSkeletonDataBird(index);
        SetTextButtonClaims();
        // Offer withdraws both buttons and kills a pending collect, so it has to come before the
        // two Allow calls. With 50 paid and a multiplier of 3, the video button shows 150 and a
        // watched video deposits the missing 100.
        reward.Offer(paid, RemoteConfigData.reward_progress_multiply_value);
        reward.AllowVideo(true);
        reward.AllowCollect(isDeLayShowNext ? RemoteConfigData.time_delay_show_collect_value : 0);
        Game.EScreen = EScreenName.ProgressCompletePopup;
    }

    public void HidePopup() => BoardCongratulation.Active = false;

    public void ClickClaimBird() => ClaimItem(EClaim.BIRD);

    public void ClickClaimBranch() => ClaimItem(EClaim.BRANCH);

    public void ClickClaimBackground() => ClaimItem(EClaim.BACKGROUND);

    public void ClickWatchAds() => ClaimItem(EClaim.COIN);

    public void NextLevel()
    {
        // TryCollect is false once the reward has been shown, so a second tap can't queue another
        // move to the next level.
        if (reward.TryCollect())
        {
            GoOnAfterFlight();
        }
    }

    static void SaveDataShop(EClaim eClaim, int itemId)
    {
        switch (eClaim)
        {
            case EClaim.BIRD:
                // Birds are numbered one higher than the set index: set 0 claims bird 1, but
                // branch 0 and background 0. IsOwned uses the same offsets, and the two must stay
                // in step.
                Shop.ClaimBirdProgress(itemId + 1);
                break;
            case EClaim.BRANCH:
                Shop.ClaimBranchProgress(itemId);
                break;
            case EClaim.BACKGROUND:
                Shop.ClaimBackgroundProgress(itemId);
                break;
        }
    }

    /// <summary>
    /// The coins get TIME_SHOW_POPUP + 1.5 seconds to fly before the fade starts, and the popup is
    /// hidden TIME_DELAY_FADE after that, just before the next game begins.
    /// </summary>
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

    void SetTextButtonClaims()
    {
        foreach (var button in btnClaims)
        {
            button.SetTextPrice(price_item);
            button.Show(IsOwned(button.eClaim));
        }
    }

    void ClaimItem(EClaim eClaim)
    {
        SoundManager.Click();
        if (eClaim == EClaim.COIN)
        {
            WatchAds();
        }
        else if (!IsOwned(eClaim) && UIBirdCoinController.instance.CheckAffordable(price_item))
        {
            BuyItem(eClaim);
        }
    }

    // The shop sells these skins too, and may have done so before the set was complete.
    bool IsOwned(EClaim eClaim) => eClaim switch
    {
        EClaim.BIRD => Shop.Owns(TabShop.bird, ShopSkinsController.FromBirdIAAIntToItemId(ItemId + 1)),
        EClaim.BRANCH => Shop.Owns(TabShop.branch, ShopSkinsController.FromBranchIAAIntToItemId(ItemId)),
        _ => Shop.Owns(TabShop.background, ShopSkinsController.FromBackgroundIAAIntToItemId(ItemId)),
    };

    void BuyItem(EClaim eClaim)
    {
        // For the branch of set 2 this gives "br2_r1". Birds use the bare index here as well,
        // without the offset of SaveDataShop.
        var item = $"{ItemName(eClaim)}{ItemId}_r1";
        btnClaims[(int)eClaim].MarkClaimed();
        UIBirdCoinController.instance.MoreBirdCoin(-price_item, "progress", $"{eClaim}".ToLowerInvariant(), item, timeDelay: 0);
        Log.Info(item);
        SaveDataShop(eClaim, ItemId);
    }

    void WatchAds() => reward.Multiply("coin", "get_progress_coin", new("reward_progress", ItemName(EClaim.COIN)), () =>
    {
        GoOnAfterFlight();
        Game.OnResetAudio();
    });
}
