namespace Plumora.Game.Scenes;

/// <summary>Shows how long an ad has left, and brings up its ways out when they open.</summary>
sealed class AdCountdown : Component
{
    public required AdShowing showing;
    public required Node close, done, countdown;
    public required Image fill;

    /// <summary>Counts the seconds to the reward, if there is one.</summary>
    public required Label? caption;

    int shownSeconds = -1;

    protected override void OnEnable() => Update();

    protected override void Update()
    {
        fill.FillAmount = showing.IsOver ? 1 : 1 - showing.SecondsLeft / showing.Seconds;
        var seconds = (int)MathF.Ceiling(showing.SecondsLeft);
        if (seconds == shownSeconds)
        {
            return;
        }

        shownSeconds = seconds;
        caption?.Text = Texts.Format("AdRewardIn", seconds);
        (close.Active, done.Active, countdown.Active) = (showing.CanClose, showing.IsOver, !showing.IsOver);
        if (showing.IsOver)
        {
            done.Scaled(0.7f).ScaleTo(1, 0.25f).Eased(Ease.OutBack).InRealTime();
        }
    }
}
