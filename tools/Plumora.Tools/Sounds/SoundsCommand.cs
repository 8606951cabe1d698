/*
 * Create builds the command and limits its arguments to the names in SoundBook; Run then finishes,
 * encodes and reports the chosen recipes one by one, and returns the exit code.
 */
using System.CommandLine;

namespace Plumora.Tools.Sounds;

/// <summary><c>./tool sounds</c>: renders the recipes into content/sound.</summary>
static class SoundsCommand
{
    public static Command Create()
    {
        Argument<string[]> names = new("names") { Description = "The clips to make; all of them when none is named." };
        names.AcceptOnlyFromAmong([.. SoundBook.Recipes.Select(recipe => recipe.Name)]);
        names.HelpName = "name";
        Command command = new("sounds", "Synthesise the sound clips into content/sound. Needs oggenc.") { names };
        command.SetAction(result => Run(result.GetValue(names) ?? []));
        return command;
    }

    static int Run(string[] names)
    {
        try
        {
            Directory.CreateDirectory(Repository.Content("sound"));
            // Filtering the recipes keeps the book's order and renders a name given twice only
            // once.
            foreach (var recipe in SoundBook.Recipes.Where(recipe => names.Length == 0 || names.Contains(recipe.Name)))
            {
                var channels = Mastering.Finish(recipe);
                OggEncoder.Write(Repository.Content("sound", $"{recipe.Name}.ogg"), channels);
                // Taken from the loudest channel, with 0 dB at full scale: a peak of 0.5 prints as
                // -6.0.
                var peak = 20 * Math.Log10(channels.Max(channel => channel.Peak));
                Console.WriteLine($"{recipe.Name,-28}{channels[0].Seconds,7:F2} s   peak {peak,5:F1} dB");
            }

            return 0;
        }
        catch (IOException error)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }
}
