/*
 * Gathers the tours of all groups into one list and holds those of the opening, the popups and the
 * wins. A tour is only a name and a chain of steps until it is taken, and each then gets a machine
 * and a game of its own, so no tour relies on another. Inside a tour the order matters, as each
 * step starts from the screen that the last one left.
 */
using Plumora.Driver;

namespace Plumora.Tools.Shots;

/// <summary>The tours that between them pass every screen, popup, tab, mode and ad.</summary>
static partial class Tours
{
    /// <summary>
    /// Tours may run side by side and build their file names from the tour's name, so two tours
    /// must not share one. The lists are built anew at each read.
    /// </summary>
    public static IEnumerable<Tour> All =>
        [.. Opening, .. Boards, .. Popups, .. Wins, .. Shop, .. WeeklyEvent, .. Ads, .. TestMode];

    /// <summary>
    /// "opening" and "consent" use Launch, since Start would go straight to a board and pass over
    /// the scenes they picture.
    /// </summary>
    static Tour[] Opening =>
    [
        new("opening", visit => visit.Launch().Wait(1.5f).Shoot("loading")
            .Await("Storm").Shoot("storm").Await("Morning", then: 4).Shoot("morning")
            .Await("Reunion", then: 0.6f).Shoot("reunion")
            .Await("Welcome", then: 2).Shoot("welcome")
            .Tap("Welcome backdrop").Shoot("pick").Tap("Left branch").Shoot("send")
            .Tap("Right branch").Await("Complete popup", then: 3).Shoot("first-win")
            .Tap("Collect").Await("Marks", then: 3).Tap("branch 0").Shoot("marks")),
        new("consent", visit => visit.Setting("ads", "region", "DE").Launch().Await("ConsentAccept").Shoot("form")),
        new("home", visit => visit.Start(level: 30).Tap("Hud/Home").Shoot("screen")),
    ];

    /// <summary>
    /// Popups are closed before the next is opened. In "booster" the pour turns "223" and "33" into
    /// "22" and "333", which leaves a move to undo. "offline" first starts with a connection, then
    /// cuts it and relaunches, so that the game begins again without one.
    /// </summary>
    static Tour[] Popups =>
    [
        new("settings", visit => visit.Start(level: 9)
            .Tap("Hud/Settings", "Settings popup/Sound").Shoot("popup")
            .Tap("Privacy").Shoot("privacy")
            .Tap("PolicyRead", "Hud/Settings", "RateUs", "Star 4").Shoot("rating")
            .Touch("Rate").Await("Thank-you popup", then: 0.7f).Shoot("thanks")),
        new("booster", visit => visit.Start(new Play { Boosters = 0, Coins = 700 }, "223", "33", "22", "3")
            .Do(game => game.Pour(0, 1))
            .Each(["Undo", "Extra branch", "Skip"],
                (visit, name) => visit.Tap($"Hud/{name}").Shoot(FileName(name)).Tap("Close"))),
        new("bomb", visit => visit.Start(new Play { Coins = 1245, Mode = Fuse }, "12", "", "111", "222")
            .Do(game => game.Pour(0, 1))
            .Await("More-moves popup").Shoot("more-moves").Tap("Close").Await("Fail popup").Shoot("failed")),
        new("offline", visit => visit.Remote("internet_connection", true).Start(level: 14).Wait(3)
            .Setting("network", "offline", true).Do(game => game.Relaunch()).Do(game => game.WaitForBoard())
            .Win().Tap("Collect").Await("No-internet popup").Shoot("popup")),
        new("rare", visit => visit.Stored("TestLevel", 1).Start(level: 9)
            .Test("Out of moves").Tap("Pick undo").Shoot("out-of-moves").Tap("Close")
            .Test("Retry or skip").Wait(1).Shoot("retry").Tap("Close")
            .Test("Coin effect").Wait(0.8f).Shoot("coins").Wait(4)
            .Test("Prize").Wait(1.5f).Shoot("prize").Tap("Collect")
            .Test("Video notice").Wait(0.5f).Shoot("no-video").Wait(3)
            .Test("Connection").Wait(1).Shoot("connection").Tap("CarryOn")
            .Test("Waiting birds").Wait(1).Shoot("waiting")),
    ];

    /// <summary>
    /// Win returns once the game has left the playing screen, so Await then looks for the popup. In
    /// "progress" and "sale" the second win depends on the first popup having been closed.
    /// </summary>
    static Tour[] Wins =>
    [
        new("win", visit => visit.Start(level: 66).Win().Await("Complete popup/Collect", then: 2).Shoot("complete")),
        new("progress", visit => visit.Stored("IsRated", 1).Start(level: 9, coins: 2000)
            .Win().Await("Progress board/Collect", then: 2).Shoot("filling").Tap("Collect")
            .Win().Await("Completion board/Collect", then: 2).Tap("buy branch").Shoot("set")),
        new("sale", visit => visit.Stored("IsRated", 1).Start(level: 12)
            .Win().Tap("Collect").Await("Starter offer").Shoot("offer").Tap("Close")
            .Win().Await("Sale banner", then: 4).Shoot("banner")),
    ];

    /// <summary>
    /// "Extra branch" becomes "extra-branch". The invariant culture keeps file names equal on every
    /// machine. Slashes are kept, and would make folders.
    /// </summary>
    static string FileName(string words) => words.ToLowerInvariant().Replace(' ', '-');
}
