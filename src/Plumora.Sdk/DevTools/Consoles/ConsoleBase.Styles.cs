namespace Plumora.Sdk;

public abstract partial class ConsoleBase
{
    const int BaseFontSize = 16;

    static readonly Color[] fontColor = [Color.White, Color.Green, new(1, 0.9215686f, 0.01568628f), Color.Red, Color.Cyan];

    float? scaleFactor;
    GuiStyle? textStyle;
    GuiStyle? builtButtonStyle;
    int _color;

    /// <summary>A skin of the scene's own decides the text's colour too.</summary>
    public GuiSkin? GUISkin;

    public int DpiScalingFactor = 100;
    public float FontScale = 1;

    /// <summary>Settled on first use, so that the buttons keep their height while the font is resized.</summary>
    public float ScaleFactor => scaleFactor ??= Stage.Dpi / DpiScalingFactor;

    public int FontSize => (int)MathF.Round(ScaleFactor * BaseFontSize * FontScale);

    static int ButtonHeight => (int)Stage.Size.Y / 40;

    static int MainWindowWidth => (int)Stage.Size.X;

    static int MainWindowFullWidth => MainWindowWidth;

    GuiStyle buttonStyle => builtButtonStyle ??= GuiSkin.Default.Button with { FontSize = FontSize };

    GuiStyle TextStyle => textStyle ??= (GUISkin ?? GuiSkin.Default).TextArea with
    {
        Alignment = Anchor.TopLeft,
        WordWrap = true,
        Padding = new Insets(10),
        FontSize = FontSize,
        TextColor = GUISkin?.TextArea.TextColor ?? fontColor[_color],
    };

    /// <summary>Drops the styles, so that they are built again with the present size and colour.</summary>
    public void Clear() => textStyle = builtButtonStyle = null;

    public void Nextcolor() => _color = (_color + 1) % fontColor.Length;
}
