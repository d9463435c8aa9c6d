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

    [Theory]
    [InlineData(-1, null, -1)]
    [InlineData(10, null, 10)]
    [InlineData(0, 2, 2)]
    public void The_bot_is_refused_an_episode_that_it_will_not_play(int until, int? standsStillIn, int missing)
    {
        using var game = TestGame.Start();
        var options = new PlayOptions { Until = until, StandsStillIn = standsStillIn };

        var failure = Assert.Throws<ArgumentException>(() => new Bot(game, options).Play());

        Assert.Contains($"no episode {missing}", failure.Message);
    }

    [Fact]
    public void A_report_gives_no_level_seconds_for_an_episode_in_which_no_level_was_won()
    {
        using var game = TestGame.Start();
        var challenge = new Challenge(game.World.Content.Load<EpisodeConfig>("Episode2"));
        var lost = new RunRecord(challenge, Power: 10) { IsOver = true };
        lost.Levels.Add(new LevelRecord("Marsh1", IsBattle: true) { Seconds = 40 });
        var report = new PlayReport { Challenges = [challenge] };
        report.Begin(game.Clock);

        report.Add(lost);

        var row = report.Describe().Split('\n')[1];
        Assert.DoesNotContain("0-0", row);
        Assert.EndsWith("lost", row.TrimEnd());
    }

    [Fact]
    public void A_level_that_goes_nowhere_fails_the_bot()
    {
        const string FirstLevel = "scenes/tutorial/tutorial1.json";
        var machine = new FakeMachine();
        machine.Content.Files[FirstLevel] = machine
            .Content.Read(FirstLevel)
            .Replace(""" "conditionValue": 0""", """ "conditionType": "TimeDelay", "conditionValue": 500""");
        using var game = TestGame.Start(machine);

        var failure = Assert.Throws<StuckException>(() => new Bot(game, new PlayOptions { Until = 0 }).Play());

        Assert.Contains("no progress for a minute", failure.Message);
    }
}
