using Plumora.Driver;
using Plumora.Game.Core;
using Plumora.Game.Screens;
using Plumora.Game.Shop;

namespace Plumora.Tools.Soak.Checks;

/// <summary>Keeps its own books: level, coins, skins and boosters change only by a rule, and a restart is none.</summary>
sealed partial class Ledger(HeadlessGame game)
{
    GameController? watched;
    int level;
    bool wasCleared;

    static UserData Record => UserDataController.Instance.UserData;

    public void Check()
    {
        if (game.Board is not { } board || UIBirdCoinController.instance is null)
        {
            return;
        }

        if (board != watched)
        {
            Watch(board);
        }

        hasSeenDecember |= Time.Now.Month == 12;
        WatchVideos();
        CountBoosters();
        CountSkins();
        var hasAdvanced = Record.userCurrentLevel != level;
        CheckLevel(board);
        CheckCoins();
        CheckPaid();
        CheckGifts();
        CheckBoosters(board, hasAdvanced);
    }

    /// <summary>Follows the game into a new launch. The books stay as they are, but for the very first.</summary>
    void Watch(GameController board)
    {
        catalogue = [.. SkinKinds.SelectMany(ShopSkinsController.Instance.Skins)];
        if (watched is null)
        {
            (level, coins) = (Record.userCurrentLevel, Record.userBirdCoin);
            owned = [.. catalogue.Select(ShopSkinsController.Instance.Owns)];
        }

        watched = board;
        (isRewardDue, isBonusDue) = (false, false);
        (video, videoEndedAt) = (null, double.NegativeInfinity);
        WatchWallet();
        board.Node.Add(new MidFrame(Check));
    }

    void CheckLevel(GameController board)
    {
        if (board.IsLevelOpen)
        {
            isBonusDue = false;
            wasCleared = board.ActiveBranchs.TrueForAll(branch => branch.Birds.Count == 0 || branch.IsAboutToFlyAway);
        }

        if (Record.userCurrentLevel == level)
        {
            return;
        }

        var isSkipped = boosterGains[EBooster.skip_level] < 0;
        if (Record.userCurrentLevel != level + 1 || !(wasCleared || isSkipped))
        {
            throw new BreachException($"Level {level + 1} has become {Record.userCurrentLevel + 1} with no win or skip to match.");
        }

        // Also a win that is counted only at the next launch is paid, though it has no popup.
        isRewardDue = RemoteConfigData.reward_complete_value > 0 && RemoteConfigData.reward_progress_value > 0;
        (level, wasCleared) = (level + 1, false);
    }

    /// <summary>A level is paid in the frame that counts it, so that no restart can come between the two.</summary>
    void CheckPaid()
    {
        if (isRewardDue)
        {
            throw new BreachException($"Level {level} has not been paid for.");
        }
    }

    /// <summary>Looks between a frame's taps and its timers, for in a long frame a booster can be both bought and used.</summary>
    sealed class MidFrame(Action look) : Component
    {
        protected override void Update() => look();
    }
}
