using Plumora.Desktop.Audio;
using Plumora.Desktop.Tests.Support;
using Plumora.Driver;
using Plumora.Tools.Playing;

namespace Plumora.Desktop.Tests;

public class MixTests
{
    /// <summary>
    /// The loudest moment that the game has: the last flock flies off, the win's tune sounds and the coins come in over it,
    /// all on the music. The device sums the voices at the speaker's headroom and hands the sum to the limiter.
    /// </summary>
    [Fact]
    public void AWinAndItsCoinsStayUnderOneDecibelOfFullScaleAndAsLoudAsBefore()
    {
        using var game = new Play { AtLevel = 23, Boosters = 0 }.Start();
        new Player(game).WinLevel();
        game.TapWhenReady("Collect");
        game.Wait(4);
        var voices = game.Machine.Speaker.Voices;
        var tune = voices.Last(voice => voice.Clip.Name == "BG_Win").Started;
        var heard = new Mixdown(voices, from: tune.AddSeconds(-3), to: game.Machine.Calendar.Now).Samples;

        var limited = heard.Select(sample => sample * Limiter.Headroom).ToArray();
        new Limiter().Process(limited, channels: 2, Mixdown.Rate);

        Assert.InRange(Mixdown.TruePeak(heard), -1, 6);
        Assert.InRange(Mixdown.TruePeak(limited), -20, -1);
        Assert.InRange(Mixdown.Power(limited) - Mixdown.Power(heard), -1, 1);
    }
}
