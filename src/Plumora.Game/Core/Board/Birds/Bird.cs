using System.Globalization;

namespace Plumora.Game.Core;

/// <summary>One bird of the board: its colour, its costume, its place in the drawing order and the way it faces.</summary>
public sealed partial class Bird : Component
{
    const float HatchScale = 0.5f;
    const float HatchTime = 0.4f;

    /// <summary>The colour id less one.</summary>
    public int id = 1;

    public required Puppet skeletonAnimation;

    /// <summary>Shows that the bird has been picked.</summary>
    public required Highlight highlight;

    public required NewGameModeController newModeGameController;

    /// <summary>The bird's scale in each skin, from skin 1 on.</summary>
    public required float[] birdScales;

    public PuppetData? SkeletonDataAsset => skeletonAnimation.Data;

    /// <summary>The branch that holds the bird, which it may still be flying to.</summary>
    public Branch Branch => Node.GetInParents<Branch>()!;

    /// <summary>Whether the bird itself shows. One that comes out grows to its size.</summary>
    public bool ActiveBird
    {
        set
        {
            Node.Scale = new Vector2(value ? HatchScale : 1);
            if (value)
            {
                Node.ScaleTo(1, HatchTime).Eased(Ease.OutBack);
            }

            skeletonAnimation.Node.Active = value;
        }
    }

    public Pos PosItem() => new(Branch.branchId, Branch.BirdIndex(this));

    public void IsHidden(bool v, int birdIndex, int branchIndex)
    {
        ActiveBird = !v;
        newModeGameController.SetModeHidden(v, birdIndex, branchIndex);
    }

    /// <summary>Sets the sorting order of the bird, and that of what it carries just above.</summary>
    public void SetLayer(int index)
    {
        skeletonAnimation.Node.SortingOrder = index;
        newModeGameController.SetLayer(index + 1);
    }

    /// <summary>Puts on the costume that is equipped for this colour.</summary>
    public void SetSkin() =>
        Wear(ShopSkinsController.Instance.birdSkinUsing.Find(equipped => equipped.id == id)?.skin ?? 1);

    /// <summary>Puts on a costume by its number; with a number that it has none for, the bird wears its own feathers.</summary>
    public void Wear(int skin)
    {
        skin = skin >= 1 && skin <= birdScales.Length ? skin : 1;
        skeletonAnimation.Skin = skin.ToString(CultureInfo.InvariantCulture);
        SetSkinScale(skin);
    }

    public void SetSkinScale(int birdSkin) => Node.Scale = new Vector2(birdScales[birdSkin - 1]);

    /// <summary>Turns the bird and what it carries at once: 0 faces left and 180 right.</summary>
    public void RotateItem(float yaw)
    {
        skeletonAnimation.Node.Yaw = yaw;
        newModeGameController.Face(yaw);
    }

    public void DesPawn()
    {
        state = State.Idle;
        Node.KillTweens();
        skeletonAnimation.Stop();
    }

    protected override void OnDisable()
    {
        DesPawn();
        this.KillTweens();
        CancelInvoke();
        highlight.Clear();
        playIdleAnim = null;
    }
}
