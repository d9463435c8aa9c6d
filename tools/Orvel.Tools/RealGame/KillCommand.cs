using System.Diagnostics;
using System.Text.Json.Nodes;
using Meta.ChestSystem;
using Meta.GameResources;
using Orvel.Desktop.Services;
using Orvel.Driver;

namespace Orvel.Tools.RealGame;

/// <summary>
/// Kills the real game again and again on the same files, as it saves on the way out and right after chests arrive,
/// and checks after every kill that the saves are all from one save or all from the one before, and that no chest is
/// lost or doubled.
/// </summary>
public static class KillCommand
{
    public const string Arguments = "TIMES";

    // The game writes no such thing, so a file that ends with it is an old one and will be written anew.
    private const string OldMark = "\n";

    public static int Run(string[] args)
    {
        if (args is not [var text] || !int.TryParse(text, out var times) || times < 1)
            throw new UsageException();
        var tally = Kill(times);
        Console.WriteLine($"{times} kills; none left a damaged file, files of two saves, or a chest lost or doubled");
        foreach (var afterChests in new[] { false, true })
        {
            Console.WriteLine(
                (afterChests ? "right after chests arrived: " : "on the way out: ")
                    + $"{tally[(afterChests, Outcome.Earlier)]} left the save before, "
                    + $"{tally[(afterChests, Outcome.Later)]} the new one, and "
                    + $"{tally[(afterChests, Outcome.Completed)]} the new one once its moves were completed, as a start does"
            );
        }
        return 0;
    }

    /// <returns>What the kills left. Any damage, mix of saves or miscount of chests is thrown.</returns>
    public static Tally Kill(int times)
    {
        using var screen = new VirtualScreen();
        using var home = new DataHome();
        var machine = new FakeMachine().WithAdvancedSave();
        home.CopyFrom(machine.Storage);
        var chests = ChestIds(machine);
        var storage = new FileStorage(home.PathOf(""));
        var saves = home.Saves;
        var tally = new Tally();
        for (var round = 0; round < times; round++)
        {
            var afterChests = round % 2 == 1;
            var chestsBefore = afterChests ? AddChests(home, chests) : Chests(home, chests);
            var old = saves.ToDictionary(file => file, MarkAsOld);
            var preferences = MarkAsOld(home.PathOf(Preferences.FileName));

            // The chests are queued, and saved, in the first frame, which may come before the game is seen to load.
            using (var game = Start(home, screen, awaitLoad: !afterChests))
            {
                if (!afterChests)
                    game.Signal(Signals.Terminate);
                var watched = saves[Random.Shared.Next(saves.Length)];
                AwaitSaving(game, watched, old[watched]);
                game.Kill();
            }

            if (StartFault(home) is { } fault)
                throw new IOException(fault);
            var completed = DataFiles.CompleteMoves(storage).Count > 0;
            tally.Count(
                afterChests,
                IsSaved(saves, old) ? (completed ? Outcome.Completed : Outcome.Later) : Outcome.Earlier
            );
            // The preferences are saved apart from the modules, and need only be whole.
            _ = IsOld(home.PathOf(Preferences.FileName), preferences);
            if (Chests(home, chests) != chestsBefore)
                throw new IOException($"There were {chestsBefore} chests, now {Chests(home, chests)}.");
        }

        using var last = Start(home, screen);
        last.Signal(Signals.Terminate);
        return last.AwaitExit() is (0, "") ? tally : throw new IOException(last.AwaitExit().Errors);
    }

    private static GameProcess Start(DataHome home, VirtualScreen screen, bool awaitLoad = true)
    {
        File.Delete(home.PathOf("game.log"));
        var game = new GameProcess(home, screen.Display);
        if (!awaitLoad)
            return game;
        game.AwaitLoad();
        if (StartFault(home) is not { } fault)
            return game;
        using (game)
            throw new IOException(fault);
    }

    private static string? StartFault(DataHome home) =>
        home.Read("game.log") is var log && log.Contains(" Error ") ? $"The game does not start cleanly:\n{log}" : null;

    private static string[] ChestIds(FakeMachine machine)
    {
        using var game = TestGame.Start(machine);
        return [.. game.Resolve<IDefinitionsProvider>().GetAllOf<Chest>().Select(chest => chest.Id)];
    }

