using System.Text.Json.Nodes;
using Orvel.Driver;

namespace Orvel.Tools.RealGame;

/// <summary>Kills the real game while it saves, again and again on the same files, and checks what it leaves.</summary>
public static class KillCommand
{
    public const string Arguments = "TIMES";

    // The game writes no such thing, so a file that ends with it is an old one and will be written anew.
    private const string OldMark = "\n";

    public static int Run(string[] args)
    {
        if (args is not [var text] || !int.TryParse(text, out var times))
            throw new UsageException();
        var interrupted = Kill(times);
        Console.WriteLine($"{times} kills, {interrupted} of them between the first file and the last: none damaged");
        return 0;
    }

    /// <returns>How many of the kills left some files old and some new. Any damage is thrown.</returns>
    public static int Kill(int times)
    {
        using var screen = new VirtualScreen();
        using var home = new DataHome();
        home.CopyFrom(new FakeMachine().WithAdvancedSave().Storage);
        string[] files = [.. home.Saves, home.PathOf(Preferences.FileName)];
        var interrupted = 0;
        for (var round = 0; round < times; round++)
        {
            var old = files.ToDictionary(file => file, MarkAsOld);
            using var game = Start(home, screen);
            game.Signal(Signals.Terminate);
            AwaitWriting(game, files[Random.Shared.Next(files.Length)]);
            game.Kill();

            var renewed = files.Count(file => IsNew(file, old[file]));
            interrupted += renewed > 0 && renewed < files.Length ? 1 : 0;
        }

        using var last = Start(home, screen);
        last.Signal(Signals.Terminate);
        return last.AwaitExit() is (0, "") ? interrupted : throw new IOException(last.AwaitExit().Errors);
    }

    private static GameProcess Start(DataHome home, VirtualScreen screen)
    {
        File.Delete(home.PathOf("game.log"));
        var game = new GameProcess(home, screen.Display);
        game.AwaitLoad();
        if (!home.Read("game.log").Contains(" Error "))
            return game;
        using (game)
            throw new IOException($"The game does not start cleanly:\n{home.Read("game.log")}");
    }

    private static string MarkAsOld(string file)
    {
        File.AppendAllText(file, OldMark);
        return File.ReadAllText(file);
    }

    /// <summary>Spins, as a file takes about a millisecond, until it or a temporary file beside it is touched.</summary>
    private static void AwaitWriting(GameProcess game, string file)
    {
        var before = Touched();
        while (Touched() == before && !game.HasExited) { }
        Thread.SpinWait(Random.Shared.Next(10_000));

        (DateTime, DateTime) Touched() => (File.GetLastWriteTimeUtc(file), File.GetLastWriteTimeUtc(file + ".tmp"));
    }

    /// <summary>Throws when the file is neither the old one nor whole.</summary>
    private static bool IsNew(string file, string old)
    {
        var text = File.ReadAllText(file);
        if (text == old)
            return false;
        return JsonNode.Parse(text) is JsonObject ? true : throw new IOException($"{file} is damaged: {text}");
    }
}
