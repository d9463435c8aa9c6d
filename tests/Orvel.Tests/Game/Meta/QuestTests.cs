/*
 * Checks that quest and achievement progress follows game events, that a prize is paid once for
 * each milestone or step, and that a new day or week starts the counts over. The tests publish
 * events or report level wins, move the clock or restart the game, then read progress and make
 * claims through the modules. Quests and achievements are looked up by name, and expected numbers
 * are often read from their definitions instead of being written out. Cases about saved files
 * start a second game from prepared storage.
 */
using System.Text;

namespace Orvel.Tests;

public sealed class QuestTests : MetaTest
{
    private DailyQuestsModule Daily => Get<DailyQuestsModule>();

    private WeeklyQuestModule Weekly => Get<WeeklyQuestModule>();

    private AchievementsModule Achievements => Get<AchievementsModule>();

    /// <summary>
    /// The rows fall on either side of the first midnight and of the Monday midnight on which the
    /// week turns. An absence of about eight weeks still brings one reset of each kind, and a clock
    /// set back by weeks brings none.
    /// </summary>
    [Theory]
    [InlineData("2027-03-10 23:59:59", 0, 0)]
    [InlineData("2027-03-11 00:00:00", 1, 0)]
    [InlineData("2027-03-14 23:59:59", 1, 0)]
    [InlineData("2027-03-15 00:00:00", 1, 1)]
    [InlineData("2027-05-05 12:00:00", 1, 1)]
    [InlineData("2027-02-01 12:00:00", 0, 0)]
    public void Coming_back_after_a_Wednesday_brings_at_most_one_reset_of_each_kind(string back, int days, int weeks)
    {
        Publish<EnemyKilledEvent>(times: 3);
        // Restart takes a length of time, so the wanted moment is turned into a difference from
        // the present clock; it is negative for the last row.
        Game.Restart(DateTime.Parse(back) - Game.Clock.UtcNow);
        // Recording begins after the restart, so the expected resets have to be raised by the
        // passes that follow. The second pass would reveal a reset raised twice.
        var (dayResets, weekResets) = (Record<DayResetEvent>(), Record<WeekResetEvent>());
        Pass();
        Pass();
        Publish<EnemyKilledEvent>();

        Assert.Equal((days, weeks), (dayResets.Count, weekResets.Count));
        // Three kills before the break and one after it make 4 within the same day; after a reset
        // just the last one is left.
        Assert.Equal(days == 0 ? 4 : 1, Daily.GetProgress(Named<TaskBase>("DailyKills")).value);
        Assert.Equal(weeks == 0 ? 4 : 1, Weekly.GetProgress(Named<TaskBase>("WeeklyKills")).value);
        // The first login counts 1 and a new day in the same week adds 1, giving 2. Once the week
        // turns the count is back at 1, however many days went by.
        Assert.Equal(weeks == 0 ? 1 + days : 1, Weekly.GetProgress(Named<TaskBase>("WeeklyLogin")).value);
        // Four kills are too few to finish DailyKills, so the login alone has scored.
        Assert.Equal(Named<TaskBase>("DailyLogin").points, Daily.TotalProgress.points);
    }

    [Fact]
    public void A_milestone_pays_once_a_day_when_its_points_are_reached()
    {
        var kills = Named<TaskBase>("DailyKills");
        var first = Daily.Config.Rewards[0].points;
        for (var day = 0; day < 2; day++)
        {
            Assert.False(Daily.GetRewards(first));
            // Twice the needed kills must still score the quest's points once.
            Publish<EnemyKilledEvent>(times: kills.neededCount * 2);
            Away();
            // On the second day this also shows that the points started over instead of adding to
            // those of the day before.
            Assert.Equal(kills.points + Named<TaskBase>("DailyLogin").points, Daily.TotalProgress.points);

            var before = Counts();
            // The score already covers this number, so the refusal shows that a claim must name
            // the exact points of a milestone.
            Assert.False(Daily.GetRewards(first - 1));
            Assert.True(Daily.GetRewards(first));
            Assert.False(Daily.GetRewards(first));
            Assert.NotEqual(before, Counts());
            PassMidnight();
        }
    }

