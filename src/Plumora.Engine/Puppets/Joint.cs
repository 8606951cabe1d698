namespace Plumora.Engine;

/// <summary>How one part stands on its parent.</summary>
record struct Joint(Vector2 Position, float Angle, Vector2 Scale, float Alpha)
{
    public readonly Matrix3x2 ToParent =>
        Matrix3x2.CreateScale(Scale)
        * Matrix3x2.CreateRotation(float.DegreesToRadians(Angle))
        * Matrix3x2.CreateTranslation(Position);

    /// <summary>Opacity is taken from the target at once: clips swap pictures with it, and a mix would show both.</summary>
    public static Joint Mix(in Joint from, in Joint to, float t) => new(
        Vector2.Lerp(from.Position, to.Position, t),
        to.Angle + MathF.IEEERemainder(from.Angle - to.Angle, 360) * (1 - t),
        Vector2.Lerp(from.Scale, to.Scale, t),
        to.Alpha);
}
