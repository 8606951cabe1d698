namespace Plumora.Game.Core;

/// <summary>A card that pops up over the board when its node is shown, and goes at a tap.</summary>
public sealed class CanvasHint : Component
{
    public required Node panelTut;
    public required Image panelPopupImg;
    public Easing ease = Ease.OutBack;
    public float duration = 0.25f;
    public float scale = 1.2f;

    public void OnClickPanelHint()
    {
        FadeOutPanelBG();
        SoundManager.Click();
    }

    public void FadeInPanelBG()
    {
        panelTut.Scaled(0).ScaleTo(scale, duration).Eased(ease);
        panelPopupImg.Alpha = 0;
        panelPopupImg.FadeTo(1, duration);
    }

    public void FadeOutPanelBG()
    {
        panelPopupImg.Alpha = 1;
        panelPopupImg.FadeTo(0, duration);
        panelTut.ScaleTo(0, duration).OnComplete(() => Node.Active = false);
    }

    protected override void OnEnable() => FadeInPanelBG();
}
