namespace Plumora.Engine;

/// <summary>How a quad combines with what lies under it.</summary>
public enum Blend
{
    Normal,
    Additive,
}

/// <summary>A corner of a quad.</summary>
/// <param name="Position">Its place on the stage, in pixels from the top left.</param>
/// <param name="Uv">The point of the picture that it shows, in fractions from the top left.</param>
public readonly record struct Vertex(Vector2 Position, Vector2 Uv);

/// <summary>A tinted piece of a picture, drawn as the triangles ABC and ACD.</summary>
/// <param name="Clip">The part of the stage outside which nothing of it shows.</param>
public readonly record struct Quad(Picture Picture, Vertex A, Vertex B, Vertex C, Vertex D, Color Tint, Rect Clip, Blend Blend);
