namespace Plumora.Game.Scenes;

/// <summary>The layout word that gives a button one of the main scene's functions.</summary>
public static class Functions
{
    public static Node Does(this Node button, FunctionButtonEnum function) => button.With(new FunctionButon { Enum = function });
}
