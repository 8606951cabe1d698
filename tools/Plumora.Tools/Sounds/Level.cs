namespace Plumora.Tools.Sounds;

/// <summary>A place in the mix. The mix is made here, so the game can play every clip at full volume.</summary>
/// <param name="Lufs">The clip's loudness: of its loudest moment, or with <paramref name="IsWhole"/> of the whole.</param>
/// <param name="Ceiling">The highest sample allowed.</param>
sealed record Level(double Lufs, bool IsWhole = false, double Ceiling = 0.7)
{
    /// <summary>Every effect, from a click to a jingle, is as loud at its loudest as any other.</summary>
    public static Level Effect { get; } = new(-18);

    /// <summary>A click is over so soon that it needs almost the whole headroom to be heard as loud as the rest.</summary>
    public static Level Click { get; } = Effect with { Ceiling = 0.85 };

    /// <summary>Picked birds all call at once, and four of the same clip must still fit in the output.</summary>
    public static Level Call { get; } = Effect with { Ceiling = 0.205 };

    /// <summary>
    /// The board's tune and the story's are one loudness. Each plays over a quiet bed, the river or the far-off chorus,
    /// which lifts it by about half a unit; so the tune lies that much lower, and what is heard is six units under the
    /// effects.
    /// </summary>
    public static Level Music { get; } = new(Effect.Lufs - 6.5, IsWhole: true);

    /// <summary>The storm's rumble, under the story's music and over its beds.</summary>
    public static Level Storm { get; } = new(Music.Lufs - 1.5, IsWhole: true);

    /// <summary>The storm's wind and leaves, which its thunder rolls over.</summary>
    public static Level Background { get; } = new(Music.Lufs - 4, IsWhole: true);

    /// <summary>The river under the board's tune and the chorus under the story's.</summary>
    public static Level Distant { get; } = new(Music.Lufs - 8, IsWhole: true);
}
