namespace Plumora.Game.Shop;

/// <summary>How the offers that are no popups of the manager come and go.</summary>
static class Fading
{
    extension(Node group)
    {
        /// <summary>Switches the group on and fades it in, from nothing unless it is still showing.</summary>
        public Tween FadeIn(float seconds)
        {
            group.KillTweens();
            (group.Alpha, group.Interactable, group.Active) = (group.Active ? group.Alpha : 0, true, true);
            return group.FadeTo(1, seconds);
        }

        /// <summary>Fades the group out and switches it off. Its buttons stop working at once.</summary>
        public void FadeOut(float seconds)
        {
            group.KillTweens();
            group.Interactable = false;
            group.FadeTo(0, seconds).OnComplete(() => group.Active = false);
        }
    }
}
