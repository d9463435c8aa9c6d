using System.Diagnostics;
using Orvel.Driver;

namespace Orvel.Tools.Bench;

/// <summary>
/// The slowest change of scene, from the request to the end of the new scene's first drawn frame. A game that has
/// just started goes to every scene once, in the order in which a player meets them.
/// </summary>
internal static class SceneFigures
{
    // The least that a player takes to find the play button, or a level's exit.
    private static readonly TimeSpan Stay = TimeSpan.FromSeconds(1);

    public static IEnumerable<Figure> Measure()
    {
        using var game = TestGame.Start();
        using var display = new Display(game);
        var loader = game.Resolve<SceneLoader>();
        var slowest = (Milliseconds: 0.0, Scene: "");
        display.RunFrame();
        foreach (var scene in Itinerary(game))
        {
            for (var stay = Stopwatch.StartNew(); stay.Elapsed < Stay; )
                display.RunFrame();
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
            .. game.Resolve<AppRoot.TutorData>()
                .tutorLevels.levels.Select(level => level.sceneName)
                .Append(SceneLoader.MetaScene)
                .Union(
                    game.World.Content.All<EpisodeConfig>().SelectMany(e => e.levels, (_, level) => level.sceneName)
                ),
        ];
}
