namespace Plumora.Game.Core;

/// <summary>Gives the button on its node one of the main scene's functions, and lets it be used once a second.</summary>
public sealed class FunctionButon : Component
{
    const float DoubleTapGuard = 1;

    public required FunctionButtonEnum Enum;

    bool isClick;

    protected override void Start() => Node.Get<Button>()!.Clicked += OnClick;

    void OnClick()
    {
        if (!isClick)
        {
            isClick = true;
            After.Real(DoubleTapGuard, () => isClick = false);
            Perform();
        }
    }

    void Perform()
    {
        SoundManager.Click();
        Action? function = Enum switch
        {
            FunctionButtonEnum.Vibrate => GameSetting.Instance.OnClickVibrate,
            FunctionButtonEnum.Sound => GameSetting.Instance.OnClickSound,
            _ => null,
        };
        function?.Invoke();
    }
}
