/*
 * Prints a smoothed frame time along with the stage's rate settings. Start hooks the two optional
 * buttons to ChangeFps and ChangeVsync; each moves its own counter on, derives a setting from it
 * and writes that to Stage, so a click affects the whole game and not just this panel.
 */
namespace Plumora.Game.DevTools;

/// <summary>Shows how long frames take, with buttons that step through the frame rates and the vertical-sync counts.</summary>
public sealed class FpsDebugController : GuiComponent
{
    const int PlatformDefault = -1;
    const int Steps = 4;
    const int RatePerStep = 30;
    const float Smoothing = 0.1f;

    float _deltaTime;
    GuiStyle? _style;
    Rect _rect3;

    public int fps = 2;
    public int vSync;
    public Button? changeFpsButton;
    public Button? changeVSyncButton;

    /// <summary>Frees the panel from its parent, so that it is no longer hidden with it.</summary>
    public bool setOnRootWhenEnable;

    public void ChangeFps()
    {
        if (fps == Steps)
        {
            // The counter goes to -1 along with the rate, so that the next click raises it to 0
            // and gives 30.
            Stage.TargetFrameRate = fps = PlatformDefault;
            return;
        }

        // The counter is raised before it is wrapped: from the initial 2 it becomes 3, giving (3 %
        // 4 + 1) * 30 = 120, and the next click makes it 4, giving 30.
        Stage.TargetFrameRate = (++fps % Steps + 1) * RatePerStep;
        ShowFps();
    }

    public void ChangeVsync()
    {
        // From 0 the clicks give 1, 2, 3 and then 0 again.
        Stage.VSyncCount = ++vSync % Steps;
        ShowVsync();
    }

    protected override void OnEnable()
    {
        if (setOnRootWhenEnable)
        {
            Node.SetParent(Director.Scene);
        }
    }

    protected override void Start()
    {
        changeFpsButton?.Clicked += ChangeFps;
        changeVSyncButton?.Clicked += ChangeVsync;
        ShowFps();
        ShowVsync();
        _rect3 = new Rect(20, 100, Stage.Size.X, Stage.Size.Y * 0.02f);
    }

    /// <summary>
    /// Goes a tenth of the way to the newest frame time: after 10 ms, one frame of 20 ms gives 11
    /// ms. It starts from zero, so the first readings are too low.
    /// </summary>
    protected override void Update() => _deltaTime += (Time.RealDelta - _deltaTime) * Smoothing;

    protected override void OnGui(Gui gui)
    {
        _style ??= GuiSkin.Default.TextArea with { FontSize = (int)(Stage.Size.Y * 1.5f / 100), TextColor = new(0, 1, 0.5f) };
        var line = $"{_deltaTime * 1000:0.0} ms ({1 / _deltaTime:0.} fps)/"
            + $"targetFR={Stage.TargetFrameRate}/vSyncCount={Stage.VSyncCount}/refresh-rate={Stage.RefreshRate}";
        gui.Label("Frame rate", _rect3, line, _style);
    }

    void ShowFps() => changeFpsButton?.Node.GetInChildren<Label>()?.Text = $"fps ({Stage.TargetFrameRate})";

    void ShowVsync() => changeVSyncButton?.Node.GetInChildren<Label>()?.Text = $"vsync ({Stage.VSyncCount})";
}
