using Plumora.Desktop.Tests.Support;

namespace Plumora.Desktop.Tests;

/// <summary>What a frame that waits for the painters shows, in a window of its own.</summary>
public sealed class WaitingFrameTests
{
    /// <summary>
    /// A frame that waits has its picture at the level it wants, not at whichever level the painters delivered first, so
    /// that the same frame looks the same from one start to the next.
    /// </summary>
    [LinuxFact]
    public async Task AFrameThatWaitsTakesTheLevelOnItsWayOverAFinerOneAtHand()
    {
        await using var display = await VirtualDisplay.Start();
        using var part = Child.Part(["tiles"], display.Variable);
        Assert.Equal("1 then 0.5", await part.ReadLine());
        Assert.Equal(0, (await part.Finish()).Code);
    }
}
