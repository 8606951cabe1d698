using Plumora.Driver;
using Plumora.Game.MiniGame;

namespace Plumora.Game.Tests.MiniGame;

/// <summary>What a player does in the weekly event.</summary>
static class EventPlayer
{
    public static DateTimeOffset Monday => new(2026, 3, 9, 9, 0, 0, TimeSpan.Zero);

    public static ControllerLevel Field => ControllerLevel.Instance;

    public static UIPopupMinigame Popup => Field.uiPopupMinigame;

    /// <summary>The game at the level that opens the event, on a Monday morning unless the set-up says otherwise.</summary>
    public static HeadlessGame Start(Action<Machine>? setUp = null, int level = 16)
    {
        var machine = new Machine { Calendar = { Now = Monday } };
        setUp?.Invoke(machine);
        return new Play { AtLevel = level, Boosters = 0, Machine = machine }.On("223", "33", "22", "3");
    }

    /// <summary>A play under way through the given shapes, with its birds settled.</summary>
    public static HeadlessGame Playing(params string[] shapes)
    {
        var game = Start(machine => machine.Supply(shapes));
        game.OpenEvent();
        game.Tap("Map/Play");
        game.Wait(1.6f);
        return game;
    }

    /// <param name="rows">Apart by spaces, with # for a tile.</param>
    public static ShapeData Shape(string rows) => new()
    {
        row = rows.Split(' ')[0].Length,
        col = rows.Split(' ').Length,
        datas = [.. rows.Replace(" ", "").Select(cell => cell == '#' ? ShapeData.Tile : ShapeData.Empty)],
    };

    public static void Supply(this Machine machine, params string[] shapes)
    {
        var table = new LevelDataWrapper();
        foreach (var (index, shape) in shapes.Index())
        {
            machine.Resources[$"Shapes/Shape{index}"] = Json.Plain.Write(Shape(shape));
            table.LevelDataList.Add(new LevelData { shapeid = index });
        }

        machine.Resources["Levels/cfgLevels"] = Json.Plain.Write(table);
    }

    /// <summary>Repaints the tiles, row by row, with pictures named by letters.</summary>
    public static void Paint(string rows) => Field.ItemList.ForEach(tile => tile.ID = rows.Split(' ')[tile.r][tile.c] - 'a');

    /// <summary>The rule in its plainest form: walk the cells, with a lane around the board, and turn at most twice.</summary>
    public static bool AreJoined(Item from, Item to)
    {
        var taken = Field.ItemList.Select(tile => (tile.c, tile.r)).ToHashSet();
        return from != to && from.ID == to.ID && Walk(from.c, from.r, lines: 3);

        bool Walk(int startX, int startY, int lines)
        {
            foreach (var (dx, dy) in ((int, int)[])[(1, 0), (-1, 0), (0, 1), (0, -1)])
            {
                for (int x = startX + dx, y = startY + dy; IsInReach(x, y); x += dx, y += dy)
                {
                    if ((x, y) == (to.c, to.r) || (lines > 1 && !taken.Contains((x, y)) && Walk(x, y, lines - 1)))
                    {
                        return true;
                    }

                    if (taken.Contains((x, y)))
                    {
                        break;
                    }
                }
            }

            return false;
        }

        static bool IsInReach(int x, int y) => x >= -1 && y >= -1 && x <= Field.HorizontalSize && y <= Field.VerticalSize;
    }

    extension(HeadlessGame game)
    {
        public void OpenEvent()
        {
            game.TapWhenReady("Event");
            game.Wait(1.1f);
        }

        /// <summary>A button on a panel that is still growing slips from under the finger.</summary>
        public void TapWhenSettled(string name)
        {
            game.WaitUntil(() => game.CanTap(name), within: 60);
            game.Wait(0.5f);
            game.Tap(name);
        }

        public void Join(Item first, Item second)
        {
            game.Tap(first.Node);
            game.Tap(second.Node);
        }

        /// <summary>Makes one match, of a tile with a diamond where it can. Answers false at a dead end.</summary>
        public bool Match()
        {
            foreach (var tile in Field.ItemList.OrderByDescending(tile => tile.activeDiamond))
            {
                if (Field.ItemList.Find(other => AreJoined(tile, other)) is { } partner)
                {
                    game.Join(tile, partner);
                    return true;
                }
            }

            return false;
        }

        public void ClearBoard()
        {
            while (game.Match())
            {
            }

            Assert.Empty(Field.ItemList);
        }

        /// <summary>Takes the completion panel away, sits through any ad, and waits until the map takes taps.</summary>
        public void BackToMap()
        {
            game.TapWhenSettled("Play over/Continue");
            game.WaitUntil(() => IsBack() || game.CanTap("AdDone"));
            if (game.CanTap("AdDone"))
            {
                game.Tap("AdDone");
            }

            game.WaitUntil(IsBack);

            bool IsBack() => game.CanTap("Map/Close") && !Popup.onGemEffectTime;
        }

        /// <summary>Lets the calendar run on while the game stays open.</summary>
        public void SleepUntil(DateTimeOffset moment)
        {
            game.Machine.Calendar.Now = moment;
            game.Step(2);
        }
    }
}
