/*
 * Slides the node along local X alone: ShowBranch starts it at positonLeft and takes one second to
 * reach positonRight.X, so Y stays that of positonLeft until OnDisable sets the whole of
 * positonRight.
 */
namespace Plumora.Game.Screens;

/// <summary>A decorative branch that slides in from the side.</summary>
public sealed class UIBranchController : Component
{
    public required Graphic imgBranch;
    public Vector2 positonLeft;
    public Vector2 positonRight;

    public void ShowBranch()
    {
        Node.KillTweens();
        Node.LocalPosition = positonLeft;
        imgBranch.Enabled = true;
        Node.MoveLocalXTo(positonRight.X, 1);
    }

    public void HideBranch() => Node.MoveLocalXTo(positonLeft.X, 0.25f);

    protected override void Awake() => ShowBranch();

    protected override void OnDisable() => Node.LocalPosition = positonRight;
}
