/*
 * Loads 40 sprites not loaded before on up to eight threads, to show that no count is lost and
 * that a repeated load gives the same object.
 */
namespace Plumora.Engine.Tests;

public class SpriteTests
{
    [Fact]
    public void SpritesLoadedOnManyThreadsAreAllCounted()
    {
        var known = Sprite.Loaded.Select(sprite => sprite.Name).ToHashSet();
        string[] fresh = [.. Content.Names("art", ".svg").Where(name => !known.Contains(name)).Take(40)];
        var before = Sprite.LoadedCount;

        Parallel.ForEach(fresh, new ParallelOptions { MaxDegreeOfParallelism = 8 }, name => Sprite.Load(name));

        Assert.Equal(40, fresh.Length);
        // The count is static, so other loads may raise it further.
        Assert.True(Sprite.LoadedCount >= before + fresh.Length);
        Assert.Same(Sprite.Load(fresh[0]), Sprite.Load(fresh[0]));
    }
}
