namespace Plumora.Game.Core;

/// <summary>A remover's button: it clears the level's obstacles or, with none in stock, offers more.</summary>
public sealed class ButtonRemove : Component
{
    public required Button SelectButton;
    public required EBooster eRemove;

    /// <summary>The screen on which this remover is offered.</summary>
    public EScreenName EScreenName => eRemove switch
    {
        EBooster.remove_bomb => EScreenName.PopupExtraRemoveBoom,
        EBooster.remove_cage => EScreenName.PopupExtraRemoveCage,
        EBooster.remove_prison => EScreenName.PopupExtraRemovePrison,
        EBooster.remove_ice => EScreenName.PopupExtraRemoveIce,
        EBooster.remove_clock => EScreenName.PopupExtraRemoveClock,
        _ => EScreenName.none,
    };

    public void RemoveAllItem()
    {
        BoosterController.instance.SetActiveBoosterRemove(EGameMode.NONE);
        if (eRemove == EBooster.none)
        {
            return;
        }

        var game = GameController.Instance;
        GameModeController.instance.RemoverOf(eRemove)?.Invoke();
        game.UseBoosterCount++;
        EventTracking.LogEventUseBooster(game.CurrentLevel + 1, eRemove.ToString());
    }

    protected override void Start() => SelectButton.Clicked += OnClick;

    void OnClick()
    {
        var (game, boosters) = (GameController.Instance, BoosterController.instance);

        // The button stays until the last key has arrived, though by then there is nothing left to pay for.
        if (game.isFirst || GameModeController.instance.IsRemoveBoom())
        {
            return;
        }

        game.UseBooster = true;
        boosters.DestroyHand();
        SoundManager.Click();
        var stock = boosters.GetPlayerPref(eRemove);
        if (stock <= 0)
        {
            game.ShowPopupExtraBooster(EScreenName);
            return;
        }

        RemoveAllItem();
        boosters.SetValueBooster(stock - 1, eRemove);
    }
}
