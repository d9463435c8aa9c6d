using Orvel.Driver;

namespace Orvel.Tools.Bench;

/// <summary>
/// How much the process grows between its fifth run and its hundredth. A run leads from the hub into the first level
/// of each episode in turn, through a fight and a defeat, and back.
/// </summary>
internal static class MemoryFigures
{
    private const int EarlyRuns = 5;
    private const int AllRuns = 100;
    private const int FightSeconds = 8;

    public static IEnumerable<Figure> Measure()
    {
        using var game = TestGame.Start();
        using var display = new Display(game);
        display.RunFrame();
        game.EnterHubAsVeteran();
        var early = 0L;
        for (var run = 1; run <= AllRuns; run++)
        {
            Play(game, display, game.World.Content.Load<EpisodeConfig>($"Episode{(run - 1) % EarlyRuns + 1}"));
            if (run == EarlyRuns)
                early = ResidentBytes();
        }
        yield return new("rss_growth_pct", Math.Round(100.0 * (ResidentBytes() - early) / early, 1));
    }

    private static void Play(TestGame game, Display display, EpisodeConfig episode)
    {
        game.Resolve<BattleRunData>().levelsOrderConfig = episode;
        game.Resolve<SceneLoader>().LoadScene(episode.levels[0].sceneName);
        display.AwaitScene();
        var hero = game.Resolve<Player>();
        for (var second = 0; second < FightSeconds && hero.IsAlive; second++)
        {
            game.World.Input.SetKey(Key.W, second == 0);
            game.Run(1);
            display.RunFrame();
        }

        if (hero.IsAlive)
            TestFight.Wound(hero, 2);
        game.Run(3);
        display.RunFrame();
        game.Resolve<SceneLoader>().LoadMetaOrTutor();
        display.AwaitScene();

        // The real game keeps these on the disk.
        game.Log.Infos.Clear();
        game.Storage.Lines.Clear();
    }

    private static long ResidentBytes()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        return Environment.WorkingSet;
    }
}
