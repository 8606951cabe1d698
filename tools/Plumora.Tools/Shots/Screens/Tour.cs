using Plumora.Driver;

namespace Plumora.Tools.Shots;

/// <summary>A walk through the real game, with pictures taken on the way.</summary>
sealed record Tour(string Name, Action<Visit> Walk)
{
    public bool IsTranslated { get; private init; } = true;

    /// <summary>A tour on which the words are not what is looked at.</summary>
    public static Tour InEnglish(string name, Action<Visit> walk) => new(name, walk) { IsTranslated = false };

    /// <summary>Walks in a new game, and answers how many pictures were taken and what was wrong in them.</summary>
    /// <param name="stem">The path with which the pictures' file names begin.</param>
    public Outcome Take(string language, string stem)
    {
        using var visit = new Visit(language, stem);
        try
        {
            Walk(visit);
            return new(visit.Pictures, visit.Faults);
        }
        catch (DriverException error)
        {
            return new(visit.Pictures, [.. visit.Faults, $"The tour broke off. {error.Message}"]);
        }
    }
}
