namespace Plumora.Game.Scenes;

/// <summary>One thing that the game tells of itself, in every format.</summary>
/// <param name="Term">The stem of its three texts.</param>
/// <param name="Bird">Who presents it on the banner.</param>
/// <param name="Skit">Builds the little play of the larger formats, which is as wide as the stage and 800 pixels high.</param>
/// <param name="IsOpen">Whether a player on a level, counted from 1, can already have what it tells of.</param>
sealed record Campaign(string Term, Tone Tone, string Scenery, string Bird, string Skin, Func<Node> Skit, Func<int, bool> IsOpen)
{
    /// <summary>The first levels with eggs and with sleepers.</summary>
    const int EggLevel = 8;

    const int SleepLevel = 23;

    static readonly Campaign[] All =
    [
        new("AdFlock", Tone.Green, "backgrounds/beach", "parrot", "1", Skits.FourOfAKind, _ => true),
        new("AdCostume", Tone.Red, "backgrounds/candy", "jay", "2", Skits.CostumeParade, _ => true),
        new("AdSleep", Tone.Blue, "backgrounds/night", "owl", "1", Skits.AlarmClock, level => level >= SleepLevel),
        new("AdEvent", Tone.Purple, "backgrounds/carnival", "cardinal", "3", Skits.TilePairs, IsEventOpen),
        new("AdEgg", Tone.Orange, "backgrounds/blossom", "chick", "1", Skits.Hatching, level => level >= EggLevel),
    ];

    public string Title => Term + "Title";

    /// <summary>Short enough for the banner.</summary>
    public string Line => Term + "Line";

    public string Text => Term + "Text";

    /// <summary>
    /// The campaign of that number among those that the player can reach, so that a newcomer hears of no locked door.
    /// </summary>
    public static Campaign Numbered(int number)
    {
        var level = UserDataController.Instance.UserData.userCurrentLevel + 1;
        var open = Array.FindAll(All, campaign => campaign.IsOpen(level));
        return open[number % open.Length];
    }

    static bool IsEventOpen(int level) =>
        level >= RemoteConfigData.minigame_level_show_value && Time.Now.DayOfWeek is not (DayOfWeek.Saturday or DayOfWeek.Sunday);
}
