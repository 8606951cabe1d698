/*
 * Drives taps, drags, the wheel and keys through the headless game and checks which controls
 * answer. Buttons write their names into the story, and Happened compares the story and empties
 * it, so each check covers only what came after the last one. Input sent straight to the run is
 * followed by a step before its outcome is checked.
 */
namespace Plumora.Engine.Tests;

public class PointerTests : EmptyStage
{
    /// <summary>
    /// Half of the default stage of 1080 by 1920, where a node without a position of its own is
    /// centred.
    /// </summary>
    static readonly Vector2 Middle = new(540, 960);

    [Fact]
    public void TheFrontmostTargetTakesTheTapByOrderThenDepthThenTree()
    {
        Node world = Show(Button("world")), first = Button("first"), second = Button("second");
        OnCanvas(first, second);
        Game.TapAt(Middle);
        second.Depth = 1;
        Game.TapAt(Middle);
        world.SortingOrder = 1;
        Game.TapAt(Middle);
        // A button that is not interactable still takes the tap and does nothing with it, so five
        // taps leave four lines. With TakesPointer off, the next tap falls through to the button
        // behind.
        world.Interactable = false;
        Game.TapAt(Middle);
        world.TakesPointer = false;
        Game.TapAt(Middle);
        Happened("second", "first", "world", "first");
    }

    [Fact]
    public void APressAndReleaseWithinOneFrameClickButSlidingOffDoesNot()
    {
        OnCanvas(Button("tap"));
        Game.Run.Input.Press(Middle);
        Game.Run.Input.Release(Middle);
        Game.Step();
        // The button reaches 100 to each side of its middle, so a slide of 300 ends well outside
        // it.
        Game.Drag(Middle, Middle + new Vector2(300, 0));
        Happened("tap");
    }

    [Fact]
    public void OnAWindowThatStandsStillOutOfFocusTapsAreLetGoAndMovesCostNoMemory()
    {
        OnCanvas(Button("tap"));
        Game.Run.RunsInBackground = false;
        Game.Run.Input.Press(Middle);
        Game.Step();
        Game.SetFocus(false);

        // If each move were kept until the next frame, 200,000 of them would far exceed the 1000
        // bytes allowed below.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 200_000; i++)
        {
            Game.Run.Input.Move(new Vector2(i % 1080, 960));
        }

        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Game.Run.Input.Release(Middle);
        Game.Run.Input.Press(Middle);
        Game.Run.Input.Release(Middle);
        Game.SetFocus(true);
        Game.Step();
        Game.Run.Input.Release(Middle);
        Game.Step();

        // The press from before ended while nobody saw the window, and the taps on it were made on nothing a player saw.
        Happened();
        Assert.InRange(allocated, 0, 1000);
        Game.TapAt(Middle);
        Happened("tap");
    }

    [Fact]
    public void DraggingAListScrollsWithoutClickingAndComesToRestWithinItsEnds()
    {
        var rows = new Node("Rows", [.. Enumerable.Range(0, 10).Select(row => Button($"row {row}"))]);
        var list = new Node("List").Sized(200, 600).Add(new ScrollView(rows.With(new ColumnLayout { FitsContent = true })));
        OnCanvas(list.Node);
        Game.Step();
        Assert.False(Game.CanTap("row 9"));

        Game.Drag(Middle, Middle - new Vector2(0, 800));
        Game.Wait(3);
        // Ten rows of 200 make 2000, and the view shows 600, so the end lies at 1400, further than
        // the 800 that the drag covers.
        Assert.Equal(1400, list.Distance, 0.5f);
        Game.Tap("row 9");
        Happened("row 9");

        Game.Wheel("List", 20);
        Game.Wait(3);
        Assert.Equal(0, list.Distance, 0.5f);
    }

    [Fact]
    public void AFieldTakesTypingOnlyWhileItIsEdited()
    {
        var view = new Label();
        var field = new Node("Field").Sized(400, 100).With(view).Add(new TextField(view) { IsSecret = true });
        field.EditEnded += Story.Add;
        OnCanvas(field.Node);

        Game.Type("lost");
        Game.Tap("Field");
        // The bird is two chars in UTF-16, and one backspace must remove both. The listener then
        // gets the plain "ab", while the label shows a dot for each letter.
        Game.Type("ab🐦");
        Game.Press(Key.Backspace);
        Game.Press(Key.Enter);
        Game.Type("lost");
        Happened("ab");
        Assert.Equal("••", view.Text);
    }

    Node Button(string name) => new Node(name).Sized(200, 200).With(new Button(Tell(name)));
}
