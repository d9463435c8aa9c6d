using System.Globalization;

namespace Orvel.Tools.Fuzzing;

/// <summary>Lets the monkey loose, and prints where it got to or how it broke the game.</summary>
public static class MonkeyCommand
{
    public const string Arguments = "--seed N --minutes M";

    public static int Run(string[] args)
    {
        if (
            args is not ["--seed", var seedText, "--minutes", var minutesText]
            || !int.TryParse(seedText, out var seed)
            // A comma is no decimal point here, and no separator of thousands either: "1,5" is not fifteen minutes.
            || !float.TryParse(minutesText, NumberStyles.Float, CultureInfo.InvariantCulture, out var minutes)
            || !(float.IsFinite(minutes) && minutes > 0)
        )
            throw new UsageException();

        var diary = new Diary();
        try
        {
            Monkey.Play(seed, TimeSpan.FromMinutes(minutes), diary);
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"{diary.LastSteps()}\n\nSeed {seed} failed: {failure}");
            return 1;
        }

        Console.WriteLine($"{diary.Summary()}\nSeed {seed} passed.");
        return 0;
    }
}
