using System.Diagnostics;

namespace Orvel.Tools.Bench;

/// <summary>Measures the game and prints one "name value" line a figure.</summary>
internal static class BenchCommand
{
    private static readonly OrderedDictionary<string, Func<IEnumerable<Figure>>> Groups = new()
    {
        ["sim"] = FightFigures.WithoutDrawing,
        ["frame"] = FightFigures.WholeFrames,
        ["start"] = StartFigures.Measure,
        ["scenes"] = SceneFigures.Measure,
        ["memory"] = MemoryFigures.Measure,
    };

    public static string Arguments => $"[{string.Join('|', Groups.Keys)}]";

    public static int Run(string[] args)
    {
        if (args is [])
            return Groups.Keys.Max(RunApart);
        if (args is not [var name] || !Groups.TryGetValue(name, out var measure))
            throw new UsageException();

        foreach (var figure in measure())
            Console.WriteLine($"{figure.Name} {figure.Value:0.###}");
        return 0;
    }

    // In a process of its own, or it would profit from what the earlier groups compiled and loaded.
    private static int RunApart(string group)
    {
        using var process = Process.Start("dotnet", [typeof(BenchCommand).Assembly.Location, "bench", group]);
        process.WaitForExit();
        return process.ExitCode == 0 ? 0 : 1;
    }
}
