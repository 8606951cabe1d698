namespace Plumora.Sdk;

/// <summary>The least and the most that a number may be.</summary>
public readonly record struct Bounds(double Least, double Most)
{
    public bool Hold(double value) => value >= Least && value <= Most;
}

/// <summary>What a declared value must be, besides its type, for the game to take it.</summary>
/// <param name="Bounds">What a number may be.</param>
/// <param name="IsDocument">The value is a JSON object, such as a level table.</param>
public readonly record struct RemoteRule(Bounds? Bounds, bool IsDocument);
