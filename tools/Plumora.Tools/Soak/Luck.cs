/*
 * Adds uneven draws to Random, each of which takes just one number from the dice.
 */
namespace Plumora.Tools.Soak;

static class Luck
{
    public static bool Chance(this Random dice, double probability) => dice.NextDouble() < probability;

    public static T OneOf<T>(this Random dice, params IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];

    /// <summary>A number between two bounds, as often between 1 and 10 as between 10 and 100.</summary>
    public static float Spread(this Random dice, float least, float most) => least * MathF.Pow(most / least, dice.NextSingle());

    public static T Weighted<T>(this Random dice, IReadOnlyList<T> choices, Func<T, double> weight)
    {
        // With weights 1 and 3, a roll of 0.5 starts at 2, falls to 1, then to -2, and takes the
        // second.
        var left = dice.NextDouble() * choices.Sum(weight);
        return choices.FirstOrDefault(choice => (left -= weight(choice)) < 0, choices[^1]);
    }
}
