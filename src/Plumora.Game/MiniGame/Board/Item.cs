/*
 * Turns taps on a tile into the first and second pick of a match. The picks live on the board,
 * shared by its tiles: the first waits in StartItem until another tap drops it, replaces it or
 * completes a pair. A pair goes to CheckCollide, which removes both tiles or releases both. Picked
 * and UnPicked keep the frame, the bird's clip and its size in step with isPicked.
 */
namespace Plumora.Game.MiniGame;

/// <summary>A tile: a picture, the bird that belongs to it, and perhaps a diamond.</summary>
public sealed partial class Item : ItemBase
{
    const float PickedScale = 1.15f;

    public required BoxCollider boxCollider;
    public required Image ItemImage;
    public required Node PickedImage;

    /// <summary>Tiles match when this is equal.</summary>
    public int ID;

    /// <summary>Its row from the top and its column from the left.</summary>
    public int r, c;

    public int slotIndex => c + Board.HorizontalSize * r;

    public bool isPicked { get; private set; }

    static ControllerLevel Board => ControllerLevel.Instance;

    public void Reset()
    {
        (boxCollider.Size, boxCollider.Enabled) = (new Vector2(Board.ItemSizeUI), true);
        PickedImage.Active = diamond.Active = activeDiamond = isPicked = false;
    }

    public void Pick()
    {
        if (!Board.EndTurn || !Manager.Instance.IsGaming)
        {
            return;
        }

        // The clock stands still until the first accepted tap, whether or not it leads to a match.
        Manager.Instance.PauseAtStart = false;
        if (Board.StartItem == this)
        {
            UnPicked();
            Board.StartItem = null;
        }
        else if (Board.StartItem?.ID == ID)
        {
            // EndItem must be set before CheckCollide, because Wrong releases both picks through
            // the board.
            Board.EndItem = this;
            Picked();
            CheckCollide();
            Board.StartItem = Board.EndItem = null;
        }
        else
        {
            // A different picture just moves the selection; it does not count as a wrong match.
            Board.StartItem?.UnPicked();
            Board.StartItem = this;
            Picked();
        }
    }

    public void Picked()
    {
        if (isPicked)
        {
            return;
        }

        PickedImage.Active = isPicked = true;
        miniBirdAnim.PlaySelectAnimation();
        // Scaling the start scale keeps the bird's facing: -1 across becomes -1.15.
        birdAnim.Scale = birdStartScale * PickedScale;
        SoundManager.Instance.PlaySound(TypeAudio.Eff_Select);
        if ((c, r) == UIPopupMinigame.TutorialCell && !Manager.Instance.IsCompleteTut)
        {
            Board.uiPopupMinigame.SecondStepTut();
        }
    }

    public void UnPicked()
    {
        if (isPicked)
        {
            PickedImage.Active = isPicked = false;
            miniBirdAnim.PlayIdleAnimation();
            birdAnim.Scale = birdStartScale;
        }
    }

    protected override void OnClick() => Pick();
}
