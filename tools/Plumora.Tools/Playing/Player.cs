using Plumora.Driver;
using Plumora.Game.Core;
using Plumora.Game.Screens;

namespace Plumora.Tools.Playing;

/// <summary>Plays by pointer alone: gets past whatever stands before the board, and there makes the solver's moves.</summary>
public sealed partial class Player(HeadlessGame game)
{
    const float Glance = 0.25f;

    /// <summary>The buttons that lead towards the board and cost nothing. Of several, the first listed is taken.</summary>
    static readonly string[] WaysOn =
    [
        "AdDone", "ConsentAccept", "Welcome backdrop", "Left branch", "Right branch", "Mode backdrop", "Leave spotlight",
        "Collect", "Close", "TryAgain", "Continue", "Leave", "Play",
    ];

    /// <summary>As the caption shows it.</summary>
    public int Level => game.Board?.CurrentLevelForTracking ?? 0;

    /// <summary>Whether a level is at rest, with nothing in front of it, and takes taps on every branch.</summary>
    public bool IsAtBoard => game.Board is { IsLevelOpen: true, isInitGame: true, isShowPopupFail: false } board
        && board.EScreen == EScreenName.Ingame
        && UIPopupController.Instance.showPopup == UIPopupController.ShowPopup.None
        && game.IsAtRest
        && board.ActiveBranchs.TrueForAll(branch => game.CanTap(branch.Node));

    /// <summary>Gets past every story, tutorial, popup and ad, and fails if that takes longer than the given seconds.</summary>
    public void ReachBoard(float within = 60) => Pursue(() => IsAtBoard, within, "a playable board");

    /// <summary>
    /// Plays on until the goal holds. It is asked before each tap, so it can stop at a popup that would be closed.
    /// </summary>
    public void PlayUntil(Func<bool> goal, float within = 600) => Pursue(goal, within, "the goal");

    /// <summary>Plays until this level is passed, and leaves its reward uncollected.</summary>
    public void WinLevel()
    {
        PlayUntil(() => Level > 0);
        var level = Level;
        Pursue(() => Level != level, within: 600, $"the end of level {level}");
    }

    /// <summary>Does the next thing: a move on the board, or a tap towards it, or a moment's waiting.</summary>
    public void Act()
    {
        // A window that stands still out of focus is clicked first.
        if (game.Run.IsHeld && !game.Run.IsPaused)
        {
            game.SetFocus(true);
        }

        if (IsAtBoard)
        {
            MakeMove();
            return;
        }

        if (Buttons().Where(button => WaysOn.Contains(button.Name) && game.CanTap(button))
            .MinBy(button => Array.IndexOf(WaysOn, button.Name)) is { } wayOn)
        {
            game.Tap(wayOn);
        }

        game.Wait(Glance);
    }

    /// <summary>All that is switched on and answers taps, though something may cover it.</summary>
    public IEnumerable<Node> Buttons()
    {
        game.Run.Enter();
        return Director.FindAll<PointerTarget>()
            .Where(target => target.IsUsable && target.GetType() != typeof(PointerTarget))
            .Select(target => target.Node);
    }

    void Pursue(Func<bool> goal, float within, string what)
    {
        var deadline = game.Machine.Calendar.Now.AddSeconds(within);
        for (game.Run.Enter(); !goal(); Act())
        {
            if (game.Machine.Calendar.Now > deadline)
            {
                throw new DriverException(
                    $"No way to {what} was found in {within} s. The screen is {game.Board?.EScreen}, and offers: "
                    + string.Join(", ", Buttons().Where(game.CanTap).Select(button => button.Name).Distinct()));
            }
        }
    }
}
