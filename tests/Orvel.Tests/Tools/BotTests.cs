using Orvel.Tools.Play;

namespace Orvel.Tests;

public sealed class BotTests
{
    [Fact]
    public void A_new_player_wins_the_tutorial_and_the_first_episode_at_the_first_try()
    {
        using var game = TestGame.Start();

        var report = new Bot(game, new PlayOptions { Until = 1 }).Play();

        Assert.Equal([(0, true), (1, true)], report.Runs.Select(run => (run.Episode.episodeNumber, run.IsWon)));
        Assert.True(game.Resolve<LocksResolver>().IsUnlocked(game.World.Content.Load<Lock>("Episode1Won")));
        Assert.Equal(TutorialTwoStep.LastStep, game.Resolve<TutorialModule>().GetStep(2));
        Assert.InRange(report.FirstKill!.Value.TotalSeconds, 0, 15);
        Assert.Equal(0, report.Adverts);
        Assert.EndsWith("2 of 2 episodes won", report.Describe().TrimEnd());
    }
}
