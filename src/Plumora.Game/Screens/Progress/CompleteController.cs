namespace Plumora.Game.Screens;

/// <summary>Stages the board of a won level, and decides when its reward may be collected.</summary>
public sealed class CompleteController : Component
{
    public required CoinReward reward;
    public required Puppet boadAnim;
    public required BirdAnimUI birdLeft, birdRight;
    public required Node glowStars;

    protected override void OnEnable()
    {
        // Where a video is on offer, the player gets a moment to see it first.
        var leavesTimeForVideo = RemoteConfigData.level_show_button_x2_coin_value < GameController.Instance.CurrentLevel + 1;
        reward.AllowCollect(leavesTimeForVideo ? RemoteConfigData.time_delay_show_collect_value : GameDefine.TIME_SHOW_POPUP);
        StartRoutine(Appear());
    }

    IEnumerator<Wait> Appear()
    {
        birdLeft.Node.Active = birdRight.Node.Active = glowStars.Active = false;
        boadAnim.Stop();
        boadAnim.Play("Appear");
        yield return Wait.Real(0.3f);
        birdLeft.Node.Active = birdRight.Node.Active = true;
        yield return Wait.Real(0.3f);
        glowStars.Active = true;
        boadAnim.Play("Idle", loop: true);
    }
}
