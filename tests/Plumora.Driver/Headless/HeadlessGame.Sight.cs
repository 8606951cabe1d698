namespace Plumora.Driver;

public partial class HeadlessGame
{
    /// <summary>The texts that are switched on, not faded out and on the stage, though something may cover them.</summary>
    public IReadOnlyList<string> VisibleTexts => [.. VisibleLabels.Select(label => label.Text)];

    public IReadOnlyList<Label> VisibleLabels
    {
        get
        {
            Run.Enter();
            return Director.FindAll<Label>()
                .FindAll(label => label is { IsRunning: true, Alpha: > 0, Text.Length: > 0 }
                    && Aim.WhyUnseen(label.Node) is null);
        }
    }

    /// <summary>Whether a node of that name is switched on, not faded out and on the stage.</summary>
    public bool Sees(string name) => FindAll(name).Exists(node => Aim.WhyUnseen(node) is null);

    /// <summary>The first node of that name, those that are switched on before the others.</summary>
    public Node Find(string name) =>
        FindAll(name).MaxBy(node => node.IsActiveInWorld) ?? throw new DriverException($"There is no node \"{name}\".");

    /// <summary>The first such component, switched on or not.</summary>
    public T Find<T>()
        where T : class
    {
        Run.Enter();
        return Director.Find<T>() ?? Director.Find<T>(includeInactive: true)
            ?? throw new DriverException($"There is no {typeof(T).Name}.");
    }

    public List<Node> FindAll(string name)
    {
        Run.Enter();
        var steps = name.Split('/');
        List<Node> found = [];
        for (var i = 0; i < Director.Roots.Count; i++)
        {
            Gather(Director.Roots[i]);
        }

        return found;

        // A tap waits for its button by looking for it in every frame, so the search makes no list of the whole tree: that
        // garbage would fill the game's nursery in the very frames that the bench times.
        void Gather(Node node)
        {
            if (node.Name == name || (node.Name == steps[^1] && LiesUnder(node.Parent, steps.AsSpan(..^1))))
            {
                found.Add(node);
            }

            for (var i = 0; i < node.Children.Count; i++)
            {
                Gather(node.Children[i]);
            }
        }
    }

    /// <summary>The stage as the window would show it, at a fraction of its size.</summary>
    public Bitmap Picture(float scale = 0.5f)
    {
        var size = Vector2.Round(Machine.StageSize * scale);
        var picture = Run.Host.Rasterizer!.Render(Run.Draw(), (int)size.X, (int)size.Y);
        ThrowFaults();
        return picture;
    }

    /// <summary>Saves the stage as a PNG.</summary>
    public void Shot(string file, float scale = 0.5f)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, Run.Host.Rasterizer!.EncodePng(Picture(scale)));
    }

    static bool LiesUnder(Node? node, ReadOnlySpan<string> names) =>
        names.IsEmpty || (node is not null && LiesUnder(node.Parent, node.Name == names[^1] ? names[..^1] : names));
}
