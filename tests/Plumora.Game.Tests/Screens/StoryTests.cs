/*
 * Follows the opening story by the clock, from a fresh start to the main scene, watched to the end
 * or skipped. Begin waits until the story scene is up, so the times in the tests count from there.
 */
using Plumora.Driver;
using Plumora.Game.Core;
using Plumora.Game.Screens;

namespace Plumora.Game.Tests.Screens;

public class StoryTests
{
    [Fact]
    public void TheStoryPlaysThroughOnceAndLeavesNoSoundBehind()
    {
        using var game = Begin();
        game.Wait(1.5f);
        Assert.True(game.Sees("Storm"));
        Assert.Contains("Story_Thunder_Short", game.Sounds);

        game.Wait(7.4f);
        Assert.True(game.Sees("Morning"));
        // Relaunched before the end, the story has to start over; only after a full viewing does
        // the next launch go straight to the main scene.
        game.Relaunch();
        game.WaitUntil(() => Director.SceneName == SceneNames.Story, within: 5);

        game.Wait(9.4f);
        Assert.False(game.Sees("Skip"));
        game.WaitUntil(() => Director.SceneName == SceneNames.Main, within: 2);
        game.Wait(10);
        Assert.DoesNotContain([TypeAudio.Story_Wind, TypeAudio.Story_Birds], SoundManager.Instance.IsPlaying);

        game.Relaunch();
        game.WaitUntil(() => Director.SceneName == SceneNames.Main, within: 5);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(2.2f)]
    [InlineData(8.8f)]
    public void SkippingLeadsToTheGameWithinASecond(float moment)
    {
        using var game = Begin();
        game.Wait(moment);

        game.Tap("Skip");

        // The flag is already stored at the tap, before the scene changes.
        Assert.Equal(1, Prefs.GetInt("Story"));
        game.WaitUntil(() => Director.SceneName == SceneNames.Main, within: 1.2f);
        Assert.False(SoundManager.Instance.IsPlaying(TypeAudio.Story_Wind));
    }

    static HeadlessGame Begin()
    {
        var game = new HeadlessGame();
        game.WaitUntil(() => Director.SceneName == SceneNames.Story);
        return game;
    }
}
