namespace Plumora.Game.Scenes;

/// <summary>Light and particles. Those in this file run for as long as their node is on.</summary>
public static partial class Effects
{
    /// <summary>Beams that turn slowly behind a prize.</summary>
    public static Node Rays(float size = 640, Color? color = null) =>
        Light("effects/rays", size, color).With(new Turning(-18)).With(Glow(size * 0.8f, color));

    public static Node Glow(float size = 400, Color? color = null) => Light("effects/glow", size, color);

    /// <summary>Glints that come and go within a box.</summary>
    public static Node Sparkles(float width = 400, float height = 400) => Running("Sparkles", new()
    {
        Sprites = Art("sparkle"),
        Colors = [Color.White, Palette.Gold],
        Rate = 7,
        Area = new(width, height),
        Life = (0.7f, 1.2f),
        Size = (36, 76),
        Spin = (-40, 40),
        Growth = float.SinPi,
    });

    /// <summary>Shells that burst over the upper part of the stage.</summary>
    public static Node Fireworks()
    {
        Particles[] shells = [.. Palette.Festive.Select(color => new Particles(new()
        {
            Sprites = Art("spark", "spark", "sparkle", "star"),
            Colors = [color, color, Color.Lerp(color, Color.White, 0.6f)],
            Life = (0.8f, 1.3f),
            Speed = (380, 760),
            Drag = 2.8f,
            Gravity = new(0, -260),
            Size = (38, 64),
            Growth = age => 1 - 0.6f * age,
        }))];
        return new Node("Fireworks", [.. shells.Select(shell => new Node("Shell").With(shell))])
            .Sized(860, 700).At(0, 440).With(new Fireworks(shells));
    }

    /// <summary>Paper that rains down the whole stage.</summary>
    public static Node Confetti() => Running("Confetti", new()
    {
        Sprites = Art("confetti", "confetti", "confetti", "streamer", "star"),
        Colors = Palette.Festive,
        Burst = 30,
        Rate = 22,
        Area = new(1080, 80),
        Life = (4, 5.5f),
        Direction = (255, 285),
        Speed = (260, 560),
        Sway = 40,
        Size = (22, 34),
        Angle = (0, 360),
        Spin = (-160, 160),
        Flutter = (1, 4),
    }).At(0, 1020);

    /// <summary>Flakes that are already drifting down the whole stage when it first shows.</summary>
    public static Node Snow() => Running("Snow", new()
    {
        Sprites = Art("snowflake", "spark", "spark"),
        Burst = 50,
        Rate = 10,
        Area = new(1160, 2200),
        Life = (4, 8),
        Direction = (258, 276),
        Speed = (60, 150),
        Sway = 28,
        Size = (20, 46),
        Spin = (-50, 50),
        Opacity = age => Math.Min(0.9f, 3 * float.SinPi(age)),
    }).At(0, 200);

    /// <summary>The snores of a bird whose feet are at the parent's origin.</summary>
    public static Node Sleep() => Running("Sleep", new()
    {
        Sprites = Art("zed"),
        Colors = [Color.Hex(0xE6D6FF)],
        Burst = 1,
        Rate = 1.5f,
        Life = 1.5f,
        Direction = (52, 64),
        Speed = 66,
        Size = 54,
        Angle = (-14, 14),
        Growth = age => 0.55f + 0.55f * age,
    }).At(16, 132);

    static Node Light(string picture, float size, Color? color) =>
        new Node(picture).Sized(size, size).With(new Image(Sprite.Load(picture)) { Color = color ?? Palette.Gold });

    static Node Running(string name, ParticleStyle style) => new Node(name).With(new Particles(style));

    static Sprite[] Art(params string[] names) => Array.ConvertAll(names, name => Sprite.Load($"effects/{name}"));
}
