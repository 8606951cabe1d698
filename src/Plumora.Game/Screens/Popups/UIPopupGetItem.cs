/*
 * Fades in a mask, pops in the prize and plays the banner whenever the node is switched on.
 * FillData sets the prize and ClosePopup switches the node off, while the mask fades out on its
 * own. It is no UIPopupBase, so UIPopupController does not track it.
 */
namespace Plumora.Game.Screens;

/// <summary>Presents a prize under a banner. It opens when it is switched on.</summary>
public sealed class UIPopupGetItem : Component
{
    const float Entrance = 0.35f;

    public required IReadOnlyList<ItemShop> itemShops;
    public required Image maskPopupGetItem;
    public required Puppet topDecor;

    public static string ConvertLanguageCodeToSkinName(string languageCode) => languageCode switch
    {
        "de" => "DE",
        "ko" => "KR",
        "ja" => "JP",
        _ => "EN",
    };

    public void FillData(Sprite iconSprite, int nItem) => itemShops[0].SetItemShop(iconSprite, nItem);

    public void ClosePopup()
    {
        maskPopupGetItem.KillTweens();
        maskPopupGetItem.FadeTo(0, UIPopupBase.timeHidePopup).OnComplete(() => maskPopupGetItem.Node.Active = false);
        Node.Active = false;
    }

    protected override void OnEnable()
    {
        // Stops a fade-out left from the last closing, which would otherwise switch the mask off
        // under the new prize.
        maskPopupGetItem.KillTweens();
        maskPopupGetItem.Node.Active = true;
        maskPopupGetItem.Alpha = 0;
        maskPopupGetItem.FadeTo(0.75f, Entrance);
        Node.PopIn(Entrance);
        SoundManager.Instance.PlaySound(TypeAudio.BG_Win);
        StartRoutine(Unfurl());
    }

    IEnumerator<Wait> Unfurl()
    {
        // Read at each opening, so the banner follows a change of language.
        topDecor.Skin = ConvertLanguageCodeToSkinName(Texts.Language);
        topDecor.Stop();
        topDecor.Play("Appear");
        yield return Wait.Real(1);
        topDecor.Play("Idle", loop: true);
    }
}
