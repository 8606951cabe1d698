namespace Plumora.Engine;

/// <summary>A span from which each particle draws its own value.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) span) => new(span.Min, span.Max);

    public float Roll() => Dice.Range(Min, Max);
}

/// <summary>How particles are born, move and fade. Lengths are pixels, angles degrees, times seconds.</summary>
public sealed record ParticleStyle
{
    public required IReadOnlyList<Sprite> Sprites { get; init; }

    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>How many are born at the start.</summary>
    public int Burst { get; init; }

    /// <summary>How many are born in each second of the <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>The size of the box around the node in which they are born.</summary>
    public Vector2 Area { get; init; }

    public Between Life { get; init; } = 1;

    public Between Direction { get; init; } = (0, 360);

    public Between Speed { get; init; }

    public Vector2 Gravity { get; init; }

    /// <summary>How quickly the air slows them.</summary>
    public float Drag { get; init; }

    /// <summary>How far they drift from side to side.</summary>
    public float Sway { get; init; }

    /// <summary>Their width.</summary>
    public Between Size { get; init; } = 32;

    public Between Angle { get; init; }

    public Between Spin { get; init; }

    /// <summary>How often in a second they flip over, as falling paper does.</summary>
    public Between Flutter { get; init; }

    /// <summary>The size over a life, as a factor.</summary>
    public Easing Growth { get; init; } = _ => 1;

    /// <summary>The opacity over a life.</summary>
    public Easing Opacity { get; init; } = age => Math.Min(1, 3 * (1 - age));
}
