namespace Plumora.Game.MiniGame;

public sealed partial class ControllerLevel
{
    public required Func<ControllerLine> LinePrefab;

    ControllerLine? controllerLine, controllerLineBackup;

    /// <summary>The corners of the latest match's path in the world, from the second pick to the first.</summary>
    public IReadOnlyList<Vector2> Points { get; set; } = [];

    /// <summary>Shows the path in <see cref="Points"/>. A spare line serves a match that follows hard on the last.</summary>
    public void CreateLine()
    {
        ref var line = ref controllerLine is { Node.Active: true } ? ref controllerLineBackup : ref controllerLine;
        if (line is null)
        {
            line = LinePrefab();
            WrapperItems.AddChild(line.Node);
        }

        line.Node.Active = true;
        EndTurn = true;
    }
}