    [Fact]
    public void Achievement_steps_are_paid_one_at_a_time()
    {
        var achievement = Named<Achievement>("Exterminator");
        var steps = achievement.steps.ConvertAll(row => row.step);
        // Steps are running totals, not increments. One kill past the second step pays two steps
        // and leaves a count on the way to the third, so the achievement needs at least three
        // steps.
        Publish<EnemyKilledEvent>(times: steps[1] + 1);

        foreach (var step in steps.Take(2))
        {
            // Progress is shown against the next unpaid step and held down to it, although the
            // real count is already past both.
            Assert.Equal((step, step), Achievements.GetProgress(achievement));
            var before = Counts();
            Assert.NotEmpty(Achievements.GetRewards(achievement).rewards);
            Assert.NotEqual(before, Counts());
            // The restart between claims checks that the paid step is saved; otherwise the next
            // round would show the first step again.
            Away();
        }

        Assert.False(Achievements.GetRewards(achievement).paid);
        Assert.Equal((steps[1] + 1, steps[2]), Achievements.GetProgress(achievement));
    }

    /// <summary>
    /// A prize collected under either name counts as collected. SecondStar has its step paid while
    /// CanyonStar2 has not, and the paid one must win. ThirdStar has a win but no paid step, so
    /// HiveStar3 pays exactly once.
    /// </summary>
    [Fact]
    public void Star_achievements_kept_under_their_former_names_are_not_paid_twice()
    {
        // Files from when the star wins of three places were named otherwise: the first two were collected, the third
        // was won but not yet collected. A later start has already written the second under its new name.
        using var game = StartFrom(
            wins: """{"Data":{"MarshBoss":1,"MarshBoss#1":1,"CanyonBoss":1,"CanyonBoss#2":1,"HiveBoss":1,"HiveBoss#3":1}}""",
            achievements: """
            {"progress":{"FirstStar":{"totalProgress":1,"lastRewardGetsStep":1},
            "SecondStar":{"totalProgress":1,"lastRewardGetsStep":1},"ThirdStar":{"totalProgress":1,"lastRewardGetsStep":0},
            "CanyonStar2":{"totalProgress":0,"lastRewardGetsStep":0}}}
            """
        );
        var achievements = game.Resolve<AchievementsModule>();

        Assert.False(achievements.CanGetRewards(Named<Achievement>("MarshStar1")));
        Assert.False(achievements.CanGetRewards(Named<Achievement>("CanyonStar2")));
        Assert.True(achievements.GetRewards(Named<Achievement>("HiveStar3")).paid);
        Assert.False(achievements.CanGetRewards(Named<Achievement>("HiveStar3")));
    }

    [Fact]
    public void An_achievement_that_overshoots_is_complete_and_shows_its_top_step_once_paid()
    {
        var achievement = Named<Achievement>("Collector");
        Wallet.Add("Torch", achievement.task.neededCount + 5);

        Assert.True(Achievements.IsCompleted(achievement));
        foreach (var _ in achievement.steps)
            Assert.True(Achievements.GetRewards(achievement).paid);
        // With no step left to pay, both numbers stay at the last step and the surplus is not
        // shown.
        var top = achievement.steps[^1].step;
        Assert.Equal((top, top), Achievements.GetProgress(achievement));
    }

