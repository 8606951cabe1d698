namespace Plumora.Game.MiniGame;

/// <summary>Chooses which picture each tile shows, and which pictures carry the diamonds.</summary>
public static class Dealer
{
    /// <summary>A picture id for each of an even number of tiles: in fours, or in pairs on a tiny board.</summary>
    /// <exception cref="InvalidDataException">There are too few pictures.</exception>
    public static List<int> Pictures(int tiles, int pictures)
    {
        var copies = tiles >= 8 ? 4 : 2;
        var sets = tiles / copies;
        if (pictures < (copies == 2 ? sets : Manager.DiamondCountPerLevel))
        {
            throw new InvalidDataException($"{pictures} pictures are too few for {tiles} tiles");
        }

        var stock = Enumerable.Range(0, Math.Max(pictures, sets)).Select(index => index % pictures).ToList();
        Utility.ShuffleList(stock);
        List<int> dealt =
        [
            .. stock.Take(sets).SelectMany(id => Enumerable.Repeat(id, copies)),
            .. Enumerable.Repeat(stock[0], tiles % copies),
        ];
        Utility.ShuffleList(dealt);
        return dealt;
    }

    /// <summary>Different pictures, each as likely as it is common on the board.</summary>
    public static HashSet<int> Diamonds(IEnumerable<int> dealt)
    {
        var left = dealt.ToList();
        HashSet<int> drawn = [];
        while (drawn.Count < Manager.DiamondCountPerLevel && left.Count > 0)
        {
            drawn.Add(Dice.Pick(left));
            left.RemoveAll(drawn.Contains);
        }

        return drawn;
    }
}
