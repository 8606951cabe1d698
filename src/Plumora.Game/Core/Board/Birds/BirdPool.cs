namespace Plumora.Game.Core;

/// <summary>Where birds wait between their appearances, so that none is made or destroyed in the middle of play.</summary>
public sealed class BirdPool(Node shelf, BirdAssets assets)
{
    readonly Pool<Bird>[] pools = Array.ConvertAll(assets.BirdObjects, create => new Pool<Bird>(shelf, create));

    public Bird Take(int colourId, Node parent) => PoolOf(colourId - 1).Take(parent);

    public void Return(Bird bird)
    {
        bird.newModeGameController.DisableAllMode();
        bird.SetLayer(GameDefine.ORDER_LAYER_BIRD_IDLE);
        PoolOf(bird.id).Return(bird);
    }

    Pool<Bird> PoolOf(int id) => pools[GameDefine.Convert_Index_To_Id(id)];
}
