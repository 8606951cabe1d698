namespace Plumora.Game.MiniGame;

/// <summary>Each time it is switched on, flashes the path of the latest match with a star on every corner.</summary>
public sealed class ControllerLine : Component
{
    const float Seconds = 0.35f;

    readonly List<Node> listStars = [];

    public required Func<Node> PrefabStar;

    /// <summary>The strokes that are laid over one another to make the line.</summary>
    public required IReadOnlyList<Polyline> strokes;

    public event Action? OnLineComplete;

    public void CreateEffect()
    {
        var corners = ControllerLevel.Instance.Points.Select(Node.ToLocal).ToList();
        foreach (var stroke in strokes)
        {
            stroke.Points.Clear();
            stroke.Points.AddRange(corners);
        }

        listStars.AddRange(corners.Select(corner => Node.AddChild(PrefabStar().At(corner))));
    }

    protected override void OnEnable()
    {
        CreateEffect();
        Invoke(Hide, Seconds);
    }

    // Not a routine: that would die when the player leaves the board, and the line would greet the next play.
    void Hide()
    {
        listStars.ForEach(star => star.Destroy());
        listStars.Clear();
        OnLineComplete?.Invoke();
        Node.Active = false;
    }
}
