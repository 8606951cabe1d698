namespace Plumora.Game.Screens;

/// <summary>How one sound is played.</summary>
public readonly record struct InputAudio(TypeAudio type, SoundClip audioClip, bool loop, float volume);

/// <summary>The sounds that a <see cref="SoundManager"/> can play, each type at most once.</summary>
public sealed record AudioTableData(InputAudio[] listInputAudio);
