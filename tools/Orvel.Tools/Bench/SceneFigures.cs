using System.Diagnostics;
using Orvel.Desktop;
using Orvel.Driver;

namespace Orvel.Tools.Bench;

/// <summary>
/// The slowest change of scene, from the request to the end of the new scene's first drawn frame. A game that has
/// drawn its first frame goes straight to the hub, as a returning player's does, and then to every level.
/// </summary>
internal static class SceneFigures
{
    public static IEnumerable<Figure> Measure()
    {
        // As the executable does while it starts.
        using var warmUp = WarmUp.Begin();
        using var game = TestGame.Start();
        using var display = new Display(game);
        var loader = game.Resolve<SceneLoader>();
        var slowest = (Milliseconds: 0.0, Scene: "");
        display.RunFrame();
        foreach (var scene in Itinerary(game))
        {
            var change = Stopwatch.StartNew();
            loader.LoadScene(scene);
            display.AwaitScene();
            if (change.Elapsed.TotalMilliseconds > slowest.Milliseconds)
                slowest = (change.Elapsed.TotalMilliseconds, scene);
        }
        Console.Error.WriteLine($"(the slowest scene is {slowest.Scene})");
        yield return new("scene_load_ms", Math.Round(slowest.Milliseconds));
    }

    private static List<string> Itinerary(TestGame game) =>
        [
            .. game
                .World.Content.All<EpisodeConfig>()
                .SelectMany(episode => episode.levels, (_, level) => level.sceneName)
                .Prepend(SceneLoader.MetaScene)
                .Distinct(),
        ];
}
