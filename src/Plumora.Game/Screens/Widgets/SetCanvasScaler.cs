namespace Plumora.Game.Screens;

/// <summary>Fits a canvas that was laid out for one size to the stage, by a different rule on wide screens.</summary>
public sealed class SetCanvasScaler : Component
{
    const float WideRatio = 0.7f;

    public required Node canvasScalerPopup;
    public required Vector2 referenceSize;

    /// <summary>What the canvas follows on a narrow screen, from 0 (the width) to 1 (the height).</summary>
    public float value_1;

    /// <summary>The same for a wide screen.</summary>
    public float value_2 = 1;

    protected override void Start()
    {
        var match = Stage.Size.X / Stage.Size.Y >= WideRatio ? value_2 : value_1;
        var fit = Stage.Size / referenceSize;
        var scale = MathF.Pow(fit.X, 1 - match) * MathF.Pow(fit.Y, match);
        canvasScalerPopup.Scaled(scale).Sized(Stage.Size / scale);
    }
}
