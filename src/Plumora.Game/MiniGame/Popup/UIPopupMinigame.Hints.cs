/*
 * Switches the hint hands on and off, and records which hints the player has met. Most hands are
 * plain switches, but the collect hand blinks through a routine that is held in blinking and
 * shares its switch with the gift's shine. CheckShowTutHandCollect picks the hint for the map, and
 * relies on RefreshListGiftItems having set collectBtn first.
 */
namespace Plumora.Game.MiniGame;

// The hands that point at the buttons.
public sealed partial class UIPopupMinigame
{
    const float BlinkSeconds = 5;

    IEnumerator<Wait>? showCollectTut;
    Routine? blinking;

    /// <summary>Points at the replay button when no pair can be joined.</summary>
    public Node tutHand = null!;

    public Node tutHandPlay = null!, tutHandCollect = null!, tutHandEmptyEgg = null!;

    /// <summary>Shines behind the gift while it can be collected.</summary>
    public Node giftEffect = null!;

    public void ShowTutHand(bool active) => tutHand.Active = active;

    public void ShowTutHandPlay(bool active) => tutHandPlay.Active = active;

    public void ShowTutHandEmptyEgg(bool active) => tutHandEmptyEgg.Active = active;

    public void ShowTutHandCollect(bool active)
    {
        // Stopping first leaves one routine at most when this is called twice, and keeps a hidden
        // hand from being switched on again at the next blink.
        blinking?.Stop();
        giftEffect.Active = active;
        if (active)
        {
            blinking = StartRoutine(showCollectTut ??= IEShowCollectTut());
        }
        else
        {
            tutHandCollect.Active = false;
        }
    }

    public void CheckShowTutHandCollect()
    {
        if (collectBtn.Interactable)
        {
            ShowTutHandCollect(true);
            Remember(ref mgManager.FirstTimeCollect);
        }
        else if (Shop.eggNumber <= 0 && !mgManager.FirstTimeEmptyEgg)
        {
            ShowTutHandEmptyEgg(true);
            Remember(ref mgManager.FirstTimeEmptyEgg);
        }
    }

    IEnumerator<Wait> IEShowCollectTut()
    {
        for (var shows = true; ; shows = !shows)
        {
            tutHandCollect.Active = shows;
            yield return Wait.Game(BlinkSeconds);
        }
    }

    void HideHands()
    {
        ShowTutHand(false);
        ShowTutHandPlay(false);
        ShowTutHandCollect(false);
        ShowTutHandEmptyEgg(false);
        ShowTutHandGame(false);
    }

    /// <summary>
    /// Taking the flag by reference lets it be set before the save, and a flag that is already set
    /// costs no further save.
    /// </summary>
    void Remember(ref bool milestone)
    {
        if (!milestone)
        {
            milestone = true;
            mgManager.SaveMiniGameData();
        }
    }
}
