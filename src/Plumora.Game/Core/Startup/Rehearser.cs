namespace Plumora.Game.Core;

/// <summary>
/// In an unseen copy of the run only: once the level has started, opens what a player opens first, each page of the shop
/// and the weekly event's board, so that the real run meets that code warm too. What the copy does is thrown away.
/// </summary>
public sealed class Rehearser : Component
{
    const float LevelUnderWay = 4;
    const float Settle = 0.5f;

    static UIPopupController Popups => UIPopupController.Instance;

    protected override void Start() => StartRoutine(Open());

    IEnumerator<Wait> Open()
    {
        yield return Wait.Game(LevelUnderWay);
        Popups.DoShowPopup(PopupId.Settings, doFadeIn: false);
        yield return Wait.Game(Settle);
        Popups.DoHidePopup(PopupId.Settings, doFadeOut: false);
        Popups.DoShowPopup(PopupId.Shop, doFadeIn: false);
        yield return Wait.Game(Settle);
        foreach (var tab in Director.FindAll<ShopItemTab>(includeInactive: true))
        {
            tab.Node.Active = true;
            yield return Wait.Frame;
            tab.ShowSide(forBuying: false);
            yield return Wait.Frame;
        }

        Popups.DoHidePopup(PopupId.Shop, doFadeOut: false);
        Popups.DoShowPopup(PopupId.Minigame, doFadeIn: true);
        yield return Wait.Game(Settle);
        Popups.GetPopup<UIPopupMinigame>(PopupId.Minigame)?.OnPlayBtnClick();
        yield return Wait.Game(Settle);
    }
}
