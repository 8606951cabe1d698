namespace Plumora.Game.Screens;

/// <summary>A booster's icon, with its count or, when there are none, the mark of a video.</summary>
public sealed class Booster : Component
{
    public EBooster eBooster;
    public required Image icon;
    public Node? numberText;
    public Node? adsImage;
    public Label? txtAmount;

    public int Amount { get; private set; }

    public void SetTextAmount(int n)
    {
        Amount = n;
        txtAmount?.Text = $"{n}";
        SetIcon();
    }

    void SetIcon()
    {
        numberText?.Active = Amount > 0;
        adsImage?.Active = Amount <= 0;
    }
}