    /// <summary>Puts a few chests into the wallet, which the game queues at its start.</summary>
    private static int AddChests(DataHome home, string[] chests)
    {
        var wallet = JsonNode.Parse(home.Read(GameResourcesModule.SavePath))!;
        var held = wallet[nameof(GameResourcesState.ResourcesData)]!.AsObject();
        var chest = chests[Random.Shared.Next(chests.Length)];
        held[chest] = (held[chest]?.GetValue<int>() ?? 0) + Random.Shared.Next(1, 4);
        File.WriteAllText(home.PathOf(GameResourcesModule.SavePath), wallet.ToJsonString());
        return Chests(home, chests);
    }

    /// <summary>Those in the wallet and those in the queue.</summary>
    private static int Chests(DataHome home, string[] chests)
    {
        var held = JsonNode.Parse(home.Read(GameResourcesModule.SavePath))![nameof(GameResourcesState.ResourcesData)]!;
        var queue = JsonNode.Parse(home.Read(ChestSystemModule.SavePath))![nameof(ChestModuleState.openTimers)]!;
        return chests.Sum(chest => held[chest]?.GetValue<int>() ?? 0) + queue.AsArray().Count;
    }

    private static string MarkAsOld(string file)
    {
        File.AppendAllText(file, OldMark);
        return File.ReadAllText(file);
    }

    /// <summary>
    /// Spins, as a file takes about a millisecond, until the new copy of the file is written, or until it is moved into
    /// place, and a little longer.
    /// </summary>
    /// <remarks>
    /// A busy machine can hold this back past the moment that the new copy lies beside the file, or past the whole save; a
    /// file that no longer holds its old text has been saved already, and a game that goes on running saves it no more.
    /// </remarks>
    private static void AwaitSaving(GameProcess game, string file, string old)
    {
        var intoPlace = Random.Shared.Next(2) == 0;
        var before = File.GetLastWriteTimeUtc(file);
        for (
            var watch = Stopwatch.StartNew();
            !(intoPlace ? File.GetLastWriteTimeUtc(file) != before : IsWritten(file)) && !IsRenewed(file, old);

        )
        {
            if (game.HasExited)
                return;
            if (watch.Elapsed > GameProcess.Patience)
                throw new TimeoutException($"The game never saved {file}.");
        }
        Thread.SpinWait(Random.Shared.Next(10_000));

        static bool IsWritten(string file) => File.Exists(file + DataFiles.NextSuffix);
    }

    private static bool IsRenewed(string file, string old)
    {
        try
        {
            return File.ReadAllText(file) != old;
        }
        catch (FileNotFoundException)
        {
            // It is between its two moves.
            return true;
        }
    }

    /// <summary>Throws unless every file is whole and all are old or all are new.</summary>
    /// <returns>Whether they are new.</returns>
    private static bool IsSaved(string[] files, Dictionary<string, string> old)
    {
        var renewed = files.Where(file => !IsOld(file, old[file])).ToList();
        return renewed.Count switch
        {
            0 => false,
            _ when renewed.Count == files.Length => true,
            _ => throw new IOException($"Only some files are from the new save: {string.Join(", ", renewed)}"),
        };
    }

    /// <returns>Whether the file is the old one. A file that is neither that nor whole is thrown.</returns>
    private static bool IsOld(string file, string old)
    {
        var text = File.Exists(file) ? File.ReadAllText(file) : throw new IOException($"{file} is missing.");
        if (text == old)
            return true;
        return JsonNode.Parse(text) is JsonObject ? false : throw new IOException($"{file} is damaged: {text}");
    }

    /// <summary>The save that a kill left: the one before, or the new one, as it was or completed at the next start.</summary>
    public enum Outcome
    {
        Earlier,
        Later,
        Completed,
    }

    /// <summary>How many kills of each kind left each outcome.</summary>
    public sealed class Tally
    {
        private readonly Dictionary<(bool AfterChests, Outcome), int> _counts = [];

        public int this[(bool AfterChests, Outcome Outcome) kind] => _counts.GetValueOrDefault(kind);

        public void Count(bool afterChests, Outcome outcome) =>
            _counts[(afterChests, outcome)] = this[(afterChests, outcome)] + 1;
    }
}
