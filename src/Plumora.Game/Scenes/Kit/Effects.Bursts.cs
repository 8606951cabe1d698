/*
 * Builds one-shot particle effects from three base styles, Smoke, Debris and Drifting, which each
 * effect adjusts using "with". Burst wraps a style in a node whose particles wait to be played,
 * while Running, used inside the explosion, leaves the default start in place.
 */
namespace Plumora.Game.Scenes;

// These burst once around their node, each time that their particles are told to play.
public static partial class Effects
{
    public static Node Puff() => Burst("Puff", Smoke(Color.White, 1));

    public static Node Stars() =>
        Burst("Stars", Debris(Art("star", "sparkle"), 16) with { Colors = [Palette.Gold, Color.White] });

    public static Node Leaves() => Burst("Leaves", Drifting(Art("leaf")));

    public static Node IceBreak() =>
        Burst("Ice break", Debris(Art("ice-shard", "ice-shard", "sparkle"), 22) with { Area = new(90, 150) });

    public static Node EggBreak() =>
        Burst("Egg break", Debris(Art("shell"), 10) with { Area = new(70, 90), Life = (0.45f, 0.7f) });

    public static Node Defuse() =>
        Burst("Defuse", Smoke(Color.White, 0.8f) with { Sprites = Art("puff", "puff", "sparkle"), Life = 0.5f });

    /// <summary>Starts hidden. Its fire and shock wave go off when it is switched on, and its smoke when it is played.</summary>
    public static Node Explosion()
    {
        // Growth is fast at first and then levels off: at half its life the flash has 1 - 0.5^4,
        // or about 94%, of its size. The wave reuses this curve at a larger size.
        var flash = new ParticleStyle
        {
            Sprites = Art("blast"),
            Burst = 1,
            Life = 0.45f,
            Size = 480,
            Angle = (0, 360),
            Growth = age => 1 - MathF.Pow(1 - age, 4),
        };
        return Burst("Explosion", Smoke(Color.Hex(0x8E87A3), 2.8f) with { Burst = 18, Life = (0.7f, 1.2f) }).Hidden().With(
            Running("Wave", flash with { Sprites = Art("ring"), Size = 1100, Life = 0.6f, Opacity = age => 1 - age }),
            Running("Fire", flash),
            Running("Feathers", Drifting(Art("feather")) with { Burst = 16, Speed = (500, 1300) }));
    }

    /// <summary>
    /// Scale multiplies speed and size but not count or life, so the explosion's 2.8 gives puffs of
    /// 168 to 269.
    /// </summary>
    static ParticleStyle Smoke(Color color, float scale) => new()
    {
        Sprites = Art("puff"),
        Colors = [color],
        Burst = 10,
        Life = (0.4f, 0.65f),
        Speed = (140 * scale, 340 * scale),
        Drag = 4,
        Size = (60 * scale, 96 * scale),
        Angle = (-30, 30),
        Growth = age => 0.6f + 0.6f * age,
    };

    /// <summary>
    /// Directions from 10 to 170 degrees throw the pieces upwards, and the strong gravity then
    /// pulls them down.
    /// </summary>
    static ParticleStyle Debris(Sprite[] sprites, int count) => new()
    {
        Sprites = sprites,
        Burst = count,
        Life = (0.55f, 0.85f),
        Direction = (10, 170),
        Speed = (220, 560),
        Gravity = new(0, -1500),
        Size = (26, 50),
        Angle = (0, 360),
        Spin = (-360, 360),
    };

    /// <summary>
    /// Drag, weak gravity and sway turn debris into something that floats. The count of 7 can be
    /// overridden, as the feathers do with 16.
    /// </summary>
    static ParticleStyle Drifting(Sprite[] sprites) =>
        Debris(sprites, 7) with { Life = (0.9f, 1.4f), Drag = 4, Gravity = new(0, -420), Sway = 18, Spin = (-120, 120) };

    static Node Burst(string name, ParticleStyle style) => new Node(name).With(new Particles(style) { PlaysOnEnable = false });
}
