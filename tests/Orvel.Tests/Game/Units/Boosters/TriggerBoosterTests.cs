/*
 * Checks effects that act on events or over time: poisons, health ranges, hit and kill counters,
 * shields, loaned weapons, extra lives and timed drops. Tests grant an effect by name, cause its
 * trigger through damage, kills or elapsed game time, then read the result. "Tally" is the usual
 * marker: trigger effects apply it and TallyOf reads back its stacks. The order of calls matters,
 * since counters, cooldowns and clocks carry over from step to step.
 */
namespace Orvel.Tests;

public sealed class TriggerBoosterTests : IDisposable
{
    // The stacks of Tally count how often a list was applied to a unit.
    private readonly PracticeYard _yard = new(
        """
        "Tally": { "extends": "Stat", "parameterType": "DnaModifier", "value": 1 },
        "Itch": { "type": "HealthChangeBoosterData", "instantCount": -5, "count": -3, "tickCount": 4, "tickDelay": 0.5 },
        "Jab": { "extends": "Itch", "tickCount": 0 },
        "LastDrop": { "extends": "Itch", "instantCount": 0, "count": -600, "tickCount": 1, "affectedByBuffs": false },
        "Bystander": { "extends": "Stat", "parameterType": "PickUpRadius", "value": 2 },
        "Phases": { "type": "HealthDependentBoosterData", "healthRangeBoostersList": [
          { "minExclusive": 0.5, "maxInclusive": 1, "boostersForTargets": [{ "target": "AttackTarget", "boosters": ["Tally"] }] }
        ] },
        "EveryThird": { "type": "OnHitBoosterData", "hitsToTake": 3, "cooldownTime": 2, "boosters": [{ "target": "AttackTarget", "boosters": ["Tally"] }] },
        "SelfHarm": { "type": "OnHitBoosterData", "boosters": [{ "target": "AttackTarget", "boosters": ["Jab"] }] },
        "Reaper": { "type": "EnemyKilledBoosterData", "killCount": 2, "boostersForTargets": [{ "target": "EnemiesInRadius", "targetVariable": 2, "boosters": ["Tally"] }] },
        "Brittle": {
          "type": "ShieldsBoosterData", "shieldsValueInPercentOfHp": 0.1, "boostersOnBreak": [{ "target": "AttackTarget", "boosters": ["Tally"] }]
        },
        "Recharging": { "type": "ShieldsBoosterData", "shieldsValueInPercentOfHp": 0.2, "timeUntilRegenStart": 1, "regenPercentPerSecond": 0.5 },
        "ShortLoan": { "type": "TempWeaponBoosterData", "config": "Torch", "time": 3 },
        "LongLoan": { "type": "TempWeaponBoosterData", "config": "Railgun", "time": 8 },
        "Scythe": { "extends": "Blaster", "cardResource": null, "canUpgradeBySimpleProgression": false,
          "perGradeSettings": [{ "grade": "Common", "mainBoosters": ["Reaper"] }] },
        "TwoLives": { "type": "ExtraLifeBoosterData", "extraLives": 2 },
        "Trickle": { "type": "ResourceDropBoosterData", "tickCount": 3, "tickDelay": 0.25 },
        "Fountain": { "extends": "Trickle", "tickCount": -1 }
        """
    );

    private TestGame Game => _yard.Game;

    public void Dispose() => _yard.Dispose();

    // The minigun's factor on the damage of other weapons applies to the ticks of a poison, not to its first bite.
    [Theory]
    [InlineData(null, 6)]
    [InlineData("Minigun", 7)]
    public void Stacks_multiply_the_amounts_of_a_poison_but_not_its_ticks(string? weapon, int tick)
    {
        if (weapon is not null)
            _yard.Hero.SetupWeapon(Game.World.Content.Load<WeaponDataConfig>(weapon).AsZeroLevelWeaponData());
        _yard.Give("Itch", _yard.Spawn(), 2);
        Game.Run(4);
        // Two stacks double the first bite to 10 and each tick to 6, but the ticks stay at four.
        // They are over after 2 seconds, so a run of 4 would show any extra. The cast drops
        // fractions, so 7 stands for anything from 7 up to 8.
        Assert.Equal([10, tick, tick, tick, tick], _yard.Hits.Select(hit => (int)hit.DamageValue));
    }

