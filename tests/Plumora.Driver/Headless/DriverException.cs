namespace Plumora.Driver;

/// <summary>The game did not let a player do what was asked, or broke while they did it.</summary>
public sealed class DriverException(string message, Exception? cause = null) : Exception(message, cause);
