namespace Plumora.Game.Scenes;

/// <summary>
/// Hangs the spider where the board leaves it room: under the part of the caption that has the deepest gap below it, on a
/// thread short enough that it never reaches a bird, even at the end of its widest swing or the overshoot of its drop.
/// </summary>
sealed class SpiderRoom(LineScript line) : Component
{
    /// <summary>How far the thread may move from the middle of the caption, either way.</summary>
    const float Reach = 200;

    const float Step = 20;

    /// <summary>From the end of the thread to the foot of the spider, and half its width with its widest swing.</summary>
    const float Below = 56;

    const float HalfWidth = 76;

    /// <summary>A perched bird, in the pixels of its perch: its widest wings and tallest crest or hat.</summary>
    const float BirdHalfWidth = 72;

    const float BirdHeight = 230;

    const float Margin = 10;

    const float ShortThread = 70;
    const float LongestThread = 300;

    /// <summary>The back-out ease of a drop goes about a tenth past its length.</summary>
    const float Overshoot = 1.1f;

    readonly Rect[] birds = new Rect[12 * Level_.BirdsPerBranch];

    /// <summary>
    /// Where each branch stood, with the stage's size and the height of the caption, when the room was last measured. The
    /// perches move only with their branches, so a frame in which none of these has moved, even by a hair, has the same
    /// room. A branch's swing under a landing bird turns its limb alone, by less than the margin, and is let pass.
    /// </summary>
    readonly Matrix3x2[] measured = new Matrix3x2[2 * 12 + 1];

    readonly Matrix3x2[] layout = new Matrix3x2[2 * 12 + 1];
    int measuredLength = -1;

    protected override void LateUpdate()
    {
        if (GameController.Instance is not { } board)
        {
            return;
        }

        var length = Layout(board);
        if (length == measuredLength && layout.AsSpan(0, length).SequenceEqual(measured.AsSpan(0, length)))
        {
            return;
        }

        layout.AsSpan(0, length).CopyTo(measured);
        measuredLength = length;
        var count = Perches(board);
        var (bestX, bestRoom) = (0f, float.MinValue);
        for (var step = 0; step <= 2 * Reach / Step; step++)
        {
            // 0, +20, -20, +40, ... so that a tie goes to the middle.
            var x = (step + 1) / 2 * Step * (step % 2 == 0 ? -1 : 1);
            var room = RoomBelow(Stage.Size.X / 2 + x, count);
            if (room > bestRoom)
            {
                (bestX, bestRoom) = (x, room);
            }
        }

        var top = Stage.FromWorld(Node.ToWorld(Vector2.Zero)).Y;
        var free = Math.Max(0, bestRoom - Margin - top - Below);
        var shortest = Math.Min(ShortThread, free);
        var longest = Math.Min(LongestThread, shortest + (free - shortest) / Overshoot);
        if (bestX == Node.Offset.X && shortest == line.minHeight && longest == line.maxHeight)
        {
            return;
        }

        Node.Offset = Node.Offset with { X = bestX };
        (line.minHeight, line.maxHeight) = (shortest, longest);

        // It starts its dangle afresh from the short thread of its new place.
        line.Enabled = false;
        line.Enabled = true;
    }

    /// <summary>The highest bird top in the column of the spider, in pixels from the top of the stage.</summary>
    float RoomBelow(float x, int count)
    {
        var room = Stage.Size.Y;
        for (var i = 0; i < count; i++)
        {
            if (birds[i].Min.X < x + HalfWidth && birds[i].Max.X > x - HalfWidth)
            {
                room = Math.Min(room, birds[i].Min.Y);
            }
        }

        return room;
    }

    /// <summary>
    /// The stage's size with the caption's height on it, and each branch's place among its siblings, after the place in the
    /// world of the node that holds them. The branches share that node, so the costly way up the tree is taken once.
    /// </summary>
    int Layout(GameController board)
    {
        var length = 0;
        layout[length++] = new Matrix3x2(Stage.Size.X, Stage.Size.Y, 0, Stage.FromWorld(Node.ToWorld(Vector2.Zero)).Y, 0, 0);
        Node? holder = null;
        foreach (var branch in board.ActiveBranchs)
        {
            if (length + 2 > layout.Length)
            {
                break;
            }

            var node = branch.Node;
            if (node.Parent is { } parent && parent != holder)
            {
                holder = parent;
                layout[length++] = parent.LocalToWorld;
            }

            var (place, scale) = (node.LocalPosition, node.Scale);
            layout[length++] = new Matrix3x2(place.X, place.Y, scale.X, scale.Y, node.Angle, node.Yaw);
        }

        return length;
    }

    /// <summary>Where a bird could stand on the board, in pixels from the top left of the stage.</summary>
    int Perches(GameController board)
    {
        var count = 0;
        foreach (var branch in board.ActiveBranchs)
        {
            foreach (var perch in branch.CurrentPosBirds)
            {
                var (a, b) = (OnStage(perch, -BirdHalfWidth, 0), OnStage(perch, BirdHalfWidth, BirdHeight));
                if (count < birds.Length)
                {
                    birds[count++] = new Rect(Vector2.Min(a, b), Vector2.Max(a, b));
                }
            }
        }

        return count;
    }

    static Vector2 OnStage(Node node, float x, float y) => Stage.FromWorld(node.ToWorld(new Vector2(x, y) * node.PixelSize));
}