    [Fact]
    public void A_last_tick_that_removes_an_earlier_effect_ends_only_itself()
    {
        var dummy = _yard.Spawn();
        // The order of grants matters. The only tick of "LastDrop" leaves 400 health, so "Phases"
        // withdraws its "Tally" just as "LastDrop" is ending. A list position kept across that
        // removal would be stale and could take "Bystander", whose bonus keeps the radius at 12.
        foreach (var effect in new[] { "Phases", "LastDrop", "Bystander" })
            _yard.Give(effect, dummy);
        Assert.Equal(1, TallyOf(dummy));
        Game.Run(1.5f);
        Assert.Equal((0, 12, 1), (TallyOf(dummy), dummy.Parameters.PickUpRadius, _yard.Hits.Count));

        // Healing back into the range restores "Tally" only if "Phases" itself survived.
        dummy.Health.SetHeal(1000);
        Assert.Equal(1, TallyOf(dummy));
    }

    [Theory]
    [InlineData(499, 1)]
    [InlineData(500, 0)]
    public void A_health_range_takes_in_its_upper_bound_but_not_its_lower(float damage, int tally)
    {
        // Of 1000 health, 501 is a share of 0.501 and still in range; 500 is exactly the excluded
        // 0.5.
        var dummy = _yard.Spawn();
        _yard.Give("Phases", dummy);
        PracticeYard.Hurt(dummy, damage);
        Assert.Equal(tally, TallyOf(dummy));
    }

    [Fact]
    public void Hits_are_counted_only_outside_the_cooldown()
    {
        var dummy = _yard.Spawn();
        _yard.Give("EveryThird", dummy);
        int After(int hits)
        {
            for (var i = 0; i < hits; i++)
                PracticeYard.Hurt(dummy, 1);
            return TallyOf(dummy);
        }
        // Evaluated from left to right, each call dealing its hits. The third hit triggers; the
        // next five fall in the cooldown and are not counted, so after it two more still leave the
        // tally at 1.
        Assert.Equal([0, 1, 1], [After(2), After(1), After(5)]);
        Game.Run(2.1f);
        Assert.Equal([1, 2], [After(2), After(1)]);
    }

    [Fact]
    public void An_answer_that_hurts_its_own_unit_does_not_answer_itself()
    {
        var dummy = _yard.Spawn();
        _yard.Give("SelfHarm", dummy);
        PracticeYard.Hurt(dummy, 10);
        // 10 for the hit and 5 for the answering "Jab"; an answer to the answer would take off
        // more.
        Assert.Equal(985, dummy.Health.Value);
    }

    [Fact]
    public void A_count_of_kills_acts_a_frame_later_around_the_last_victim()
    {
        // The third dummy stands 1.5 from the second victim and the fourth 1.5 from the first, so
        // a radius of 2 around the last victim reaches only the third.
        Enemy[] dummies = [_yard.Spawn(-6, 15), _yard.Spawn(0, 15), _yard.Spawn(1.5f, 15), _yard.Spawn(-7.5f, 15)];
        _yard.Give("Reaper");
        dummies[0].AutoKill();
        dummies[1].AutoKill();
        Assert.Equal(0, TallyOf(dummies[2]));
        Game.Step(2);
        Assert.Equal((1, 0), (TallyOf(dummies[2]), TallyOf(dummies[3])));

        // The count starts again: the next kill alone is not enough.
        var beside = _yard.Spawn(-9, 15);
        dummies[3].AutoKill();
        Game.Step(2);
        Assert.Equal(0, TallyOf(beside));
    }

    [Fact]
    public void The_effects_of_a_weapon_do_not_outlive_the_run()
    {
        _yard.Hero.SetupWeapon(Game.World.Content.Load<WeaponDataConfig>("Scythe").AsZeroLevelWeaponData());
        Game.Play().Run(1);
        _yard.NextLevel();

        // If the weapon's "Reaper" were still active, these kills would mark the third dummy, as
        // in the kill-count test with the same spacing.
        Enemy[] dummies = [_yard.Spawn(-6, 15), _yard.Spawn(0, 15), _yard.Spawn(1.5f, 15)];
        dummies[0].AutoKill();
        dummies[1].AutoKill();
        Game.Step(2);

        Assert.Equal(0, TallyOf(dummies[2]));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(2.7f, 2)]
    [InlineData(9, 3)]
    public void Random_receivers_are_distinct(float wanted, int reached)
    {
        Enemy[] dummies = [_yard.Spawn(-3, 15), _yard.Spawn(0, 15), _yard.Spawn(3, 15)];
        var hero = _yard.Hero;
        hero.BoosterEffectsApplier.Process(
            BoosterTarget.RandomEnemies,
            default,
            hero,
            wanted,
            [_yard.Effect("Tally")],
            1
        );
        // A fraction is dropped, and the count stops at the three present. Asking for exactly one
        // stack catches a unit picked twice, which would hold two.
        Assert.Equal(reached, dummies.Count(dummy => TallyOf(dummy) == 1));
    }

