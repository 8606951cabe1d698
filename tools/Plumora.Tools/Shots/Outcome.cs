namespace Plumora.Tools.Shots;

/// <summary>How many pictures were written, and what was wrong in them.</summary>
sealed record Outcome(int Pictures, IReadOnlyList<string> Faults);
