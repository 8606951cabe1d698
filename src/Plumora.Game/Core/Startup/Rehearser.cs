namespace Plumora.Game.Core;

/// <summary>
/// In an unseen copy of the run only: once the level has started, opens what a player opens first, each page of the shop,
/// the next level of each mode and the weekly event's board, so that the real run meets that code warm too. What the copy
/// does is thrown away.
/// </summary>
public sealed class Rehearser : Component
{
    const float LevelUnderWay = 4;
    const float Settle = 0.5f;
    const float LevelStart = 2.5f;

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
        foreach (var level in NextOfEachMode())
        {
            GameController.Instance.Goto($"{level + 1}");
            yield return Wait.Game(LevelStart);
        }

        Popups.DoShowPopup(PopupId.Minigame, doFadeIn: true);
        yield return Wait.Game(Settle);
        Popups.GetPopup<UIPopupMinigame>(PopupId.Minigame)?.OnPlayBtnClick();
        yield return Wait.Game(Settle);
    }

    static List<int> NextOfEachMode()
    {
        var (modes, current) = (DataGameMode.instance, GameController.Instance.CurrentLevel);
        return Enumerable.Range(current, Math.Max(DataController.Instance.LevelCount - current, 0))
            .Select(level => (Level: level, Mode: modes.CheckMode(level)))
            .Where(each => each.Mode != EGameMode.NONE)
            .DistinctBy(each => each.Mode)
            .Select(each => each.Level)
            .ToList();
    }
}
