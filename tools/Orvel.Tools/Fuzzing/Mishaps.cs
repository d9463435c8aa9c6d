/*
 * Brings one outside event on the game for each call of Happen. Changes of time go through Jump.
 * Restart and Crash both dispose of the world and let Launch start the next one, but only Restart
 * then checks that the items are still there.
 */
using Orvel.Driver;

namespace Orvel.Tools.Fuzzing;

/// <summary>What befalls a game from outside.</summary>
internal sealed class Mishaps(TestGame game, IRandom dice, Diary diary, Watchdog watchdog)
{
    private const float LongestJumpSeconds = 40 * 24 * 3600;

    /// <summary>
    /// Rolled anew at each read. Half the results are under about 2.8 hours, though the longest is
    /// 40 days.
    /// </summary>
    private TimeSpan SomeTime => TimeSpan.FromSeconds(dice.Magnitude(30, LongestJumpSeconds));

    public void Happen() =>
        dice.Pick<Action>([
            Resize,
            Resize,
            Minimise,
            JumpAhead,
            JumpBack,
            ChangeAds,
            ChangeAds,
            Stall,
            FillOrFreeDisk,
            Restart,
            Crash,
        ])();

    private void Resize()
    {
        game.World.Screen = dice.Pick<Vector2>([
            new(540, 960),
            new(270, 480),
            new(1920, 1080),
            new(dice.Range(270, 2000), dice.Range(480, 2000)),
        ]);
        diary.Note($"resize to {game.World.Screen}");
    }

    private void Minimise()
    {
        diary.Note("minimise");
        game.World.App.SetPaused(true);
        // The clock moves while the app is paused, so the game meets the lost time when it
        // resumes.
        Jump(SomeTime);
        game.World.App.SetPaused(false);
    }

    private void JumpAhead() => Jump(SomeTime);

    private void JumpBack() => Jump(-SomeTime);

    private void Jump(TimeSpan by)
    {
        diary.Note($"clock jumps by {by}");
        game.Clock.Advance(by);
    }

    private void ChangeAds()
    {
        var outcome = dice.Value < 0.4f ? AdOutcome.Watched : dice.Pick(Enum.GetValues<AdOutcome>());
        diary.Note($"ads are {outcome}");
        // Launch may have left the game without ads, and then nothing is set.
        game.Machine.Ads?.Outcome = outcome;
    }

    private void Stall()
    {
        diary.Note("slow frames, low memory");
        game.World.App.RaiseLowMemory();
        game.Step(20, GameTime.MaxDelta);
    }

    private void FillOrFreeDisk()
    {
        game.Log.Expected = "No space left";
        game.Storage.IsFull = !game.Storage.IsFull;
        diary.Note(game.Storage.IsFull ? "the disk is full" : "the disk has room");
    }

    private void Restart()
    {
        diary.Note("restart");
        // With a full disk the last saves could not be written, and the comparison below would
        // blame the restart.
        game.Storage.IsFull = false;
        var before = watchdog.Items();
        game.World.Dispose();
        Launch();
        // Only losses count; an item that is new after the restart passes.
        if (before.Except(watchdog.Items()).Any())
            throw new InvalidOperationException("An item did not survive the restart.");
    }

    /// <summary>The process dies, and the files stay as the last saves left them.</summary>
    private void Crash()
    {
        diary.Note("crash");
        // Taken before Dispose and put back after it, which undoes whatever closing the world
        // writes.
        var files = game.Storage.Files.ToList();
        game.World.Dispose();
        game.Storage.Files.Clear();
        files.ForEach(file => game.Storage.Files.Add(file.Key, file.Value));
        Launch();
    }

    private void Launch()
    {
        game.Machine.Ads = dice.Value < 0.3f ? null : new FakeAdNetwork();
        game.Restart(after: SomeTime);
        // The watchdog's frame handler belongs to one world. Without a new one Played would stand
        // still, and the loop in Monkey.Play waits for it to grow.
        watchdog.Watch();
    }
}
