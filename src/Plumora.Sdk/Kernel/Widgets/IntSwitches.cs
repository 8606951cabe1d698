using Plumora.Sdk.TavikSdkUltilities;

namespace Plumora.Sdk;

/// <summary>Shows its node on one side of a threshold.</summary>
public sealed class IntScriptSetActive : IntScript
{
    public int value;
    public CompareType type;

    public override void OnChanged(int val) => Node.Active = IsOn(val, type, value);
}

/// <summary>Enables a button on one side of a threshold, and colours it to match.</summary>
public sealed class IntScriptSetInteractable : IntScript
{
    public required Button btn;
    public Image[] imgs = [];
    public Label[] texts = [];
    public int value;
    public CompareType type;
    public Color colorOn;
    public Color colorOff;

    public override void OnChanged(int val)
    {
        btn.Interactable = IsOn(val, type, value);
        foreach (var graphic in imgs.Concat<Graphic>(texts))
        {
            graphic.Color = btn.Interactable ? colorOn : colorOff;
        }
    }
}

/// <summary>Swaps a sprite at a threshold.</summary>
public sealed class IntScriptSetSprite : IntScript
{
    public int value;
    public CompareType compareType;
    public required Image image;
    public required Sprite spriteOn;
    public required Sprite spriteOff;

    public override void OnChanged(int val) => image.Sprite = IsOn(val, compareType, value) ? spriteOn : spriteOff;
}
