namespace Plumora.Tools.Sounds;

/// <summary>How one clip is made.</summary>
/// <param name="Name">The sound's id, which names its file.</param>
/// <param name="Level">How loud the finished clip is.</param>
/// <param name="Render">Gives the raw channels.</param>
/// <param name="Loop">The length in seconds of a clip that loops.</param>
sealed record Recipe(string Name, Level Level, Func<Signal[]> Render, double? Loop = null)
{
    public static Recipe Mono(string name, Level level, Func<Signal> sound) => new(name, level, () => [sound()]);

    public static Recipe MonoLoop(string name, Level level, double seconds, Func<double, Signal> sound) =>
        new(name, level, () => [sound(seconds)], seconds);

    public static Recipe Stereo(string name, Level level, Func<Ear, Signal> sound, double? loop = null) =>
        new(name, level, () => [sound(Ear.Left), sound(Ear.Right)], loop);
}
