/*
 * Parses a row of timed keys once, then reads the value at a moment by easing between the two keys
 * around it. The constructor refuses rows that do not rise in time, and At relies on that order.
 * Before the first key and, without "repeat", after the last, the value holds still.
 */
using System.Globalization;

namespace Plumora.Engine;

/// <summary>A value that changes over time, written as "0:1 0.35:-0.8/back".</summary>
sealed class Keyframes
{
    readonly Key[] keys;
    readonly bool repeats;

    /// <exception cref="FormatException">The text is not a row of keys in rising time.</exception>
    public Keyframes(string text)
    {
        var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        repeats = words is [.., "repeat"];
        keys = Array.ConvertAll(repeats ? words[..^1] : words, ParseKey);

        if (keys.Length == 0 || keys.Zip(keys.Skip(1)).Any(pair => pair.Second.Time <= pair.First.Time))
        {
            throw new FormatException($"\"{text}\" is not a row of keys in rising time.");
        }
    }

    public float At(float time)
    {
        var last = keys[^1];
        if (repeats && last.Time > 0)
        {
            // The last key's time is the period: "0:0 0.5:10 repeat" at 0.75 is read at 0.25 and
            // gives 5.
            time %= last.Time;
        }

        if (time <= keys[0].Time)
        {
            return keys[0].Value;
        }

        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
            {
                // The ease belongs to the key being approached, so the first key's is not used.
                // Strictly rising times keep the divisor above zero.
                return float.Lerp(from.Value, to.Value, to.Ease((time - from.Time) / (to.Time - from.Time)));
            }
        }

        return last.Value;
    }

    static Key ParseKey(string word) => word.Split(':', '/') switch
    {
        [var value] => new(0, Number(value), EaseNamed("step")),
        [var time, var value] => new(Number(time), Number(value), EaseNamed("smooth")),
        [var time, var value, var ease] => new(Number(time), Number(value), EaseNamed(ease)),
        _ => throw new FormatException($"\"{word}\" is not a key."),
    };

    static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// Each ease gives 0 at 0. "back" overshoots, reaching about 1.1 at 0.6 before it settles at 1;
    /// "step" holds the earlier value until the next key's time.
    /// </summary>
    static Func<float, float> EaseNamed(string name) => name switch
    {
        "smooth" => t => t * t * (3 - 2 * t),
        "linear" => t => t,
        "in" => t => t * t,
        "out" => t => t * (2 - t),
        "back" => t => 1 + (t - 1) * (t - 1) * (2.7f * t - 1),
        "step" => _ => 0,
        _ => throw new FormatException($"There is no ease \"{name}\"."),
    };

    readonly record struct Key(float Time, float Value, Func<float, float> Ease);
}
