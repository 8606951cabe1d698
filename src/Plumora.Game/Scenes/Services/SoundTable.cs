namespace Plumora.Game.Scenes;

/// <summary>The sound manager with its table. The mix is in the recordings, so every entry plays at full volume.</summary>
public static class SoundTable
{
    public static Node Build() => new Node("Sound").With(new SoundManager
    {
        audioData = new AudioTableData([.. Enum.GetValues<TypeAudio>().Select(Entry)]),
    });

    static InputAudio Entry(TypeAudio type) => new(type, SoundClip.Load(type.ToString()), Loops(type), volume: 1);

    static bool Loops(TypeAudio type) => SoundManager.IsBGMusic(type)
        || type is TypeAudio.Story_Thunder_Long or TypeAudio.Story_Leaf or TypeAudio.Story_Wind or TypeAudio.Story_Birds;
}
