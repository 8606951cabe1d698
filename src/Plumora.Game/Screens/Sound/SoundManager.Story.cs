/*
 * Groups the story's sounds so that they can be faded together: SetAllVolumes moves the storm
 * alone, while FadeOutAllSounds takes the birds and the music down as well.
 */
namespace Plumora.Game.Screens;

public sealed partial class SoundManager
{
    static readonly TypeAudio[] Storm =
        [TypeAudio.Story_Thunder_Long, TypeAudio.Story_Thunder_Short, TypeAudio.Story_Leaf, TypeAudio.Story_Wind];

    static readonly TypeAudio[] StorySounds = [.. Storm, TypeAudio.Story_Birds, TypeAudio.Story_Music];

    /// <summary>Fades the story's storm to a volume.</summary>
    public void SetAllVolumes(float volume, float duration) => SourcesOf(Storm).ForEach(each => each.FadeTo(volume, duration));

    /// <summary>Silences the whole story, and lets its loops run out.</summary>
    public void FadeOutAllSounds(float duration)
    {
        foreach (var source in SourcesOf(StorySounds))
        {
            source.Loop = false;
            // A fade from SetAllVolumes may still be running and would compete with this one for
            // the volume.
            source.KillTweens();
            source.FadeTo(0, duration);
        }
    }

    /// <summary>
    /// Types without an entry in the audio table are left out.
    /// </summary>
    List<SoundSource> SourcesOf(TypeAudio[] types) => [.. types.Select(SourceOf).OfType<SoundSource>()];
}
