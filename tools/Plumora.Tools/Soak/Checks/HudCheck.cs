using Plumora.Driver;
using Plumora.Game.Core;
using Plumora.Game.Screens;

namespace Plumora.Tools.Soak.Checks;

/// <summary>Some seconds after the last popup, nothing is left of it, and what frames the board is in reach and tells the truth.</summary>
sealed class HudCheck(HeadlessGame game)
{
    // The coin counter takes the longest.
    const float SecondsToSettle = 4.5f;

    double calmSince;
    bool hasLooked;

    public void Check()
    {
        if (game.Board is not { IsLevelOpen: true, isInitGame: true, EScreen: EScreenName.Ingame, isShowPopupFail: false } board
            || UIPopupController.Instance.shield.Active)
        {
            (calmSince, hasLooked) = (Time.Game, false);
        }
        else if (!hasLooked && Time.Game > calmSince + SecondsToSettle && game.IsAtRest)
        {
            hasLooked = true;
            Look(board);
        }
    }

    void Look(GameController board)
    {
        var (popups, wallet, modes) = (UIPopupController.Instance, UIBirdCoinController.instance, GameModeController.instance);
        Expect(Director.FindAll<UIPopupBase>().Count == 0 && !popups.panelPopup.Active, "A popup or its backdrop is left over the board.");
        Expect(board.TxtLevel.Text.EndsWith($" {board.CurrentLevelForTracking}", StringComparison.Ordinal), "The caption names another level.");
        Expect(wallet.TxtBirdCoin == wallet.BirdCoin, $"The counter shows {wallet.TxtBirdCoin} of {wallet.BirdCoin} coins.");
        Expect(!modes.birdKeys.Exists(bird => modes.eGameMode == EGameMode.BOOM && bird.newModeGameController.modeBoom.MoveCountDown <= 0),
            "A bomb has run out and play goes on.");

        var birds = board.ActiveBranchs.SelectMany(branch => branch.Birds).Select(bird => bird.newModeGameController).ToList();
        Expect(birds.Exists(bird => bird.HoldsKey) || !birds.Exists(bird => bird.IsLocked), "A bird is locked and nobody has its key.");

        string[] names = ["Hud/Settings", "Hud/Retry", "Hud/Shop", "Hud/Skip", .. board.CurrentLevelForTracking > 3 ? ["Hud/Undo"] : (string[])[]];
        var missing = Array.Find(names, name => !game.Sees(name));
        Expect(missing is null, $"The button {missing} is missing.");

        var remover = BoosterController.ConvertEGameModeToBooster(modes.eGameMode);
        Expect(BoosterController.instance.eBooster == remover
            && (remover == EBooster.none || BoosterController.instance.BtnRemove.Node.Scale.X > 0), "The remover is not the mode's.");
    }

    static void Expect(bool holds, string otherwise)
    {
        if (!holds)
        {
            throw new BreachException(otherwise);
        }
    }
}
