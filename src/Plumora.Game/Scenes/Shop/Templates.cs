namespace Plumora.Game.Scenes;

/// <summary>For what is built only when the player first opens a page.</summary>
static class Templates
{
    /// <summary>Builds one and throws it away, so that its code and its pictures are ready before the page opens.</summary>
    public static Func<T> Rehearsed<T>(Func<T> template)
    {
        template();
        return template;
    }
}
