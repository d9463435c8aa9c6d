/*
 * Drives a run as two nested loops. Play waits for a level to load, checks its difficulty and
 * hands it to PlayLevel until the run's record says it is over, then files the record. PlayLevel
 * alternates between the fighter and the window handler until the hero object is destroyed, which
 * is the sign that the level has been left.
 */
using Orvel.Driver;

namespace Orvel.Tools.Play;

/// <summary>Plays one run, from the loading of its first level to the tap that leaves its last screen.</summary>
internal sealed class RunPlayer(TestGame game, PlayOptions options, IRandom dice, PlayReport report)
{
    private const float LoadLimitSeconds = 20;

    private readonly BattleWindows _windows = new(game, dice);

    public void Play(Challenge challenge)
    {
        var run = new RunRecord(challenge, new Gear(game).Power);
        var started = game.Clock.UtcNow;
        while (!run.IsOver)
        {
            game.RunUntil(() => game.World.Find<BattleContext>() is not null, LoadLimitSeconds, "a level is loaded");
            game.Step(2);
            // Checked for every level, before any fighting, so that a run at the wrong difficulty
            // never reaches the report.
            if (game.Resolve<BattleRunData>().starsCount != challenge.Stars)
                throw new StuckException(game, $"{challenge.Name} began at another difficulty");
            PlayLevel(run);
        }

        run.Time = game.Clock.UtcNow - started;
        report.Add(run);
        options.Narrate?.Invoke(run.Describe());
    }

    private void PlayLevel(RunRecord run)
    {
        var hero = game.Resolve<Player>();
        var fighter = new Fighter(game, dice) { StandsStill = run.Episode.episodeNumber == options.StandsStillIn };
        using var watch = new LevelWatch(game, report);
        // Added before the fight because BattleWindows counts the current level when it decides on
        // a revive.
        run.Levels.Add(watch.Record);
        // Death alone does not end this loop, since the hero object is still there while the lose
        // screen is up and may be revived.
        while (!hero.IsDestroyed)
        {
            watch.Check();
            if (!_windows.WantsATap)
            {
                fighter.Act();
                continue;
            }

            // The stick is released first, so that the thumb is not still steering while a window
            // is tapped.
            fighter.Rest();
            _windows.Answer(run);
            if (run.IsOver)
                game.RunUntil(() => hero.IsDestroyed, what: "the level is left");
        }

        options.Narrate?.Invoke(watch.Record.Describe());
    }
}
