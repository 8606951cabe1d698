/*
 * Bears, moves and draws short-lived pictures. Play sets the seconds left for steady births and
 * throws the burst; Update hands the frame's time to Simulate, which cuts it into steps of at most
 * 0.1 seconds for Advance. Advance moves the list, drops the dead and calls Emit for births that
 * are due. Draw changes no particle: it works out spin, flutter and sway from age.
 */
using System.Runtime.InteropServices;

namespace Plumora.Engine;

/// <summary>Throws out small pictures around its node. They move with the node, on game time.</summary>
public sealed class Particles(ParticleStyle style) : Graphic
{
    readonly List<Particle> alive = [];
    float emitting;
    /// <summary>
    /// The part of a birth carried over between steps: at a rate of 25, a step of 0.1 owes 2.5,
    /// bears 2 and keeps 0.5.
    /// </summary>
    float owed;

    public ParticleStyle Style { get; set; } = style;

    public bool PlaysOnEnable { get; set; } = true;

    /// <summary>Whether they move on while the game's clock stands still.</summary>
    public bool InRealTime { get; set; }

    public bool IsPlaying => emitting > 0 || alive.Count > 0;

    public void Play()
    {
        // Without a rate this must be 0, as the default duration is endless and IsPlaying would
        // stay true for good.
        emitting = Style.Rate > 0 ? Style.Duration : 0;
        Emit(Style.Burst);
    }

    /// <summary>Bears no more; those in the air live out their lives.</summary>
    public void Stop() => emitting = 0;

    public void Clear() => alive.Clear();

    public void Emit(int count, Vector2 at = default)
    {
        for (; count > 0; count--)
        {
            var (sin, cos) = float.SinCosPi(Style.Direction.Roll() / 180);
            alive.Add(new Particle
            {
                Sprite = Dice.Pick(Style.Sprites),
                Color = Dice.Pick(Style.Colors),
                Position = at + Style.Area * new Vector2(Dice.Value - 0.5f, Dice.Value - 0.5f),
                Velocity = new Vector2(cos, sin) * Style.Speed.Roll(),
                Life = Style.Life.Roll(),
                Size = Style.Size.Roll(),
                Angle = Style.Angle.Roll(),
                Spin = Style.Spin.Roll(),
                Flutter = Style.Flutter.Roll(),
                Phase = Dice.Range(0, 2f),
            });
        }
    }

    /// <summary>Lets time pass, for instance so that snow is already falling when it first shows.</summary>
    public void Simulate(float seconds)
    {
        for (; seconds > 0; seconds -= 0.1f)
        {
            Advance(Math.Min(seconds, 0.1f));
        }
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable()
    {
        Stop();
        Clear();
    }

    protected override void Update() => Simulate(!IsPlaying ? 0 : InRealTime ? Time.RealDelta : Time.Delta);

    protected internal override void Draw(in Painter painter)
    {
        foreach (ref var particle in CollectionsMarshal.AsSpan(alive))
        {
            var age = particle.Age / particle.Life;
            var scale = particle.Size * Style.Growth(age) / particle.Sprite.Size.X;
            // Flutter squeezes the height by a cosine: at 1, the picture is edge-on after 0.5
            // seconds and upside down after 1.
            var place = Matrix3x2.CreateScale(scale, scale * float.CosPi(particle.Flutter * particle.Age))
                * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Angle + particle.Spin * particle.Age));
            place.Translation = particle.Position + Vector2.UnitX * Style.Sway * float.SinPi(particle.Phase + particle.Age / 2);
            var color = particle.Color.WithAlpha(particle.Color.A * Style.Opacity(age));
            painter.Transformed(place).Tinted(color).Draw(particle.Sprite);
        }
    }

    void Advance(float seconds)
    {
        foreach (ref var particle in CollectionsMarshal.AsSpan(alive))
        {
            particle.Age += seconds;
            // Dividing lets drag slow a particle without turning it back: at drag 2 and no
            // gravity, 0.1 seconds take a speed of 120 to 100.
            particle.Velocity = (particle.Velocity + Style.Gravity * seconds) / (1 + Style.Drag * seconds);
            particle.Position += particle.Velocity * seconds;
        }

        alive.RemoveAll(static particle => particle.Age >= particle.Life);
        // With 0.04 seconds of births left, a step of 0.1 owes for 0.04 only.
        owed += Style.Rate * Math.Clamp(emitting, 0, seconds);
        emitting -= seconds;
        // Births wait until the loop is over, since adding to the list while its span is in use
        // could leave the span stale.
        Emit((int)owed);
        owed %= 1;
    }

    struct Particle
    {
        public Sprite Sprite;
        public Color Color;
        public Vector2 Position, Velocity;
        public float Age, Life, Size, Angle, Spin, Flutter, Phase;
    }
}
