namespace Plumora.Game.Scenes;

/// <summary>One thing that the game tells of itself, in every format.</summary>
/// <param name="Term">The stem of its three texts.</param>
/// <param name="Bird">Who presents it on the banner.</param>
/// <param name="Skit">Builds the little play of the larger formats, which is as wide as the stage and 800 pixels high.</param>
sealed record Campaign(string Term, Tone Tone, string Scenery, string Bird, string Skin, Func<Node> Skit)
{
    static readonly Campaign[] All =
    [
        new("AdFlock", Tone.Green, "backgrounds/beach", "parrot", "1", Skits.FourOfAKind),
        new("AdCostume", Tone.Red, "backgrounds/candy", "jay", "2", Skits.CostumeParade),
        new("AdSleep", Tone.Blue, "backgrounds/night", "owl", "1", Skits.AlarmClock),
        new("AdEvent", Tone.Purple, "backgrounds/carnival", "cardinal", "3", Skits.TilePairs),
        new("AdEgg", Tone.Orange, "backgrounds/blossom", "chick", "1", Skits.Hatching),
    ];

    public string Title => Term + "Title";

    /// <summary>Short enough for the banner.</summary>
    public string Line => Term + "Line";

    public string Text => Term + "Text";

    public static Campaign Numbered(int number) => All[number % All.Length];
}
