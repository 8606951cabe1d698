namespace Plumora.Tools.Sounds;

/// <summary>A place in the mix. The mix is made here, so the game can play every clip at full volume.</summary>
/// <param name="Decibels">The loudness of the clip's loudest moment, relative to full scale.</param>
/// <param name="Ceiling">The highest sample allowed.</param>
sealed record Level(double Decibels, double Ceiling = 0.7)
{
    public static Level Effect { get; } = new(-17);

    /// <summary>For what is heard all the time.</summary>
    public static Level Light { get; } = new(-20, Ceiling: 0.55);

    /// <summary>Picked birds all call at once, and four of the same clip must still fit in the output.</summary>
    public static Level Call { get; } = new(-21, Ceiling: 0.21);

    /// <summary>For the story's music and storm, which have no effects to make room for.</summary>
    public static Level Story { get; } = new(-21);

    public static Level Background { get; } = new(-23);

    public static Level Distant { get; } = new(-35);
}
