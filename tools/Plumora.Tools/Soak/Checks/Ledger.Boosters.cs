using Plumora.Game.Core;

namespace Plumora.Tools.Soak.Checks;

sealed partial class Ledger
{
    static readonly EBooster[] BoosterKinds =
        [.. Enum.GetValues<EBooster>().Where(kind => kind is >= EBooster.extra_branch and <= EBooster.remove_clock)];

    readonly Dictionary<EBooster, int> stock = [];

    /// <summary>What each stock has gained or lost in this frame, less what has been accounted for.</summary>
    readonly Dictionary<EBooster, int> boosterGains = [];

    (int Undos, int Moves, int Branches, bool HasKeys) before;

    void CountBoosters()
    {
        foreach (var kind in BoosterKinds)
        {
            var count = UserDataController.Instance.GetBoosterNum(kind);
            boosterGains[kind] = count - stock.GetValueOrDefault(kind, count);
            stock[kind] = count;
        }
    }

    /// <summary>A booster that was not bought is a gift, and one that is gone has done its work.</summary>
    void CheckBoosters(GameController board, bool hasAdvanced)
    {
        var (undos, moves, branches) = (board.PreviousState.Levels.Count, board.MoveCount, board.nBranchs);

        // In a long frame the player may also have moved after the undo, and each move remembers one board more.
        var movesSince = Math.Max(0, moves - before.Moves);
        var hasKeys = !GameModeController.instance.IsRemoveBoom();
        foreach (var (kind, gain) in boosterGains)
        {
            var isSound = gain == 0 || (gain > 0 ? IsBoosterGift(kind, gain) : gain == -1 && kind switch
            {
                EBooster.undo => undos - movesSince <= before.Undos - 1,
                EBooster.extra_branch => branches == before.Branches + 1,
                EBooster.skip_level => hasAdvanced,
                _ => before.HasKeys && !hasKeys,
            });
            if (!isSound)
            {
                throw new BreachException($"The stock of {kind} has changed by {gain} by no rule.");
            }
        }

        before = (undos, moves, branches, hasKeys);
    }

    bool IsBoosterGift(EBooster kind, int gain) => hasPaidPack || HasPackClaim()
        || IsEventShown
        || (kind, level + 1) is (EBooster.undo, GameDefine.LevelSguggestUndo)
        || (kind, level + 1) is (EBooster.extra_branch, GameDefine.LevelSguggestMoreBranch)
        || (gain == 1 && SpendVideo());
}
