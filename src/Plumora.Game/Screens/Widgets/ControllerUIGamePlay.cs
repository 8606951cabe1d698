/*
 * Registers itself in Awake as the current instance, through which other code reaches the canvas
 * and bars, so Instance must not be used earlier; the pause handler only logs, and only while
 * canShow is true.
 */
namespace Plumora.Game.Screens;

/// <summary>Gives access to the canvas over the board and its two bars.</summary>
public sealed class ControllerUIGamePlay : Component
{
    static readonly RunLocal<ControllerUIGamePlay?> Current = new();

    public required Node uiInGameCanvas;
    public required Node panelTop;
    public required Node panelBottom;
    public bool isShowPause = true;
    public bool canShow = true;

    public static ControllerUIGamePlay Instance => Current.Value!;

    public void ButtonPauseClickHandler()
    {
        if (canShow)
        {
            Log.Info("show popup Pause");
        }
    }

    protected override void Awake() => Current.Value = this;
}
