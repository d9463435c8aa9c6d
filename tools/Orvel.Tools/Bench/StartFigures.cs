/*
 * Launches the desktop executable several times in succession and reports the median time until
 * its log shows the first frame. Each launch gets a temporary data directory, which is deleted
 * once the process has ended.
 */
using System.Diagnostics;
using Orvel.Desktop;

namespace Orvel.Tools.Bench;

/// <summary>How long the executable takes from its launch to its first frame, on a new player's empty data directory.</summary>
internal static class StartFigures
{
    private const int Launches = 5;

    public static IEnumerable<Figure> Measure() =>
        [new("start_ms", Math.Round(Figure.Median(Enumerable.Range(0, Launches).Select(_ => Launch()))))];

    private static double Launch()
    {
        var home = Directory.CreateTempSubdirectory("orvel-bench-");
        var log = Path.Combine(home.FullName, "Orvel", "game.log");
        var launch = new ProcessStartInfo("dotnet", [typeof(DesktopApp).Assembly.Location])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        launch.Environment["XDG_DATA_HOME"] = home.FullName;
        // Started before the process, so that creating it is part of the figure.
        var watch = Stopwatch.StartNew();
        using var game = Process.Start(launch)!;
        try
        {
            while (!HasDrawn(log))
            {
                // The wait is also the pause between polls, so a result can be about 5 ms late.
                if (game.WaitForExit(5) || watch.Elapsed.TotalSeconds > 60)
                {
                    // Killed first, because reading the error stream to its end would otherwise
                    // wait for a game that still runs.
                    game.Kill();
                    throw new InvalidOperationException($"The game drew no frame. {game.StandardError.ReadToEnd()}");
                }
            }
            return watch.Elapsed.TotalMilliseconds;
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
            home.Delete(recursive: true);
        }
    }

    private static bool HasDrawn(string log)
    {
        if (!File.Exists(log))
            return false;
        // Shares write access, as the game may still hold its log open.
        using var text = new StreamReader(File.Open(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return text.ReadToEnd().Contains(DesktopApp.FirstFrameMessage);
    }
}
