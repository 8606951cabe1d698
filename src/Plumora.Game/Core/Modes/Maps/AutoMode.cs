namespace Plumora.Game.Core;

/// <summary>A rule that gives a mode to levels without a map of their own.</summary>
/// <param name="levelMin">The first such level, counted from 1.</param>
/// <param name="n">How many levels later it comes again; 0 for never, and -1 for every level.</param>
public sealed record AutoMode(EGameMode eGameMode, int levelMin, int n)
{
    public bool Covers(int level) => level >= levelMin && (n == 0 ? level == levelMin : (level - levelMin) % n == 0);
}
