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
        "TwoLives": { "type": "ExtraLifeBoosterData", "extraLives": 2 }
        """
    );

    private TestGame Game => _yard.Game;

    public void Dispose() => _yard.Dispose();

    [Fact]
    public void Stacks_multiply_the_amounts_of_a_poison_but_not_its_ticks()
    {
        _yard.Give("Itch", _yard.Spawn(), 2);
        Game.Run(4);
        var tick = (int)(6 * _yard.Hero.Parameters.GetAWBModifier());
        Assert.Equal([10, tick, tick, tick, tick], _yard.Hits.Select(hit => (int)hit.DamageValue));
    }

    [Fact]
    public void A_last_tick_that_removes_an_earlier_effect_ends_only_itself()
    {
        var dummy = _yard.Spawn();
        foreach (var effect in new[] { "Phases", "LastDrop", "Bystander" })
            _yard.Give(effect, dummy);
        Assert.Equal(1, TallyOf(dummy));
        Game.Run(1.5f);
        Assert.Equal((0, 12, 1), (TallyOf(dummy), dummy.Parameters.PickUpRadius, _yard.Hits.Count));

        dummy.Health.SetHeal(1000);
        Assert.Equal(1, TallyOf(dummy));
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
        Assert.Equal(985, dummy.Health.Value);
    }

    [Fact]
    public void A_count_of_kills_acts_a_frame_later_around_the_last_victim()
    {
        Enemy[] dummies = [_yard.Spawn(-6, 15), _yard.Spawn(0, 15), _yard.Spawn(1.5f, 15), _yard.Spawn(-7.5f, 15)];
        _yard.Give("Reaper");
        dummies[0].AutoKill();
        dummies[1].AutoKill();
        Assert.Equal(0, TallyOf(dummies[2]));
        Game.Step(2);
        Assert.Equal((1, 0), (TallyOf(dummies[2]), TallyOf(dummies[3])));
    }

    [Fact]
    public void The_effects_of_a_weapon_do_not_outlive_the_run()
    {
        _yard.Hero.SetupWeapon(Game.World.Content.Load<WeaponDataConfig>("Scythe").AsZeroLevelWeaponData());
        Game.Play().Run(1);
        _yard.NextLevel();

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
        Assert.Equal(reached, dummies.Count(dummy => TallyOf(dummy) == 1));
    }

    [Fact]
    public void Shields_break_once_keep_others_out_and_fall_silent_when_removed()
    {
        var dummy = _yard.Spawn();
        _yard.Give("Brittle", dummy);
        PracticeYard.Hurt(dummy, 100);
        _yard.Give("Recharging", dummy);
        Game.Run(2);
        Assert.Equal((1, 0), (TallyOf(dummy), dummy.Health.ShieldsValue));

        dummy.RemoveEffect(_yard.Effect("Brittle"));
        _yard.Give("Recharging", dummy);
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
        Assert.Equal(2, run.freeRevives);
        _yard.Hero.RemoveEffect(_yard.Effect("TwoLives"));
        Assert.Equal(0, run.freeRevives);
    }

    private static int TallyOf(Unit unit) => (int)unit.Parameters.DnaModifier - 1;
}
