/*
 * Follows a run through its two trial levels: winning, holding the exit, dying and reviving, and
 * what is saved on the way. Most tests win with level.Kill, stand the hero on the exit at (0, 9)
 * and wait for SecondTrial, whose win ends the episode with the win screen. The exit needs the
 * hero to stay for a while, then waits for loot still on its way and for level-up choices. Times
 * in the tests are picked around that hold: 0.5 seconds is too short and 1.2 is enough. Saving is
 * checked by restarting or by reading the stored files.
 */
using System.Text.Json.Nodes;

namespace Orvel.Tests;

public sealed class RunFlowTests
{
    [Fact]
    public void The_exit_opens_with_the_win_and_leads_through_the_episode_with_the_heros_health()
    {
        using var level = new TrialLevel(run: run => run.starsCount = 2);
        var game = level.Game;
        // Two seconds would be enough on an open exit, so staying in the scene shows that it is
        // shut before the win.
        level.StandAt(0, 9, seconds: 2);
        Assert.Equal(TrialLevel.Scene, game.SceneName);

        TestFight.Wound(level.Hero, 0.25f);
        var health = level.Hero.Health.Value;
        // The hero still stands on the exit, so the win alone is enough to move him on.
        level.Kill();
        game.AwaitScene("SecondTrial");
        game.Step(3);
        Assert.Equal(health, level.Hero.Health.Value);
        // The win is counted under the run's star count of 2.
        Assert.Equal(1, game.Resolve<LevelPassStatisticModule>().WinCount(TrialLevel.Scene, 2));
        // The first of the two levels must not record a time for the episode.
        Assert.Equal(TimeSpan.Zero, game.Resolve<EpisodePassStatisticModule>().BestEpisodeTime(77));

        level.Kill();
        level.StandAt(0, 9, seconds: 1.2f);
        Assert.True(level.Ui.IsActive<WinScreen>());
        var total = level.Run.totalTime;
        Assert.InRange(total.TotalSeconds, 2, 3);
        // The restarted game knows only what was saved, so the best time must have been written by
        // now.
        Assert.Equal(total, game.Restart().Resolve<EpisodePassStatisticModule>().BestEpisodeTime(77));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_last_win_is_saved_with_its_rewards_whether_or_not_the_hero_reaches_the_exit(bool reachesExit)
    {
        using var level = new TrialLevel();
        var game = level.Game;
        var scrap = game.Resolve<IDefinitionsProvider>().Get<GameResourceBase>("Scrap");
        // Set before the first win, so that the check after it can show that the rewards are held
        // back.
        level.Run.levelsOrderConfig!.firstCompleteRewards = [new(scrap, 33, Grade.Common)];
        var before = game.Resolve<GameResourcesModule>().Count(scrap);
        level.StandAt(0, 9, seconds: 2);
        level.Kill();
        game.AwaitScene("SecondTrial");
        game.Step(3);
        // A win short of the episode's last pays none of the episode's rewards.
        Assert.Equal(before, game.Resolve<GameResourcesModule>().Count(scrap));

        level.Kill();
        // Without the walk to the exit no win screen shows, yet the restart below must find the
        // same win and rewards.
        if (reachesExit)
            level.StandAt(0, 9, seconds: 1.2f);
        Assert.Equal(reachesExit, level.Ui.IsActive<WinScreen>());
        game.Restart();

        Assert.Equal(1, game.Resolve<LevelPassStatisticModule>().WinCount("SecondTrial", 0));
        Assert.Equal(before + 33, game.Resolve<GameResourcesModule>().Count(scrap));
    }

    [Fact]
    public void What_lands_after_a_win_is_saved_as_the_run_moves_on_to_its_next_level()
    {
        using var level = new TrialLevel();
        var game = level.Game;
        var wallet = game.Resolve<GameResourcesModule>();
        level.Kill();
        // The drops of the enemies that the win killed, picked up on the way to the exit.
        wallet.Add("Coins", 20);
        level.StandAt(0, 9, seconds: 1.2f);
        game.AwaitScene("SecondTrial");

        var saved = JsonNode.Parse(game.Storage.Files[GameResourcesModule.SavePath])!["ResourcesData"]!["Coins"];
        // The 20 coins came after the win, so a save made only at the win would fall short of the
        // wallet.
        Assert.Equal(wallet.Count("Coins"), (int)saved!);
    }

    [Fact]
    public void A_hero_who_dies_on_the_open_exit_does_not_leave()
    {
        using var level = new TrialLevel();
        level.Kill();
        // Long enough to begin the hold but not to end it, so the death comes in the middle.
        level.StandAt(0, 9, seconds: 0.5f);
        level.KillHero();
        level.Game.Run(2);
        Assert.Equal(TrialLevel.Scene, level.Game.SceneName);
        Assert.True(level.Ui.IsActive<LoseScreen>());
    }

    [Fact]
    public void A_hero_who_rises_on_the_exit_and_walks_off_it_stays_in_the_level()
    {
        using var level = new TrialLevel(run: run => run.freeRevives = 1);
        level.Kill();
        level.StandAt(0, 9, seconds: 0.5f);
        level.KillHero();
        level.Game.RunUntil(() => level.Hero.IsAlive, limitSeconds: 3);
        // Two seconds away from the exit would let a hold left over from before the death run out,
        // and the scene would change.
        level.StandAt(0, 0, seconds: 2);
        Assert.Equal(TrialLevel.Scene, level.Game.SceneName);
    }

    [Fact]
    public void Free_revives_are_used_up_before_the_lose_screen_shows()
    {
        using var level = new TrialLevel(run: run => run.freeRevives = 1);
        level.KillHero();
        // The revive falls between 1.4 and 1.6 seconds after the death, so the two checks close in
        // on it from both sides.
        level.Game.Run(1.4f);
        Assert.False(level.Hero.IsAlive);
        level.Game.Run(0.2f);
        Assert.True(level.Hero.IsAlive && level.Ui.IsActive<HudScreen>());
        Assert.Null(level.Ui.Get<BossHealth>());

        // The second death has to wait until the invulnerability that follows a revive has passed,
        // or the blow would not kill.
        level.Game.Run(level.Game.Resolve<ReviveConfig>().invulnerabilityTimeAfterRevive + 0.1f);
        level.KillHero();
        level.Game.Run(1.6f);
        // After the same 1.6 seconds the lose screen shows, because the one free revive is gone.
        Assert.True(level.Ui.IsActive<LoseScreen>());
    }

    [Fact]
    public void Gains_are_recorded_as_the_runs_loot_and_losses_and_the_energy_that_time_brings_back_are_not()
    {
        using var level = new TrialLevel();
        var wallet = level.Game.Resolve<GameResourcesModule>();
        wallet.Add("Coins", 10);
        wallet.Add("Coins", 20);
        wallet.TrySpend("Coins", 5);
        wallet.Add("Minigun", 1, Grade.Rare);
        wallet.TrySpend("Energy", 10);
        var energy = wallet.Count("Energy");
        level.Game.Clock.Advance(TimeSpan.FromMinutes(11));
        level.Game.Step();
        // Eleven minutes bring back 2 energy, which the wallet gains but the loot must not list.
        Assert.Equal(energy + 2, wallet.Count("Energy"));
        wallet.Add("Energy", 3);

        // Coins read 10 + 20 = 30 despite the 5 spent, and energy shows only the 3 that were added
        // outright.
        Assert.Equal(
            [("Coins", 30), ("Energy", 3)],
            level.Run.collectedResources.Select(loot => (loot.Key.Name, loot.Value))
        );
        // The graded weapon is listed as an item with its grade, apart from the counted resources.
        Assert.Equal(
            [("Minigun", Grade.Rare)],
            level.Run.collectedItems.Select(loot => (loot.Resource.Name, loot.Grade))
        );
    }

    [Fact]
    public void The_exit_waits_for_the_loot_it_has_called_in_from_afar_and_for_the_level_up_it_brings()
    {
        using var level = ClearedWithLootAt(
            -11,
            """{ "item": "DroppedCoinHuge", "dropCount": 2 }, { "item": "DroppedExpHuge", "dropCount": 1 }"""
        );
        var game = level.Game;
        var wallet = game.Resolve<GameResourcesModule>();
        var experience = game.Resolve<ExperienceController>();
        // Leaves the hero one point short, so that the dropped experience brings the level. The
        // counts are read afterwards, so this gain stays out of them.
        experience.AddExp(experience.ExpToNextLevelLeft - 1, level.Hero.Parameters);
        var (coins, runLevel) = (wallet.Count("Coins"), experience.CurrentLevel);

        level.StandAt(0, 9, seconds: 3);
        Assert.True(level.Ui.IsActive<ProgressionWindow>() && game.SceneName == TrialLevel.Scene);
        // Two huge coins are worth 24 together, and they are in the wallet before the exit lets
        // the hero go.
        Assert.Equal((coins + 24, runLevel + 1), (wallet.Count("Coins"), experience.CurrentLevel));
        game.Run(1);
        // Choosing a card removes the last thing the exit waits for.
        game.DoubleTap(game.InSight<ProgressionElement>()[0].Node);
        game.AwaitScene("SecondTrial");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Two_level_ups_that_the_called_in_loot_brings_are_both_chosen_before_the_run_moves_on(
        bool fallsAtTheFirst
    )
    {
        using var level = WithFarLoot("""{ "item": "DroppedExpHuge", "dropCount": 2 }""", run => run.freeRevives = 1);
        var game = level.Game;
        // Experience enough that each of the two pick-ups brings a level of its own.
        game.Resolve<ProgressionConstants>().xpModifier = 200;
        // Raised before the loot is dropped, so that both pick-ups are multiplied.
        game.Resolve<ProgressionModule>().State.ParamsLevels[ParamType.ExperienceModifier] = 1;
        var experience = game.Resolve<ExperienceController>();
        var runLevel = experience.CurrentLevel;
        ClearWithLootAt(level, -11);

        level.StandAt(0, 9, seconds: 3);
        // Both levels are reached before the first choice is made, so two offers are waiting and
        // must come one after the other.
        Assert.Equal(runLevel + 2, experience.CurrentLevel);
        if (fallsAtTheFirst)
        {
            // A death hides the offer, and the way out waits with it for the revive.
            Assert.True(level.Ui.IsActive<ProgressionWindow>());
            level.KillHero();
            game.RunUntil(() => level.Hero.IsAlive);
            game.Run(1.2f);
        }
        for (var offer = 0; offer < 2; offer++)
        {
            Assert.True(level.Ui.IsActive<ProgressionWindow>() && game.SceneName == TrialLevel.Scene);
            game.Run(1);
            game.DoubleTap(game.InSight<ProgressionElement>()[0].Node);
            game.Run(1);
        }
        game.AwaitScene("SecondTrial");
        // One event for each choice shows that neither offer was lost or made twice, even when a
        // death came in between.
        Assert.Equal(2, game.Events("QuickBuff").Count);
    }

    [Fact]
    public void A_hero_who_steps_back_onto_the_exit_while_it_waits_for_loot_moves_the_run_on_once()
    {
        // Loot at (-30, -30) takes longer to arrive than the -11 of the other tests, which leaves
        // time to step off and hold again.
        using var level = ClearedWithLootAt(-30, """{ "item": "DroppedCoinHuge", "dropCount": 1 }""");
        var game = level.Game;

        // The loot lands after a second hold would have ended.
        level.StandAt(0, 9, seconds: 1.1f);
        level.StandAt(0, 0, seconds: 0.2f);
        level.StandAt(0, 9, seconds: 1.2f);
        game.AwaitScene("SecondTrial");
        // Two completed holds must still give a single departure.
        Assert.Single(game.Events("ExitLevel"));
    }

    [Fact]
    public void Coins_thrown_at_the_heros_feet_as_he_holds_the_exit_go_with_him()
    {
        using var level = new TrialLevel(
            definitions: """
            "Rain": { "type": "DropData", "dropAll": true, "dropSettings": [{ "weight": 1, "dropSet": {
              "type": "DropSet", "variants": [{ "weight": 1, "items": [{ "item": "DroppedCoin", "dropCount": 3 }] }] } }] }
            """
        );
        var game = level.Game;
        var wallet = game.Resolve<GameResourcesModule>();
        level.Kill();
        level.StandAt(0, 9, seconds: 0.5f);
        // Read after the win, so only the three coins of the rain can make the difference.
        var coins = wallet.Count("Coins");

        // Thrown after the exit's first call, as a buff's rain of coins is, they are still in the air as the hold ends.
        var rain = game.World.Content.Load<DropData>("Rain");
        game.Resolve<Broker<ResourceDropEvent>>().Publish(new(rain, level.Hero.Node.Position));
        game.AwaitScene("SecondTrial");
        Assert.Equal(coins + 3, wallet.Count("Coins"));
    }

    [Fact]
    public void The_loot_that_lands_after_the_last_win_is_saved_while_the_win_screen_shows()
    {
        using var level = WithFarLoot("""{ "item": "DroppedCoinHuge", "dropCount": 2 }""");
        var game = level.Game;
        level.StandAt(0, 9, seconds: 2);
        level.Kill();
        game.AwaitScene("SecondTrial");
        game.Step(3);
        var wallet = game.Resolve<GameResourcesModule>();
        // Read in the second level, so whatever the first one brought is already included.
        var coins = wallet.Count("Coins");

        ClearWithLootAt(level, -11);
        level.StandAt(0, 9, seconds: 3);
        Assert.True(level.Ui.IsActive<WinScreen>());
        Assert.Equal(coins + 24, wallet.Count("Coins"));
        game.Step(2);

        // Starts a second game from a copy of the files while the first is still running, as if it
        // had been killed, so no save made on closing can help.
        using var killed = TestGame.Start(game.Machine.CopyOfTheFiles());
        Assert.Equal(coins + 24, killed.Resolve<GameResourcesModule>().Count("Coins"));
    }

    /// <summary>A level whose fight is over, with loot lying still at (at, at), far from the exit at (0, 9).</summary>
    private static TrialLevel ClearedWithLootAt(float at, string items)
    {
        // The items are one or more JSON objects parted by commas, since they are pasted into an
        // array. The level must come from WithFarLoot, because ClearWithLootAt loads the drop by
        // that name.
        var level = WithFarLoot(items);
        ClearWithLootAt(level, at);
        return level;
    }

    /// <summary>A level whose drop "FarLoot" is these items, lying where they fall.</summary>
    private static TrialLevel WithFarLoot(string items, Action<BattleRunData>? run = null) =>
        new(
            definitions: $$""""
            "FarLoot": { "type": "DropData", "dropAll": true, "ballisticsSettings": { "doBallisticDrop": false },
              "dropSettings": [{ "weight": 1, "dropSet": { "type": "DropSet", "variants": [{ "weight": 1, "items": [
                {{items}}] }] } }] }
            """",
            run: run
        );

    private static void ClearWithLootAt(TrialLevel level, float at)
    {
        // The fight ends first, then the drop is published, and the second that follows gives the
        // loot time to appear and lie still before the hero goes to the exit.
        level.Kill();
        var loot = level.Game.World.Content.Load<DropData>("FarLoot");
        level.Game.Resolve<Broker<ResourceDropEvent>>().Publish(new(loot, level.Place(at, at)));
        level.Game.Run(1);
    }
}
