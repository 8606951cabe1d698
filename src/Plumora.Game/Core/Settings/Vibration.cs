namespace Plumora.Game.Core;

/// <summary>The game's way to the device's vibrator. On a device that has none, nothing is felt.</summary>
public static class Vibration
{
    const long PlainBuzz = 250;

    static readonly RunLocal<Tween?> NextStep = new();

    public static bool HasVibrator() => true;

    public static bool isAndroid() => true;

    /// <summary>Buzzes only while the player has vibration on, so no caller need ask.</summary>
    public static void Vibrate(long milliseconds)
    {
        if (GameSetting.Instance is { Vibrate: true })
        {
            Buzz(milliseconds);
        }
    }

    /// <summary>Buzzes whatever the setting.</summary>
    public static void Vibrate() => Buzz(PlainBuzz);

    /// <summary>Plays a pattern whatever the setting.</summary>
    /// <param name="pattern">Milliseconds of rest and of buzzing, by turns.</param>
    /// <param name="repeat">The index from which the pattern goes on after its end, or -1 to play it once.</param>
    public static void Vibrate(long[] pattern, int repeat)
    {
        NextStep.Value?.Kill();
        Play(0);

        void Play(int step)
        {
            if (step < 0 || step >= pattern.Length)
            {
                return;
            }

            if (step % 2 == 1)
            {
                Buzz(pattern[step]);
            }

            NextStep.Value = After.Real(pattern[step] / 1000f, () => Play(step + 1 < pattern.Length ? step + 1 : repeat));
        }
    }

    public static void Cancel()
    {
        NextStep.Value?.Kill();
        Buzz(0);
    }

    static void Buzz(long milliseconds) => App.Device.Vibrate(TimeSpan.FromMilliseconds(milliseconds));
}
