namespace Plumora.Game.Screens;

/// <summary>Scales a layer of the story, as a camera would.</summary>
public sealed class ZoomController : Component
{
    public float zoomValue = 1.1f;
    public float duration = 2;
    public bool ZoomOnEnable;
    public float delayZoom = 0.2f;

    /// <summary>A goal or a time of 0 stands for the layer's own.</summary>
    public void SetZoomIn(float val = 0, float dur = 0) => Node.ScaleTo(val == 0 ? zoomValue : val, dur == 0 ? duration : dur);

    protected override void OnEnable()
    {
        if (ZoomOnEnable)
        {
            After.Real(delayZoom, () =>
            {
                Node.Scaled(1);
                SetZoomIn();
            }).DiesWith(this);
        }
    }
}
