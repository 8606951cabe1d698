namespace Plumora.Game.Shop;

/// <summary>Celebrates a skin that has just been bought.</summary>
public sealed class PopUpGetShopItem : Component
{
    public required Node context;
    public required Puppet topDecor;
    public required Node backHaloDecor;

    /// <summary>How far the halo turns at each fixed step, in degrees.</summary>
    public required int rotateAngle;

    public required SkinPreview preview;

    /// <summary>Where each bird stands, by its id.</summary>
    public required Func<int, Vector2> birdPlace;

    public void Show(ShopSkin skin)
    {
        Node.Active = true;
        preview.birdImage.At(birdPlace(skin.BirdId));
        preview.Show(skin, isLively: true);
    }

    public event Action? Closed;

    public void OnClose()
    {
        Node.Active = false;
        SoundManager.Click();
        Closed?.Invoke();
    }

    protected override void OnEnable()
    {
        StartRoutine(Unfurl());
        context.PopIn();
        backHaloDecor.Turned(0);
        SoundManager.Instance.PlaySound(TypeAudio.BG_Win);
    }

    protected override void FixedUpdate() => backHaloDecor.Angle = (backHaloDecor.Angle - rotateAngle) % 360;

    IEnumerator<Wait> Unfurl()
    {
        topDecor.Skin = UIPopupGetItem.ConvertLanguageCodeToSkinName(Texts.Language);
        topDecor.Play("Appear");
        yield return Wait.Real(1);
        topDecor.Play("Idle", loop: true);
    }
}