    [Fact]
    public void A_bounty_waits_to_be_claimed_then_counts_again_from_zero()
    {
        var bounty = Named<AutoResetAchievement>("BountyHunter");
        // Starting without keys makes the wallet count equal to the number of claims, at one key
        // each.
        SetCount("ChestKey", 0);
        for (var claims = 1; claims <= 2; claims++)
        {
            Publish<EnemyKilledEvent>(times: bounty.Task.neededCount - 1);
            Assert.False(Get<AutoResetAchievementsModule>().GetRewards(bounty));
            // One kill would be enough, so eight are surplus. If they carried over, the refusal at
            // the start of the second round would fail.
            Publish<EnemyKilledEvent>(times: 9);
            // The first round restarts with the prize unclaimed and the second does not, so both
            // ways to a claim are covered.
            if (claims == 1)
                Away();
            Assert.True(Get<AutoResetAchievementsModule>().GetRewards(bounty));
            Assert.Equal(claims, Wallet.Count("ChestKey"));
        }
    }

    [Fact]
    public void A_milestone_opens_at_exactly_its_points()
    {
        var first = Daily.Config.Rewards[0].points;
        // The reward list is empty because the quest counts the claim itself, not what it brought.
        Publish(new PatrolClaimedEvent(PatrolType.Default, []));

        Assert.Equal((first, Daily.Config.Rewards[^1].points), Daily.TotalProgress);
        Assert.True(Daily.CanGetRewards(first));
    }

    [Fact]
    public void Every_achievement_of_a_group_counts_while_the_first_is_shown()
    {
        // A win with two stars does not count as one with one star, so MarshStar2 becomes payable
        // while MarshStar1 is still unfinished.
        Get<LevelPassStatisticModule>().OnLevelWin("MarshBoss", 2);

        Assert.False(Achievements.CanGetRewards(Named<Achievement>("MarshStar1")));
        Assert.True(Achievements.CanGetRewards(Named<Achievement>("MarshStar2")));
    }

    /// <summary>
    /// This is the reverse of the CanyonStar2 case: the new record holds the paid step and the old
    /// one does not. Letting the old record replace the new would pay the star twice.
    /// </summary>
    [Fact]
    public void A_star_prize_collected_under_its_new_name_is_not_paid_again_for_its_former_one()
    {
        // The former name still holds the win that was not collected before the rename.
        using var game = StartFrom(
            wins: """{"Data":{"MarshBoss":1,"MarshBoss#1":1}}""",
            achievements: """
            {"progress":{"FirstStar":{"totalProgress":1,"lastRewardGetsStep":0},
            "MarshStar1":{"totalProgress":1,"lastRewardGetsStep":1}}}
            """
        );

        Assert.False(game.Resolve<AchievementsModule>().CanGetRewards(Named<Achievement>("MarshStar1")));
    }

    [Fact]
    public void Each_milestone_pays_from_its_own_rewards()
    {
        // Writing the score directly opens all milestones without playing any quest.
        Daily.State.points = Daily.TotalProgress.top;
        // From the top down, so that no lower milestone is left to pay in its place.
        foreach (var milestone in Daily.Config.Rewards.Reverse())
        {
            var offered = milestone.rewards.SelectMany(reward => reward.sets).SelectMany(set => set.list);
            // A fresh recording for each milestone keeps the payments of the one before out of the
            // comparison.
            var paid = Record<GameResourceCountChanged>();
            Assert.True(Daily.GetRewards(milestone.points));
            Assert.NotEmpty(paid);
            // Assert.Subset takes the allowed set first. A roll may leave out some of the offered
            // rows, so what was paid must lie within the offer but need not equal it.
            Assert.Subset(
                offered.Select(row => row.resource).ToHashSet(),
                paid.Select(row => row.Resource).ToHashSet()
            );
        }
    }

    /// <summary>A game started from saved level wins and achievements.</summary>
    private static TestGame StartFrom(string wins, string achievements)
    {
        // The files have to be in storage before the start for the modules to find them. The
        // caller owns the returned game and disposes of it.
        var machine = new FakeMachine();
        machine.Storage.Files[LevelPassStatisticModule.SavePath] = Encoding.UTF8.GetBytes(wins);
        machine.Storage.Files[AchievementsModule.SavePath] = Encoding.UTF8.GetBytes(achievements);
        var game = TestGame.Start(machine);
        game.Step(seconds: 0);
        return game;
    }
}
