namespace Plumora.Engine.Tests;

public sealed class AheadTests : EmptyStage
{
    [Fact]
    public void ATakenResourceIsWhatReadingItThenGives()
    {
        Game.Machine.Resources["table"] = "[1]";
        Game.Run.Enter();
        var table = new ResourceAhead<List<int>>("table", text => Json.Plain.Read<List<int>>(text!), again: true);

        // Taken before any thread has begun on it, and again once the next copy has been read ahead.
        var first = table.Take();
        Game.Step();
        var second = table.Take();
        Game.Step();
        Game.Machine.Resources["table"] = "[2]";

        Assert.Equal([[1], [1], [2]], [first, second, table.Take()]);
        first.Add(3);
        Assert.Equal([1], second);
    }

    [Fact]
    public void AFaultReachesTheTaker()
    {
        Game.Run.Enter();
        var ahead = new Ahead<int>(() => throw new FormatException());
        Game.Step();

        Assert.Throws<FormatException>(() => ahead.Value);
    }
}
