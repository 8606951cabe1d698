namespace Plumora.Game.Screens;

/// <summary>The ways in which a part of a screen comes up.</summary>
public static class Entrances
{
    extension(Node node)
    {
        /// <summary>Switches the node on with the little wobble that all popups share.</summary>
        public Tween PopIn(float seconds = UIPopupBase.timeShowPopup)
        {
            node.KillTweens();
            node.Scaled(0.96f).Active = true;
            return node.ScaleTo(1, seconds).Eased(Ease.OutElastic);
        }

        /// <summary>Switches the node on and grows it from nothing.</summary>
        public Tween GrowIn(float seconds)
        {
            node.KillTweens();
            node.Scaled(0).Active = true;
            return node.ScaleTo(1, seconds).Eased(Ease.OutBack);
        }
    }
}
