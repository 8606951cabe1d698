namespace Plumora.Game.Core;

/// <summary>The way that birds and their keys travel.</summary>
static class Flights
{
    /// <summary>
    /// Moves a node to a place under its parent. It swings wide of the straight line, and at an even pace whatever the
    /// easing, so that a flyer who has slowed down over its perch still drops onto it.
    /// </summary>
    /// <param name="swing">How far from the straight line it is at half time.</param>
    /// <param name="lean">The degrees by which it leans into the flight at most.</param>
    public static Tween FlyTo(this Node node, Vector2 goal, float seconds, Easing easing, Vector2 swing, float lean = 0)
    {
        var start = node.LocalPosition;
        var heading = Vector2.Normalize(goal == start ? Vector2.UnitY : goal - start).X;
        return Tweening.Count(node, 0, 1, seconds, time =>
        {
            var way = easing(time);
            node.LocalPosition = Vector2.Lerp(start, goal, way) + swing * float.SinPi(time);
            node.Angle = -heading * lean * float.SinPi(way);
        }).Eased(Ease.Linear);
    }
}
