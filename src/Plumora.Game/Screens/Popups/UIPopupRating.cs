using static Plumora.Sdk.Analytics.TavikLogShowRate;

namespace Plumora.Game.Screens;

/// <summary>Asks for one to five stars. Five lead to the store; fewer are thanked for.</summary>
public sealed class UIPopupRating : UIPopupBase
{
    const int AllStars = 5;

    /// <summary>The lit stars, from the left.</summary>
    public required IReadOnlyList<Node> stars;
    public required ShakeScript starObject;

    public override PopupId Index => PopupId.Rating;

    public int NumStar { get; private set; }

    /// <summary>The game's page in the store; none unless the settings name a store on the web.</summary>
    public static Uri? GetRateLink()
    {
        var host = Settings.Read<StoreSettings>("store").Host ?? "";
        var address = host.Contains("://", StringComparison.Ordinal) ? host : $"https://{host}";
        return Uri.TryCreate(address, UriKind.Absolute, out var store) && store.Scheme is "http" or "https"
            ? new Uri(store, $"/store/apps/details?id={App.Identifier}")
            : null;
    }

    public override void ShowPopup(bool doFadeIn)
    {
        base.ShowPopup(doFadeIn);
        Game.EScreen = EScreenName.RatePopup;
        SetStar(0);
    }

    public override void HidePopup(bool doFadeOut)
    {
        base.HidePopup(doFadeOut);
        RestoreScreen();
    }

    public void SetStar(int num)
    {
        NumStar = num;
        foreach (var (index, star) in stars.Index())
        {
            star.Active = index < num;
        }
    }

    public void CloseRatePopup()
    {
        BackToBoard();
        Report(ShowRateAction.close);
    }

    public void RateBtnClick()
    {
        Log.Info($"Click_Rate_{NumStar}_Star");
        switch (NumStar)
        {
            case 0:
                starObject.StartShaking();
                break;
            case AllStars:
                BackToBoard();
                Rate();
                Game.IsRated = true;
                Report(ShowRateAction.star_5);
                break;
            default:
                HidePopup(doFadeOut: false);

                // The board must not take itself for uncovered, and open a popup of its own under the thanks.
                Game.EScreen = EScreenName.RatePopup;
                popupCtr.DoShowPopup(PopupId.ThankYouRating, doFadeIn: false);
                popupCtr.HoldInputDuring(After.Real(timeHidePopup, () => Node.Active = false));
                Report(NumStar == AllStars - 1 ? ShowRateAction.star_4 : ShowRateAction.other_star);
                break;
        }
    }

    static void Rate()
    {
        if (GetRateLink() is { } link)
        {
            App.Device.Open(link);
        }
    }

    static void Report(ShowRateAction action) => EventTracking.LogEventShowRate(action, GameController.popupRatingOpenBy);

    internal sealed record StoreSettings
    {
        public string? Host { get; init; }
    }
}
