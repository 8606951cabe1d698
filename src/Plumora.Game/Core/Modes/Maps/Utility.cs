namespace Plumora.Game.Core;

/// <summary>Shuffles in place.</summary>
public static class Utility
{
    public static void ShuffleList<T>(IList<T> list) => ShuffleList(list, 0, list.Count);

    /// <summary>Shuffles the items from <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public static void ShuffleList<T>(IList<T> list, int min, int max)
    {
        for (var last = max - 1; last > min; last--)
        {
            var other = Dice.Range(min, last + 1);
            (list[last], list[other]) = (list[other], list[last]);
        }
    }
}
