namespace Plumora.Game.Core;

// What the board asks of the booster bar and the tutorials.
public sealed partial class GameController
{
    public void ActiveBooster() => Boosters.SetActiveBooster(CurrentLevelForTracking);
}
