using System.Globalization;

namespace Plumora.Game.Core;

/// <summary>One button of the booster bar, with the badges that tell its stock.</summary>
public sealed class ButtonBooster
{
    public required Button Button;
    public required EBooster eBooster;

    // The shop's button has no stock, and so none of these three.
    public Label? text;
    public Node? objAds;
    public Node? objNumber;

    /// <summary>The mode that a remover serves.</summary>
    public EGameMode eGameMode = EGameMode.NONE;

    public Node Node => Button.Node;

    public void SetActive(bool show)
    {
        if (Node.Active == show)
        {
            return;
        }

        Node.Active = show;
        if (show)
        {
            PopIn();
        }
    }

    public void PopIn()
    {
        Node.KillTweens();
        Node.Scaled(0.96f).ScaleTo(1, 0.3f).Eased(Ease.OutElastic);
    }

    /// <summary>Keeps the button out of sight until it pops in.</summary>
    public void Shrink()
    {
        Node.KillTweens();
        Node.Scale = Vector2.Zero;
    }

    public void ShowCount(int count, bool offersVideo)
    {
        text?.Text = count.ToString(CultureInfo.InvariantCulture);
        objAds?.Active = offersVideo;
        objNumber?.Active = !offersVideo;
    }
}
