/*
 * Builds the page on which a video is watched for one more egg. Two controllers share it:
 * ShopMiniPopUp sits on the dialog with the egg count, the videos left and the watch button, while
 * UIShopMiniPopUp sits on the page with the mask and the collect popup. The widgets come first
 * because both controllers are given references to them, then the clicks are hooked up, and the
 * page is assembled last.
 */
namespace Plumora.Game.Scenes;

/// <summary>The mini-game's egg shop.</summary>
public static class EggShop
{
    public static Node Build()
    {
        var content = new ShopMiniPopUp
        {
            eggNumberText = Ui.Pill(Icons.Egg, "", 240).As(out var eggs).GetInChildren<Label>()!,
            eggAdsAvaiableText = Ui.Text("", 52).Sized(130, 80).As(out var left).Get<Label>()!,
            buttonWatchAds = Ui.VideoButton(Ui.Plain("+1")).As(out var watch).Get<Button>()!,
        };
        // No close action is given here; the Collect button, wired below, closes this popup.
        var collect = Ui.Dialog("YouGot", Tone.Green, onClose: null,
            Ui.Spotlight(430, Ui.Icon(null).Its(out Image prize))
                .With(Ui.Title("", 96, Palette.Gold).Sized(240, 140).At(150, -110).Its(out Label amount)),
            Ui.Button("Collect", Tone.Green).Its(out Button done));
        var frame = new UIShopMiniPopUp
        {
            shopMiniPopUp = content,
            popupCollect = collect,
            mask = Ui.Backdrop(alpha: 1).Stretched(-44),
            collectAmount = amount,
            collectIcon = prize,
            collectIcons = [(Icons.Egg, 275), (Icons.Egg, 425), (Icons.GiftOpen, 425)],
        };
        // Hooked up afterwards, since each handler belongs to an object that needed its widgets
        // first.
        content.buttonWatchAds.Clicked += content.OnClickButtonEggAds;
        done.Clicked += frame.CloseCollectPopup;
        var dialog = Ui.Dialog("Egg shop", Tone.Orange, frame.ClosePopup,
            Ui.Spotlight(330, Nest()),
            eggs,
            Ui.Body("Egg shop hint"),
            Ui.Row(Icons.Video, "Videos left today", left),
            watch);
        return Ui.Page("Egg shop", dialog.With(content), frame.mask, collect).With(frame);
    }

    static Node Nest() => new("Eggs",
        Ui.Icon(Icons.Egg, 210).At(-130, -40).Turned(18),
        Ui.Icon(Icons.Egg, 210).At(130, -40).Turned(-18),
        Ui.Icon(Icons.Egg, 290).With(new Bobbing(new Vector2(0, 12), 2)));
}
