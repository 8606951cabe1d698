namespace Plumora.Engine;

/// <summary>A dressed puppet at one moment. It starts at rest, and can be moved and drawn without allocating.</summary>
public sealed class Pose
{
    readonly Joint[] joints;
    readonly Placement[] placements;

    public Pose(PuppetSkin skin)
    {
        Skin = skin;
        joints = new Joint[skin.Parts.Length];
        placements = new Placement[joints.Length];
        Set(null, 0);
    }

    public PuppetSkin Skin { get; }

    /// <summary>The extent of the pictures that show, in pixels around the origin.</summary>
    public Rect Bounds
    {
        get
        {
            PlaceParts();
            Rect? all = null;
            for (var i = 0; i < joints.Length; i++)
            {
                if (Skin.Parts[i].Picture is { } picture && placements[i].Alpha > 0)
                {
                    var one = picture.Bounds.Transform(placements[i].ToOrigin);
                    all = all is var (min, max) ? new Rect(Vector2.Min(min, one.Min), Vector2.Max(max, one.Max)) : one;
                }
            }

            return all ?? default;
        }
    }

    /// <summary>Takes the stance that a clip has at a time, or with no clip the one at rest.</summary>
    public void Set(PuppetClip? clip, float time)
    {
        for (var i = 0; i < joints.Length; i++)
        {
            joints[i] = Skin.Parts[i].Rest;
        }

        clip?.Apply(time, joints);
    }

    public void Draw(in Painter painter)
    {
        PlaceParts();
        var parts = Skin.Parts;
        for (var i = 0; i < parts.Length; i++)
        {
            ref readonly var part = ref parts[i];
            ref readonly var placement = ref placements[i];
            if (part.Picture is { } picture && placement.Alpha > 0)
            {
                painter.Draw(picture, placement.ToOrigin, part.Tint.WithAlpha(part.Tint.A * placement.Alpha));
            }
        }
    }

    internal void CopyTo(Joint[] stance) => joints.CopyTo(stance, 0);

    /// <summary>Holds the pose back towards an earlier stance: wholly at 0, not at all at 1.</summary>
    internal void MixFrom(Joint[] stance, float progress)
    {
        for (var i = 0; i < joints.Length; i++)
        {
            joints[i] = Joint.Mix(stance[i], joints[i], progress);
        }
    }

    void PlaceParts()
    {
        foreach (var i in Skin.ParentsFirst)
        {
            var carrier = Skin.Parts[i].Parent is { } parent ? placements[parent] : new(Matrix3x2.Identity, 1);
            placements[i] = new(joints[i].ToParent * carrier.ToOrigin, joints[i].Alpha * carrier.Alpha);
        }
    }

    readonly record struct Placement(Matrix3x2 ToOrigin, float Alpha);
}
