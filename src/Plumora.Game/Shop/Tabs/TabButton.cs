namespace Plumora.Game.Shop;

/// <summary>A tab's button, which is dimmed while another is chosen.</summary>
public class TabButton : Component
{
    public required Image buttonImage;
    public required Sprite buttonActiveImage;

    public virtual void ChangeImageActive(bool buttonActive)
    {
        buttonImage.Sprite = buttonActiveImage;
        buttonImage.Color = buttonActive ? Color.White : Color.Grey;
    }
}

/// <summary>One of the four tabs along the top. The chosen one's marker bobs.</summary>
public sealed class TopTabButton : TabButton
{
    public required UpDownMoveController moveController;

    public void Show(bool isChosen)
    {
        ChangeImageActive(isChosen);
        moveController.OnHide();
        if (isChosen)
        {
            moveController.OnShow();
        }
    }
}

/// <summary>One of the two tabs within a page. It lies in front of the frame below it when chosen, and else behind.</summary>
public sealed class TabButtonInner : TabButton
{
    public required Sprite buttonDeactiveImage;
    public required Color textColorEnable, textColorDisable;
    public required Label text;
    public required Node lowerFrameRectTransform;

    public override void ChangeImageActive(bool buttonActive)
    {
        buttonImage.Sprite = buttonActive ? buttonActiveImage : buttonDeactiveImage;
        buttonImage.SetNativeSize();
        text.Color = buttonActive ? textColorEnable : textColorDisable;

        // From the very front, moving back shifts the frame by one, whichever side the button was on.
        Node.BringToFront();
        Node.SiblingIndex = lowerFrameRectTransform.SiblingIndex + (buttonActive ? 1 : 0);
    }

    public void PlaySoundClick() => SoundManager.Click();
}
