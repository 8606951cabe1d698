namespace Plumora.Tools.Shots;

/// <summary>One picture that the tool can take. Nothing is drawn until it is asked for.</summary>
/// <param name="Name">The file's name without its extension; slashes make folders.</param>
sealed record Shot(string Name, Func<IRasterizer, Bitmap> Take);
