/*
 * Keeps an image dark for a random wait between timeMin and timeMax, then lights it for a tenth of
 * a second with a thunder sound, over and over.
 */
namespace Plumora.Game.Screens;

/// <summary>Lightning, at uneven intervals.</summary>
public sealed class Flash : Component
{
    public required Image flash;
    public float timeMin = 2;
    public float timeMax = 5;

    protected override void Start() => StartRoutine(Strike());

    IEnumerator<Wait> Strike()
    {
        while (true)
        {
            flash.Enabled = false;
            yield return Wait.Game(Dice.Range(timeMin, timeMax));
            flash.Enabled = true;
            SoundManager.Instance.PlaySound(TypeAudio.Story_Thunder_Short);
            yield return Wait.Game(0.1f);
        }
    }
}
