/*
 * Turns the arguments into options, starts a game on a fake machine with the chosen seed, lets the
 * bot play it and prints the report. The exit code is 0 when every challenge was won and 1 when
 * one was not. Bad arguments end in a UsageException, which is left to the caller.
 */
using Orvel.Driver;

namespace Orvel.Tools.Play;

/// <summary>Lets the bot play from an empty save, and prints how it fared.</summary>
public static class PlayCommand
{
    public const string Arguments =
        "[--seed N] [--until EPISODE] [--stars N] [--tries N] [--stand-still EPISODE] "
        + "[--no-upgrades] [--weapon NAME] [--verbose]";

    public static int Run(string[] args)
    {
        var options = Parse(new Queue<string>(args));
        var machine = new FakeMachine(options.Seed);
        // This comes before the start, so that the game begins with the changed file already in
        // place.
        if (options.Weapon is { } weapon)
            StartWith(weapon, machine.Content);
        using var game = TestGame.Start(machine);
        var report = new Bot(game, options).Play();
        Console.Write(report.Describe());
        return report.IsComplete ? 0 : 1;
    }

    private static PlayOptions Parse(Queue<string> args)
    {
        var options = new PlayOptions();
        // The guards take their number from the queue themselves: "--tries 0" uses up the 0, fails
        // its guard and ends in the usage error, as an unknown option does. A repeated option
        // replaces the earlier value.
        while (args.TryDequeue(out var option))
            options = option switch
            {
                "--seed" => options with { Seed = Number() },
                "--until" => options with { Until = Number() },
                "--stars" when Number() is >= 0 and <= Challenge.MostStars and var stars => options with
                {
                    Stars = stars,
                },
                "--tries" when Number() is > 0 and var tries => options with { MostTries = tries },
                "--stand-still" => options with { StandsStillIn = Number() },
                "--no-upgrades" => options with { Upgrades = false },
                "--weapon" => options with { Weapon = Word() },
                "--verbose" => options with { Narrate = Console.WriteLine },
                _ => throw new UsageException(),
            };
        return options;

        string Word() => args.TryDequeue(out var word) ? word : throw new UsageException();
        int Number() => int.TryParse(Word(), out var number) ? number : throw new UsageException();
    }

    /// <summary>For comparing weapons: the content is changed so that a new player has that one for his Blaster.</summary>
    private static void StartWith(string weapon, OverlayContent content)
    {
        // The replacement goes into the overlay's files and changes every occurrence of the text,
        // with upper and lower case told apart.
        const string NewPlayer = "definitions/meta/new-player.json";
        content.Files[NewPlayer] = content.Read(NewPlayer).Replace("Blaster", weapon);
    }
}
