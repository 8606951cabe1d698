/*
 * Raises the birds of a mode for its tutorial, and gives the locked ones their default layer back.
 * ActiveTut opens the panel, SetLayerBirdTut picks who is raised, and UpdateLayerItems resets
 * birdItems alone.
 */
namespace Plumora.Game.Core;

// While a mode is explained, the birds that it is about stand in front of the tutorial's backdrop.
public sealed partial class GameModeController
{
    public void SetLayerBirdTut(EGameMode gameMode)
    {
        if (gameMode == EGameMode.PRISON)
        {
            SetLayerBirdModePrison();
        }
        else if (gameMode is not (EGameMode.HIDDEN or EGameMode.NONE))
        {
            // Bombs come here too; they fill only birdKeys, so birdItems is empty then.
            SetLayerBirdModeItemKey();
        }
    }

    public void UpdateLayerItems() => birdItems.ForEach(bird => bird.SetLayer(GameDefine.ORDER_LAYER_ITEM_DEFAULT));

    public void ResetLayerItemKey() => UpdateLayerItems();

    void ActiveTut() => TutorialNewModeGame.SetActivePanel(eGameMode);

    void SetLayerBirdModeItemKey() => TutorialNewModeGame.SetLayerItemKey(birdItems, birdKeys, isDefault: false);

    void SetLayerBirdModePrison()
    {
        // None until SetModePrison has run, and then nothing is raised.
        if (branchPrison is not null)
        {
            branchPrison.Birds.ForEach(bird => bird.SetLayer(GameDefine.ORDER_LAYER_TUT_BIRD));
            birdKeys.ForEach(bird => bird.SetLayer(GameDefine.ORDER_LAYER_TUT_BIRD));
            branchPrison.itemPrisonSkeleton.Node.SortingOrder = GameDefine.ORDER_LAYER_TUT_ITEM;
        }
    }
}
