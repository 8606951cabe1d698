/*
 * Poses the default skin at ten moments of each clip and lays every clip out as one captioned row,
 * one sheet to a puppet. Frames are posed first, then measured together, and drawn only when the
 * sheet is rendered.
 */
namespace Plumora.Tools.Shots;

/// <summary>A sheet for each puppet, with a strip of frames for each of its clips.</summary>
static class ClipShots
{
    const int Frames = 10;
    const float Margin = 8;

    public static IEnumerable<Shot> All() =>
        PuppetData.Names
            .Select(name => new Shot($"clips/{name}", rasterizer => Strips(PuppetData.Load(name)).Render(rasterizer)));

    static ContactSheet Strips(PuppetData puppet)
    {
        var sheet = new ContactSheet(new Vector2(210, 230));
        var skin = puppet.Skin(PuppetData.DefaultSkin);
        foreach (var clip in puppet.Clips)
        {
            // Dividing by nine puts the first frame at 0 and the last at the clip's end: 1.8 s
            // gives steps of 0.2 s.
            var frames = Enumerable.Range(0, Frames)
                .Select(frame => Freeze(skin, clip, clip.Duration * frame / (Frames - 1)))
                .ToList();

            // The whole strip shares one view, so that travel shows as travel.
            var view = new Rect(
                frames.Select(frame => frame.Pose.Bounds.Min).Aggregate(Vector2.Min) - new Vector2(Margin),
                frames.Select(frame => frame.Pose.Bounds.Max).Aggregate(Vector2.Max) + new Vector2(Margin));
            sheet.AddRow(
                view,
                frames.Select(frame => new Cell($"{clip.Name} {frame.Time:F2}", painter => frame.Pose.Draw(painter))));
        }

        return sheet;
    }

    /// <summary>
    /// Each frame needs a pose of its own, since a shared one would show the last time in every
    /// cell.
    /// </summary>
    static (float Time, Pose Pose) Freeze(PuppetSkin skin, PuppetClip clip, float time)
    {
        var pose = new Pose(skin);
        pose.Set(clip, time);
        return (time, pose);
    }
}
