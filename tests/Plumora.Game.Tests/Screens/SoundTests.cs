/*
 * Runs the sound manager, the pouring player and the birds' calls in a headless game and judges
 * them by what the speaker received. Most tests build a scene from SoundTable alone, while two
 * need a real board. The order of calls matters throughout: starts within one frame merge, so
 * tests either step between them or leave the step out on purpose, and waits are chosen to fall
 * just inside or beyond a fade.
 */
using Plumora.Driver;
using Plumora.Game.Core;
using Plumora.Game.Scenes;
using Plumora.Game.Screens;

namespace Plumora.Game.Tests.Screens;

public class SoundTests
{
    static SoundManager Sound => SoundManager.Instance;

    /// <summary>
    /// A missing setting counts as on, and otherwise only 1 is heard: 0 and 2 are both silent.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(2, false)]
    public void EverySoundHasItsClipAndObeysTheSetting(int? setting, bool heard)
    {
        using var game = HeadlessGame.Showing(SoundTable.Build);
        if (setting is { } stored)
        {
            // Stored after the scene is built, so the rows with 0 and 2 pass only if the setting
            // still counts at the moment of playing.
            Prefs.SetInt("CurrentSound", stored);
        }

        Array.ForEach(Enum.GetValues<TypeAudio>(), Sound.PlaySound);

        Assert.Equal(heard ? Enum.GetNames<TypeAudio>() : [], game.Sounds);
    }

    [Fact]
    public void ASoundOverlapsItselfTenTimesAndTheSpareSourcesComeBack()
    {
        using var game = HeadlessGame.Showing(SoundTable.Build);
        // Of 13 clicks 11 are heard, the first and ten overlapping it, and the other two are
        // dropped. The second round adds 11 again, which makes 22.
        foreach (var expected in new[] { 11, 22 })
        {
            for (var click = 0; click < 13; click++)
            {
                SoundManager.Click();
                // Without this step the clicks would share a frame and merge into one.
                game.Step();
            }

            Assert.Equal(expected, game.Sounds.Count);
            // Gives the voices time to end, since the second round needs their sources back.
            game.Wait(1);
        }
    }

    [Fact]
    public void ASoundThatManyStartInOneFramePlaysOnce()
    {
        using var game = HeadlessGame.Showing(SoundTable.Build);
        for (var branch = 0; branch < 12; branch++)
        {
            Sound.PlaySound(TypeAudio.Eff_BirdFly);
        }

        Assert.Equal(["Eff_BirdFly"], game.Sounds);
    }

    [Fact]
    public void ABirdWithNoCallIsNotedAndSilentAndTheOthersStillSing()
    {
        using var game = Play.Board("11", "11");
        var branch = game.Board.ActiveBranchs[0];
        // The board may have made sounds of its own already, so only those after this count are
        // compared.
        var before = game.Sounds.Count;

        Array.ForEach([-1, 9, 8, 0], branch.PlayBirdSoundByID);

        Assert.Equal(["Eff_Tweet_8", "Eff_Tweet_9"], game.Sounds.Skip(before));
        // Four ids went in: two gave a clip and two a warning, so a missing call stops neither the
        // loop nor the calls after it.
        Assert.Equal(2, game.Logs.Count(line => line.Level == LogLevel.Warning && line.Message.Contains("has no call")));
    }

    [Fact]
    public void MusicThatIsStartedDuringItsFadeOutPlaysOnAndCanBeStoppedAgain()
    {
        using var game = HeadlessGame.Showing(SoundTable.Build);
        Sound.PlayBgMusic();
        Sound.StopBgMusic(1);
        game.Wait(0.5f);
        Sound.PlayBgMusic();
        // Far longer than the one-second fade, so a fade left running would have stopped the music
        // by now.
        game.Wait(30);
        Assert.True(Sound.IsPlaying(TypeAudio.BG_Music) && Sound.IsPlaying(TypeAudio.BG_Music_River));

        Sound.StopBgMusic(1);
        game.Wait(1.1f);
        Assert.False(Sound.IsPlaying(TypeAudio.BG_Music) || Sound.IsPlaying(TypeAudio.BG_Music_River));
    }

    [Fact]
    public void TheWinJingleSwellsToHalfVolumeAndDiesAway()
    {
        using var game = HeadlessGame.Showing(SoundTable.Build);
        Sound.StartRoutine(Sound.PlayBGWin());
        game.Wait(1.2f);
        var jingle = Assert.Single(game.Machine.Speaker.Voices);
        Assert.Equal(0.5f, jingle.Volume, precision: 3);

        Sound.StartRoutine(Sound.StopBGWin());
        game.Wait(1);
        // The voice taken from the speaker earlier is still the one fading, and after a second it
        // is near half of its peak of 0.5.
        Assert.InRange(jingle.Volume, 0.25f, 0.31f);
    }

    [Fact]
    public void ThePlainPlayerPicksTheClipOfAPourAndFallsSilentWithTheSetting()
    {
        using var game = Play.Board("11", "11");
        // The clip in "other" fills the slots that must stay unheard, so a wrong choice shows up
        // by name.
        var (node, other) = (Director.Scene.AddChild(new Node("Player")), SoundClip.Load("Eff_Wrong"));
        var player = node.Add(new AudioManager
        {
            AudioSource = node.Add<SoundSource>(),
            MusicSource = node.Add(new SoundSource { Clip = SoundClip.Load("Story_Wind"), Loop = true }),
            pourBall_1 = other,
            pourBall_2 = SoundClip.Load("Eff_Tweet_2"),
            pourBall_3 = other,
            pourBall_4 = SoundClip.Load("Eff_Tweet_4"),
            win = other,
            Firework1 = other,
            Click = other,
            filled = other,
        });
        var before = game.Sounds.Count;

        Array.ForEach([0, 2, 4, 5], player.PlaySoundPouring);
        player.StartPouringMusic();
        player.StartPouringMusic();
        GameSetting.Instance.OnClickSound();
        player.PlaySoundWin();
        player.StopPouringMusic();

        // Pours of 0 and 5 have no clip, the second start of the music adds nothing, and the win
        // is silent because the click before it switched the setting off.
        Assert.Equal(["Eff_Tweet_2", "Eff_Tweet_4", "Story_Wind"], game.Sounds.Skip(before));
        Assert.False(player.MusicSource.IsPlaying);
    }

    [Fact]
    public void ASoundWithNoEntryIsLoggedAndSkipped()
    {
        // With an empty table each lookup misses, and the log has to name the sound that was asked
        // for.
        using var game = HeadlessGame.Showing(() => new Node("Sound").With(new SoundManager { audioData = new([]) }));

        SoundManager.Click();

        Assert.Empty(game.Sounds);
        Assert.Contains(game.Logs, entry => entry.Message.Contains("Eff_ButtonClick", StringComparison.Ordinal));
    }
}
