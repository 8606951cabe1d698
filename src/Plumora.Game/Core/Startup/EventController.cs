namespace Plumora.Game.Core;

/// <summary>Announces the winter event when a level starts in its season, and its end when one starts after it.</summary>
public sealed class EventController : Component
{
    static readonly RunLocal<Action?> LevelStartHook = new();

    public required PopupEventXmas popupEventXmas;

    EventName eventName;

    /// <summary>Raised at each level's start, once the shop knows the running event.</summary>
    public static Action? OnCheckShowPopupEventXmas => LevelStartHook.Value;

    /// <summary>Whether the player has seen and closed the announcement of this season.</summary>
    public bool IsShowPopupXmas
    {
        get => Prefs.GetBool(nameof(IsShowPopupXmas));
        set => Prefs.SetBool(nameof(IsShowPopupXmas), value);
    }

    public void ShowPopupXmas()
    {
        Log.Info($"kelbo: Show popup {eventName}");
        eventName = ShopSkinsController.Instance.eventName;
        if (eventName == EventName.xmas && !IsShowPopupXmas)
        {
            Log.Info("kelbo: Show popup start event");
            popupEventXmas.OnShowPopupStartEvent();
        }

        if (IsShowPopupXmas && Time.Now.Month != 12)
        {
            Log.Info("kelbo: Show popup end event");
            ShowPopupEventOver();
            ShopSkinsController.Instance.eventName = EventName.none;
            IsShowPopupXmas = false;
            Invoke(RestetDeals, 1);
        }
    }

    public void ShowPopupEventOver() => popupEventXmas.OnShowPopupEventOver();

    /// <summary>Takes the season's skins out of the daily deals.</summary>
    public void RestetDeals() => ShopSkinsController.Instance.ForceResetAllDeal(true);

    protected override void Start() => LevelStartHook.Value += ShowPopupXmas;

    protected override void OnDestroy() => LevelStartHook.Value -= ShowPopupXmas;
}
