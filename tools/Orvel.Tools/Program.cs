/*
 * Looks up the first argument in a table of commands and hands the rest to the one it names, whose
 * result becomes the exit code. Without a match it lists the commands and returns 2, the code that
 * wrong arguments to a command give as well. Its own messages go to standard error, which leaves
 * standard output to the commands.
 */
using Orvel.Desktop;

namespace Orvel.Tools;

/// <summary>Finds the command that ./dev was asked for and runs it.</summary>
internal static class Program
{
    private static readonly Command[] Commands =
    [
        new("bench", Bench.BenchCommand.Arguments, "one \"name value\" line a figure", Bench.BenchCommand.Run),
        new("check", "", "load all content and report every fault in it", Check.CheckCommand.Run),
        new("gallery", "DIR [NAME...]", "a PNG of every model, effect, scene and window", Gallery.GalleryCommand.Run),
        new(
            "kill",
            RealGame.KillCommand.Arguments,
            "kill the real game as it saves on the way out and after chests arrive (Linux)",
            RealGame.KillCommand.Run
        ),
        new(
            "monkey",
            Fuzzing.MonkeyCommand.Arguments,
            "random input for M minutes of game time",
            Fuzzing.MonkeyCommand.Run
        ),
        new("play", Play.PlayCommand.Arguments, "a bot plays the whole game from an empty save", Play.PlayCommand.Run),
        new(
            "sounds",
            "DIR",
            "a WAV of every sound, checked for silence, clipping and clicks",
            Sounds.SoundsCommand.Run
        ),
    ];

    private static int Main(string[] args)
    {
        // With no arguments the name sought is null, which matches nothing, so that case lists the
        // commands too.
        if (Array.Find(Commands, known => known.Name == args.FirstOrDefault()) is not { } command)
        {
            foreach (var known in Commands)
                Console.Error.WriteLine($"{known.Usage, -40} {known.Purpose}");
            return 2;
        }

        // No command takes these, and a folder of that name is never what was meant.
        if (args[1..].Any(argument => argument is "--help" or "-h"))
        {
            Console.Error.WriteLine($"Usage: {command.Usage}");
            return 0;
        }

        try
        {
            return command.Run(args[1..]);
        }
        catch (UsageException)
        {
            Console.Error.WriteLine($"Usage: {command.Usage}");
            return 2;
        }
        catch (Exception failure)
        {
            // These two types are reported by their message alone; any other exception is printed
            // whole, with its type and stack trace.
            Console.Error.WriteLine(failure is StartupException or ContentException ? failure.Message : failure);
            return 1;
        }
    }

    private sealed record Command(string Name, string Arguments, string Purpose, Func<string[], int> Run)
    {
        /// <summary>
        /// The list pads this to 40 columns; a longer one is not cut but pushes its purpose to the
        /// right.
        /// </summary>
        public string Usage => $"./dev {Name} {Arguments}";
    }
}