    [Fact]
    public void Shields_break_once_keep_others_out_and_fall_silent_when_removed()
    {
        var dummy = _yard.Spawn();
        _yard.Give("Brittle", dummy);
        PracticeYard.Hurt(dummy, 100);
        // A broken shield still blocks a new one while its effect is held, so these 2 seconds
        // bring none.
        _yard.Give("Recharging", dummy);
        Game.Run(2);
        Assert.Equal((1, 0), (TallyOf(dummy), dummy.Health.ShieldsValue));

        dummy.RemoveEffect(_yard.Effect("Brittle"));
        _yard.Give("Recharging", dummy);
        // The new shield is 20% of 1000, so 200 damage just empties it. It waits 1 second, then
        // regains 0.5 * 200 = 100 a second: nothing at 0.9 seconds, about 100 at 2.
        PracticeYard.Hurt(dummy, 200);
        Game.Run(0.9f);
        Assert.Equal((1, 0), (TallyOf(dummy), dummy.Health.ShieldsValue));
        Game.Run(1.1f);
        Assert.Equal(100, dummy.Health.ShieldsValue, 5f);
    }

    [Theory]
    [InlineData("ShortLoan", "LongLoan", "Railgun")]
    [InlineData("LongLoan", "ShortLoan", "Torch")]
    public void Of_two_borrowed_weapons_the_hero_holds_the_latest_that_still_runs(
        string first,
        string second,
        string held
    )
    {
        var own = _yard.Hero.CurrentData.Id;
        _yard.Give(first);
        _yard.Give(second);
        _yard.NextLevel();
        Assert.Equal(held, _yard.Hero.CurrentData.Id);
        // By now the 3-second Torch has run out and the Railgun is held, whichever was granted
        // first. After 8 seconds that loan ends too and the hero's own weapon returns.
        Game.Run(4);
        Assert.Equal("Railgun", _yard.Hero.CurrentData.Id);
        Game.Run(4);
        Assert.Equal(own, _yard.Hero.CurrentData.Id);
    }

    [Fact]
    public void Extra_lives_are_refilled_rather_than_added_and_go_with_their_effect()
    {
        var run = Game.Resolve<BattleRunData>();
        _yard.Give("TwoLives");
        run.freeRevives--;
        _yard.Give("TwoLives");
        // One life was left at the second grant: adding would give 3, refilling gives 2.
        Assert.Equal(2, run.freeRevives);
        _yard.Hero.RemoveEffect(_yard.Effect("TwoLives"));
        Assert.Equal(0, run.freeRevives);
    }

    // Frames of a sixteenth of a second add up exactly, so a tick falls due on a frame and must wait for the next.
    [Fact]
    public void A_trickle_drops_once_a_period_for_its_count_and_a_new_grant_starts_it_over()
    {
        var dropFrames = new List<int>();
        var frame = 0;
        var hero = _yard.Hero.Node;
        hero.Position = TestFight.Place(3, 4);
        // A drop away from the hero is stored as a negative frame, so the list checks place and
        // time at once.
        using var subscription = Game.Resolve<Broker<ResourceDropEvent>>()
            .Subscribe(drop => dropFrames.Add(drop.Position == hero.Position ? frame : -frame));
        _yard.Give("Trickle");
        for (frame = 1; frame <= 30; frame++)
        {
            Game.Step(1, 0.0625f);
            if (frame == 9)
                _yard.Give("Trickle");
        }
        // A period is 4 frames, so the ticks due on 4 and 8 fall on 5 and 9. The grant after frame
        // 9 starts over: instead of a third drop on 13 come three new ones on 14, 18 and 22.
        Assert.Equal([5, 9, 14, 18, 22], dropFrames);
        Assert.False(_yard.Has("Trickle"));

        _yard.Give("Fountain");
        Game.Step(20, 0.0625f);
        var endless = Assert.Single(
            _yard.Hero.PlayerBoosterEffectsHolder.Effects,
            held => held.Data.Name == "Fountain"
        );
        // A count of -1 does not run out. The 20 frames bring four drops, on the 5th, 9th, 13th
        // and 17th, which makes 5 + 4 = 9.
        Assert.Equal((-1, 1f, 9), (endless.TimeLeft, endless.NormalizedTime, dropFrames.Count));
    }

    /// <summary>
    /// DnaModifier starts at 1 and each stack of "Tally" adds 1.
    /// </summary>
    private static int TallyOf(Unit unit) => (int)unit.Parameters.DnaModifier - 1;
}
