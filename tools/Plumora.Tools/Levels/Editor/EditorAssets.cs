namespace Plumora.Tools.Levels;

/// <summary>One step of a colour scale.</summary>
public sealed record ColorCondition(int Below, Color Color);

/// <summary>The measures, pictures and colours of a grid editor for levels.</summary>
public sealed class EditorAssets
{
    public Vector2 tileSize = new(35, 35);
    public Vector2 spacing = new(3, 3);
    public Sprite[] numberTextures = [];
    public Sprite[] tileTextures = [];
    public Sprite[] specialTextures = [];

    /// <summary>The colour scale, in rising order.</summary>
    public ColorCondition[] colorConditions = [];

    public List<Color> colors =
    [
        Color.Hex(0xFF00FF), Color.Hex(0x0000FF), Color.Hex(0x7842AA), Color.Hex(0x00FF00), Color.Hex(0xFF0000),
        Color.Hex(0xFFEB04), Color.Hex(0xFF4500), Color.Hex(0x8B4513), Color.Hex(0x1F797D),
    ];

    public Color blankColor = Color.Grey;

    /// <summary>The last step of the scale that the value has reached, or the first if it has reached none.</summary>
    public int GetIndex(int value) => Math.Max(colorConditions.TakeWhile(step => step.Below <= value).Count() - 1, 0);

    /// <summary>The colour of that step. The scale must have at least one.</summary>
    public Color GetColor(int value) => colorConditions[GetIndex(value)].Color;
}
