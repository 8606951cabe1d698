/*
 * Lists what the sounds command can render, in the order it renders it. Each entry joins a name
 * and a level to a method that makes the signal, and the method is passed uncalled. SoundsCommand
 * accepts these names as its arguments and names each output file after its recipe, so a name must
 * occur once only, and renaming an entry changes both the argument and the file.
 */
using static Plumora.Tools.Sounds.Recipe;

namespace Plumora.Tools.Sounds;

/// <summary>Every clip of the game, under the name of its sound id.</summary>
static class SoundBook
{
    /// <summary>
    /// Used twice below, because the length in the recipe and the length given to River must agree.
    /// River renders 1.5 s more than this, 24.5 s in all, with faded ends that are meant to overlap
    /// in the loop.
    /// </summary>
    const double RiverSeconds = 23;

    /// <summary>
    /// The kind of entry follows the method's parameters: Stereo methods take an ear, Mono methods
    /// take nothing, and MonoLoop methods take the length in seconds. River takes both a length and
    /// an ear, hence its lambda.
    /// </summary>
    public static IReadOnlyList<Recipe> Recipes { get; } =
    [
        Stereo("BG_Music", Level.Music, Music.Board, Music.BoardSeconds),
        Stereo("BG_Music_River", Level.Distant, ear => NatureSounds.River(RiverSeconds, ear), RiverSeconds),

        Mono("BG_Win", Level.Effect, InterfaceSounds.Win),
        Mono("BG_Lose", Level.Effect, InterfaceSounds.Lose),
        Mono("eff_lose", Level.Effect, InterfaceSounds.OutOfMoves),
        Mono("New_Game_Mode_Fail", Level.Effect, InterfaceSounds.Fail),
        Mono("Eff_ButtonClick", Level.Click, InterfaceSounds.ButtonClick),
        Mono("Eff_Select", Level.Effect, InterfaceSounds.Select),
        Mono("Eff_Correct", Level.Effect, InterfaceSounds.Correct),
        Mono("Eff_Wrong", Level.Effect, InterfaceSounds.Wrong),
        Mono("Eff_Filled", Level.Effect, InterfaceSounds.Filled),
        Mono("Eff_Firework", Level.Effect, InterfaceSounds.Firework),
        Mono("coin_appear", Level.Effect, InterfaceSounds.CoinsAppear),
        Mono("coin_collect", Level.Effect, InterfaceSounds.CoinCollect),
        Mono("eff_spend_coin", Level.Effect, InterfaceSounds.SpendCoins),
        Mono("booster_appear", Level.Effect, InterfaceSounds.BoosterAppear),

        Mono("Eff_BirdFly", Level.Effect, BirdSounds.Fly),
        Mono("Eff_BirdFlyOut", Level.Effect, BirdSounds.FlyOut),
        Mono("Eff_Tweet_1", Level.Call, BirdSounds.Martin),
        Mono("Eff_Tweet_2", Level.Call, BirdSounds.Chick),
        Mono("Eff_Tweet_3", Level.Call, BirdSounds.Jay),
        Mono("Eff_Tweet_4", Level.Call, BirdSounds.Cardinal),
        Mono("Eff_Tweet_5", Level.Call, BirdSounds.Parrot),
        Mono("Eff_Tweet_6", Level.Call, BirdSounds.Cockatoo),
        Mono("Eff_Tweet_7", Level.Call, BirdSounds.Owl),
        Mono("Eff_Tweet_8", Level.Call, BirdSounds.Penguin),
        Mono("Eff_Tweet_9", Level.Call, BirdSounds.Flamingo),

        Mono("eff_beep", Level.Effect, ObstacleSounds.BombWarning),
        Mono("eff_beep_clock", Level.Effect, ObstacleSounds.ClockTicks),
        Mono("New_Game_Mode_Boom", Level.Effect, ObstacleSounds.BombDefused),
        Mono("New_Game_Mode_Boom_Explode", Level.Effect, ObstacleSounds.BombExplodes),
        Mono("New_Game_Mode_Open", Level.Effect, ObstacleSounds.Unlock),
        Mono("New_Game_Mode_Ice", Level.Effect, ObstacleSounds.IceShatters),
        Mono("New_Game_Mode_Ring", Level.Effect, ObstacleSounds.AlarmRings),
        Mono("egg_break", Level.Effect, ObstacleSounds.EggBreaks),

        Stereo("Story_Music", Level.Music, Music.Story),
        Mono("Story_Thunder_Short", Level.Effect, NatureSounds.Thunderclap),
        MonoLoop("Story_Thunder_Long", Level.Storm, 9, NatureSounds.RollingThunder),
        MonoLoop("Story_Wind", Level.Background, 9, NatureSounds.Wind),
        MonoLoop("Story_Leaf", Level.Background, 7, NatureSounds.Leaves),
        MonoLoop("Story_Birds", Level.Distant, 10, BirdSounds.Chorus),
    ];
}
