using Plumora.Driver;
using Plumora.Game.Core;
using Plumora.Tools.Playing;
using Plumora.Tools.Soak.Checks;

namespace Plumora.Tools.Tests.Soak;

/// <summary>What fills up once and then stays is no leak, however many hours it takes to fill.</summary>
public class GrowthTests
{
    const int Looks = 42;

    /// <summary>Each egg that hatches makes its bird cheer. Over the hours, one bird after another has its turn.</summary>
    [Fact]
    public void BirdsThatCheerOneAfterAnotherKeepNothingOfIt()
    {
        using var game = Play.Board([.. Enumerable.Range(1, 9).Select(colour => new string((char)('0' + colour), 4)), "", ""]);
        var growth = new GrowthCheck(game);
        var birds = game.Board.ActiveBranchs.SelectMany(branch => branch.Birds).ToList();

        for (var look = 0; look < Looks; look++)
        {
            birds[look % birds.Count].SetAnimCheer();
            game.Wait(5);
            growth.Check();
        }
    }

    /// <summary>A level of each size takes the pools a little further, for as long as each level is larger.</summary>
    [Fact]
    public void APlayerWhoClimbsToEverLargerBoardsInOneSittingLeaksNothing()
    {
        var table = new Maps { maps = [.. Enumerable.Range(0, Looks + 10).Select(level => Board(Math.Clamp(level / 6 + 2, 3, 9)))] };
        using var game = new Play { Machine = { Resources = { ["maps"] = Json.General.Write(table), ["mapgamemode"] = "[]" } } }.Start();
        var (player, growth) = (new Player(game), new GrowthCheck(game));

        for (var look = 0; look < Looks; look++)
        {
            player.WinLevel();
            player.ReachBoard();
            growth.Check();
        }
    }

    // A ring of colours: each branch has three of its own under one of the next, and two empty branches to sort them on.
    static Data Board(int colours) => new()
    {
        data =
        [
            .. Enumerable.Range(0, colours).Select(colour => new Values
            {
                Value0 = colour, Value1 = colour, Value2 = colour, Value3 = (colour + 1) % colours,
            }),
            new Values { Value0 = -1, Value1 = -1, Value2 = -1, Value3 = -1 },
            new Values { Value0 = -1, Value1 = -1, Value2 = -1, Value3 = -1 },
        ],
    };
}
