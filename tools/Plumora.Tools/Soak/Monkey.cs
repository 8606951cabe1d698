/*
 * Plays one seed's random deeds against the game. Trial calls Act over and over; each call picks a
 * deed, runs it and lets the game go on for a random pause. Most deeds come from the weighted
 * table, but some screens favour a fitting one.
 */
using Plumora.Driver;
using Plumora.Game.Core;
using Plumora.Tools.Playing;

namespace Plumora.Tools.Soak;

/// <summary>Does to the game whatever a hand on the pointer and the world around it can, at the worst of moments too.</summary>
sealed partial class Monkey(HeadlessGame game, Player player, Circumstances circumstances, Random dice, Action<string> note)
{
    /// <summary>
    /// Upper bound in seconds of the pause after a deed; ChangePace redraws it, so hasty and slow
    /// stretches alternate.
    /// </summary>
    float longestPause = 2.5f;

    /// <summary>
    /// Trial sets this before each round; while it is false, a drawn Restart does nothing.
    /// </summary>
    public bool MayRestart { get; set; }

    (double Weight, Action Do)[] Deeds => field ??=
    [
        (40, TapButton),
        (6, TapAnywhere),
        (6, TapInBursts),
        (3, Drag),
        (8, MoveAtRandom),
        (5, MoveInHaste),
        (4, PlayWell),
        (2, Linger),
        (3, ChangePace),
        (1.5, Restart),
        (1, ChangeFocus),
        (4, Stall),
        (0.3, MoveCalendar),
        (0.3, ChangeNetwork),
        (0.5, ChangeAds),
        (0.5, ChangeFrameRate),
    ];

    public void Act()
    {
        game.Run.Enter();
        NextDeed()();
        game.Wait(dice.Spread(0.01f, longestPause));
    }

    /// <summary>The weekly event's gifts and a bomb's last move come only to one who keeps at it.</summary>
    Action NextDeed() => game.Board?.EScreen switch
    {
        EScreenName.MinigamePlay when dice.Chance(0.7) => MatchTiles,
        EScreenName.Ingame when GameModeController.instance.eGameMode == EGameMode.BOOM && dice.Chance(0.3) => MoveAtRandom,
        _ => dice.Weighted(Deeds, deed => deed.Weight).Do,
    };

    void PlayWell()
    {
        var turns = (int)dice.Spread(1, 60);
        note($"play well for {turns} turns");
        for (var turn = 0; turn < turns; turn++)
        {
            player.Act();
            // At 2% a turn, 50 turns bring about one stall.
            if (dice.Chance(0.02))
            {
                Stall();
            }
        }
    }

    void MatchTiles()
    {
        // Stops early once MatchPair finds nothing to match.
        for (var left = (int)dice.Spread(2, 200); left > 0 && player.MatchPair(); left--)
        {
            note("match a pair");
            game.Wait(dice.Spread(0.02f, 0.8f));
        }
    }

    void ChangePace() => longestPause = dice.OneOf(0.2f, 1, 2.5f, 5);

    void Linger()
    {
        var seconds = dice.Spread(2, 60);
        note($"linger for {seconds:0.0} s");
        game.Wait(seconds);
    }
}
