/*
 * Runs the overlays, with the first level in this part. SetActiveTutorial(1) starts Introduce,
 * which brings up the introduction card; when that closes it calls SetTutLevel1, and the taps then
 * go through ClickBranchLeft and ClickBranchRight. Any other level goes to SetTutLevel2. All the
 * steps share one hand and three panels, of which ShowOnly leaves at most one on.
 */
namespace Plumora.Game.Core;

/// <summary>The overlays that teach the first levels. This part walks the player through the very first move.</summary>
public sealed partial class PopupTutorial : Component
{
    static readonly RunLocal<PopupTutorial?> Current = new();

    public required Node panel_lv_1;
    public required Node panel_lv_2;
    public required Node panel_lv_10;
    public required Node textLeft;
    public required Node textRight;
    public required Node btnBranchLeft;
    public required Node btnBranchRight;
    public required IntroductionController IntroductionController;

    Vector2 pos_hand_left;
    Vector2 pos_hand_right;
    bool isInitedUIPos;

    /// <summary>
    /// Is null until Awake has run, so it must not be used before then.
    /// </summary>
    public static PopupTutorial Instance => Current.Value!;

    static List<Branch> Branches => GameController.Instance.ActiveBranchs;

    /// <param name="level">The level as the player numbers it.</param>
    public void SetActiveTutorial(int level)
    {
        if (level == 1)
        {
            StartRoutine(Introduce());
        }
        else
        {
            SetTutLevel2(level);
        }
    }

    public void DeActiveAll()
    {
        // Routines are stopped first, or an Introduce that is still waiting would open its panel
        // after everything was hidden.
        StopRoutines();
        ShowOnly(null);
        HideHand();
    }

    public void SetTutLevel1()
    {
        // Must come before SetPosHand, as the hand positions are zero until they have been
        // measured.
        InitUIPos();
        ShowOnly(panel_lv_1);
        (btnBranchLeft.Active, btnBranchRight.Active) = (true, false);
        SetPosHand(pos_hand_left, textLeft);
        EventTracking.LogEventTutorialStart("tut_1");
    }

    /// <summary>Lays the tap areas over the two branches, wherever the board has put them.</summary>
    public void InitUIPos()
    {
        if (isInitedUIPos)
        {
            return;
        }

        // Measured only once, since the middle depends on how many birds sit on each branch, and
        // that changes with the first move. The board needs at least two branches by now.
        isInitedUIPos = true;
        btnBranchLeft.Position = MiddleOfBirds(Branches[0]);
        btnBranchRight.Position = MiddleOfBirds(Branches[1]);
        (pos_hand_left, pos_hand_right) = (btnBranchLeft.LocalPosition, btnBranchRight.LocalPosition);
    }

    public void ClickBranchLeft()
    {
        GameController.Instance.ClickBranch(Branches[0]);
        // The tap counts only if the game has put the branch's first bird in the Select state.
        // Otherwise the left area stays on for another try, without the hand.
        if (Branches[0].Birds is not [{ state: Bird.State.Select }, ..])
        {
            HideHand();
            return;
        }

        textLeft.Active = btnBranchLeft.Active = false;
        btnBranchRight.Active = true;
        SetPosHand(pos_hand_right, textRight);
    }

    public void ClickBranchRight()
    {
        btnBranchLeft.Active = btnBranchRight.Active = textRight.Active = false;
        GameController.Instance.ClickBranch(Branches[1]);
        FadeIn(hand, false);
        EventTracking.LogEventTutorialFinish("tut_1");
    }

    protected override void Awake() => Current.Value = this;

    protected override void OnEnable() => DeActiveAll();

    /// <summary>
    /// Averages the perches in use: two birds on perches at 10 and 20 give 15. An empty branch
    /// counts as one perch, because Average throws on an empty sequence.
    /// </summary>
    static Vector2 MiddleOfBirds(Branch branch) => new(
        branch.CurrentPosBirds.Take(Math.Max(branch.Birds.Count, 1)).Average(perch => perch.Position.X),
        branch.SelectButton.Node.Position.Y);

    IEnumerator<Wait> Introduce()
    {
        // The panel is shown before the card, so its texts and tap areas are switched off here and
        // stay off until SetTutLevel1.
        textLeft.Active = textRight.Active = btnBranchLeft.Active = btnBranchRight.Active = false;
        yield return Wait.Game(0.1f);
        ShowOnly(panel_lv_1);
        IntroductionController.Node.Active = false;
        yield return Wait.Game(FadeTime);
        IntroductionController.Node.Active = true;
        IntroductionController.StartIntro();
        HideHand();
    }

    /// <summary>
    /// With null no panel matches, so all three are hidden.
    /// </summary>
    void ShowOnly(Node? panel) => Array.ForEach([panel_lv_1, panel_lv_2, panel_lv_10], each => each.Active = each == panel);
}
