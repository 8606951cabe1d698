namespace Plumora.Game.Core;

public sealed partial class Branch
{
    const float SlideInTime = 0.5f;
    const float LongestFlyUp = 0.8f;
    const int CrowdedBoard = 6;

    bool isSwing;

    public required SpriteView spriteRenderer;

    /// <summary>The part that swings, about the point where it leaves the trunk.</summary>
    public required Node branchTree;

    public required Node parentBird;

    /// <summary>The four perches, the one nearest the trunk first.</summary>
    public required Node[] CurrentPosBirds;

    public required Node ParentPosUp;

    /// <summary>The points off the stage that birds fly away to; they come in from the mirror images.</summary>
    public required Node[] CurrentPosUpBirds;

    /// <summary>Where a tutorial puts its tick or cross.</summary>
    public required Node posXV;

    /// <summary>How long a complete flock takes to fly off the stage.</summary>
    public float timeMoveUp = GameDefine.TIME_FLY_UP;

    /// <summary>The grid cell that the branch sits on.</summary>
    public Node? PositionSync { get; set; }

    /// <summary>The middle of that cell, in the board's space.</summary>
    public Vector2 RightLocalPosition => PositionSync?.LocalPosition ?? Node.LocalPosition;

    bool IsOnTheRight => RightLocalPosition.X > 0;

    /// <summary>The yaw at which this branch's birds face the middle.</summary>
    float Facing => IsOnTheRight ? 0 : 180;

    // The shorter column hangs between the rows of the longer one, which keeps the board centred.
    Vector2 RestingPlace =>
        RightLocalPosition - Vector2.UnitY * (IsOnTheRight && Game.nBranchs % 2 == 1 ? Game.branchHeight / 2 : 0);

    public void ReturnToRightPos()
    {
        Node.LocalPosition = RightLocalPosition;
        MakeRoom();
    }

    /// <summary>Glides to where the present layout has it.</summary>
    public void MakeRoom()
    {
        Node.KillTweens();
        Node.MoveLocalTo(RestingPlace, Reflow.Time).Eased(Reflow.Alone);
    }

    /// <summary>Comes in from beyond the edge of the stage.</summary>
    public Tween SlideIn(float distance)
    {
        Node.KillTweens();
        Node.LocalPosition = RestingPlace + Vector2.UnitX * (IsOnTheRight ? distance : -distance);
        return Node.MoveLocalTo(RestingPlace, SlideInTime);
    }

    public void SetRotateBranch()
    {
        Node.Yaw = IsOnTheRight ? 180 : 0;
        Node.Scale = Vector2.One;

        // Birds change sides, so they live in a space that is never mirrored.
        parentBird.WorldYaw = 0;
        ParentPosUp.LocalPosition = new Vector2(2 * Game.PosRight.LocalPosition.X, Game.PosRight.LocalPosition.Y / 2);
    }

    /// <summary>Aims the fly-away at the far side. The higher a branch of a crowded board, the shorter the way.</summary>
    public void SetPositionFlyUp()
    {
        ParentPosUp.Position = Game.PosRight.Position * new Vector2(IsOnTheRight ? -1 : 1, 1);
        timeMoveUp = Game.ActiveBranchs.Count < CrowdedBoard
            ? LongestFlyUp
            : Math.Min((branchId + 1) * 0.0375f + 0.2625f + RemoteConfigData.delta_time_move_up_value, LongestFlyUp);
    }

    public void UpdateSkin()
    {
        var shop = ShopSkinsController.Instance;
        spriteRenderer.Sprite = shop.itemDataConfig.branchList[shop.branchUsing].spriteInGame;
    }

    /// <summary>Keeps each bird in front of the one that it looks at.</summary>
    public void SortOrderLayerBirds()
    {
        for (var index = 0; index < Birds.Count; index++)
        {
            Birds[index].skeletonAnimation.Node.Depth = index;
        }
    }

    public void Swing()
    {
        if (isSwing)
        {
            return;
        }

        isSwing = true;
        new Sequence(branchTree)
            .Append(Bend(-GameDefine.ROTATE_VALUE, GameDefine.TIME / 2))
            .Append(Bend(GameDefine.ROTATE_VALUE, GameDefine.TIME))
            .Append(Bend(-GameDefine.ROTATE_VALUE, GameDefine.TIME))
            .Append(Bend(0, GameDefine.TIME / 2))
            .OnComplete(() => isSwing = false);

        Tween Bend(float angle, float seconds) => branchTree.TurnTo(angle, seconds).Eased(GameDefine.EASE_BRANCH);
    }
}
