using Plumora.Game.Core;
using Plumora.Game.Screens;
using Plumora.Game.Shop;

namespace Plumora.Tools.Soak.Checks;

sealed partial class Ledger
{
    // A pack pays a moment after its button has been tapped.
    const float ClaimSeconds = 5;

    /// <summary>The wallet's total after each change of this frame.</summary>
    readonly List<int> totals = [];

    readonly List<double> packClaims = [];
    int coins;

    /// <summary>A level has been counted, and its reward has yet to come.</summary>
    bool isRewardDue;

    /// <summary>The level's popup is up, and a video on it may add to the reward.</summary>
    bool isBonusDue;

    /// <summary>The level's popup that was last in front; a notice such as the lost network may have come over it since.</summary>
    EScreenName winScreen;

    bool hasStarterPack;
    bool hasPaidPack;

    void WatchWallet()
    {
        UIBirdCoinController.OnChangeCoin += totals.Add;
        packClaims.Clear();
        var offers = Director.FindAll<PackOffer>(includeInactive: true);
        foreach (var button in offers.SelectMany(offer => offer.Node.GetAllInChildren<Button>()))
        {
            button.Clicked += () => packClaims.Add(Time.Game);
        }
    }

    void CheckCoins()
    {
        hasPaidPack = false;
        winScreen = watched!.EScreen is EScreenName.PopupComplete or EScreenName.ProgressPopup or EScreenName.ProgressCompletePopup
            ? watched.EScreen
            : winScreen;
        totals.Add(Record.userBirdCoin);
        foreach (var total in totals)
        {
            var change = total - coins;
            if (total < 0 || (change > 0 && !IsReward(change) && !IsPack(change)) || (change < 0 && !IsPrice(-change)))
            {
                throw new BreachException($"{coins} coins have become {total} by no rule.");
            }

            coins = total;
        }

        totals.Clear();
    }

    /// <summary>
    /// A level pays once, with its win: the level's reward, or the set's when the win completes a set. A video on its
    /// popup then adds what the multiplier brings on top.
    /// </summary>
    bool IsReward(int amount)
    {
        // The reward is paid in the frame that counts the level, so a pack of the same amount whose button was tapped a
        // moment ago is no reason to doubt it: a pack that pays too brings a change of its own.
        if (isRewardDue && (amount == RemoteConfigData.reward_complete_value || amount == RemoteConfigData.reward_progress_value))
        {
            (isRewardDue, isBonusDue) = (false, true);
            return true;
        }

        var (plain, multiplier) = winScreen == EScreenName.ProgressCompletePopup
            ? (RemoteConfigData.reward_progress_value, RemoteConfigData.reward_progress_multiply_value)
            : (RemoteConfigData.reward_complete_value, RemoteConfigData.reward_complete_multiply_value);
        var isBonus = isBonusDue && !IsPackDue(amount) && amount == plain * (multiplier - 1) && SpendVideo();
        isBonusDue &= !isBonus;
        return isBonus;
    }

    bool IsPack(int amount)
    {
        if (!IsPackDue(amount))
        {
            return false;
        }

        packClaims.RemoveAt(0);
        hasPaidPack = true;
        var isStarter = amount == CoinsOf(ShopSkinsController.Instance.itemDataConfig.packList[PackId.PACK_STARTER]);
        var isAgain = isStarter && hasStarterPack;
        hasStarterPack |= isStarter;
        return !isAgain;
    }

    bool IsPackDue(int amount) =>
        HasPackClaim() && ShopSkinsController.Instance.itemDataConfig.packList.Any(pack => CoinsOf(pack.Value) == amount);

    bool HasPackClaim()
    {
        packClaims.RemoveAll(tapped => tapped < Time.Game - ClaimSeconds);
        return packClaims.Count > 0;
    }

    /// <summary>Whether something that costs just this much has changed hands in the same frame.</summary>
    bool IsPrice(int amount)
    {
        if (newSkins.Find(skin => PriceOf(skin) == amount) is { } bought)
        {
            return newSkins.Remove(bought);
        }

        foreach (var offer in BoosterKinds.Select(BoosterInfo.GetBoosterInfo).OfType<BoosterInfo>())
        {
            var count = amount == offer.RetailPrice ? 1 : amount == offer.SlagPrice ? offer.amount : int.MaxValue;
            if (boosterGains[offer.eBooster] >= count)
            {
                boosterGains[offer.eBooster] -= count;
                return true;
            }
        }

        return amount == RemoteConfigData.price_more_move_value && watched!.EScreen == EScreenName.PopupMoreMove && totals.Count == 2;
    }

    static int CoinsOf(ItemPackData pack) =>
        pack.boosterPacks.Where(line => line.eBooster == EBooster.coin).Sum(line => line.boosterAmout);
}
