namespace Plumora.Tools.Soak.Checks;

/// <summary>The game has broken one of its promises.</summary>
public sealed class BreachException(string message) : Exception(message);
