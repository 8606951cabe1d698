using Plumora.Driver;
using Plumora.Game.Core;
using Plumora.Game.Screens;

namespace Plumora.Tools.Soak.Checks;

/// <summary>Some seconds after the last popup, nothing is left of it, and the HUD is whole and tells the truth.</summary>
sealed class HudCheck(HeadlessGame game)
{
    // The coin counter takes the longest.
    const float SecondsToSettle = 4.5f;

    static readonly string[] Buttons = ["Hud/Settings", "Hud/Retry", "Hud/Shop", "Hud/Skip", "Hud/Undo"];

    double calmSince;
    bool hasLooked;

    public void Check()
    {
        // A game that stands still does in its first frame back all the work that was posted to it meanwhile, and a popup
        // may open and close within that frame; its backdrop has yet to fade.
        if (game.Board is not { IsLevelOpen: true, isInitGame: true, EScreen: EScreenName.Ingame, isShowPopupFail: false } board
            || UIPopupController.Instance.shield.Active || game.Run.IsHeld)
        {
            (calmSince, hasLooked) = (Time.Game, false);
        }
        else if (!hasLooked && Time.Game > calmSince + SecondsToSettle && game.IsAtRest)
        {
            hasLooked = true;
            LookAtHud(board);
            LookAtMode(board);
        }
    }

    void LookAtHud(GameController board)
    {
        var (level, wallet) = (board.CurrentLevelForTracking, UIBirdCoinController.instance);
        Expect(Director.Find<UIPopupBase>() is null && !UIPopupController.Instance.panelPopup.Active,
            "A popup or its backdrop is left over the board.");
        Expect(board.TxtLevel.Text.EndsWith($" {level}", StringComparison.Ordinal), "The caption names another level.");
        Expect(wallet.TxtBirdCoin == wallet.BirdCoin, $"The counter shows {wallet.TxtBirdCoin} of {wallet.BirdCoin} coins.");
        foreach (var name in Buttons.Where(name => name != "Hud/Undo" || level >= GameDefine.LevelSguggestUndo))
        {
            Expect(game.Sees(name), $"The button {name} is missing.");
        }
    }

    static void LookAtMode(GameController board)
    {
        var marks = board.ActiveBranchs.SelectMany(branch => branch.Birds).Select(bird => bird.newModeGameController).ToList();
        Expect(!marks.Exists(mark => !mark.removeBoom && mark.modeBoom.MoveCountDown <= 0), "A bomb has run out and play goes on.");
        Expect(marks.Exists(mark => mark.HoldsKey) || !marks.Exists(mark => mark.IsLocked), "A bird is locked and nobody has its key.");

        var bar = BoosterController.instance;
        var remover = BoosterController.ConvertEGameModeToBooster(GameModeController.instance.eGameMode);
        Expect(bar.eBooster == remover && (remover == EBooster.none || bar.BtnRemove.Node.Scale.X > 0), "The remover is not the mode's.");
    }

    static void Expect(bool holds, string otherwise)
    {
        if (!holds)
        {
            throw new BreachException(otherwise);
        }
    }
}
