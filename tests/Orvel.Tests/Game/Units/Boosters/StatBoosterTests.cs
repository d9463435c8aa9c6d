/*
 * Checks how effects that change a unit's numbers stack, expire, combine and get refused, from
 * plain stat changes to wards, critical answers and weapon procs. The text given to the yard
 * defines small effects with round values; tests grant them by name to the hero or a spawned
 * dummy, let game time pass where it matters and compare parameters, health or recorded hits. Many
 * expected values rest on a dummy's pick-up radius of 10. The yard is the only shared state and
 * lives for a single test case.
 */
namespace Orvel.Tests;

public sealed class StatBoosterTests : IDisposable
{
    /// <summary>
    /// Entries inherit through "extends": "Timed" gets its value of 2 from "Plus" and its cap of
    /// one stack from "Capped", so a change to either shifts the numbers of several tests.
    /// </summary>
    private readonly PracticeYard _yard = new(
        """
        "Plus": { "extends": "Stat", "parameterType": "PickUpRadius", "value": 2 },
        "Percent": { "extends": "Plus", "modificationType": "Pct", "value": 0.2 },
        "Inverse": { "extends": "Plus", "modificationType": "InversePlus", "value": 0.5 },
        "Capped": { "extends": "Plus", "maxStackCount": 1 },
        "Timed": { "extends": "Capped", "time": 2, "effectTag": "Cold", "activateEffectTemplate": "FxFrozen" },
        "Ward": { "type": "ResistBoosterData", "resistTag": "Cold", "valueModifier": 0.4, "timeModifier": 0.5, "maxStackCount": 0 },
        "Slayer": { "extends": "Stat", "parameterType": "Damage", "value": 100, "enemyTag": "Straw" },
        "Exotic": { "extends": "Stat", "parameterType": "Damage", "value": 100, "weaponTag": "Beam" },
        "Tally": { "extends": "Stat", "parameterType": "DnaModifier", "value": 1 },
        "FullHeal": { "type": "HealthChangePctBoosterData", "instantCount": 1 },
        "MendingCrit": { "type": "CriticalBoosterData", "boosters": [{ "target": "AttackTarget", "boosters": ["FullHeal"] }] },
        "LostCrit": { "type": "CriticalBoosterData", "boosters": [{ "target": "AttackTarget", "boosters": ["Plus"] }] },
        "KeptCrit": { "type": "CriticalBoosterData", "boosters": [{ "target": "AttackTarget", "boosters": ["Tally"] }] },
        "Desperate": { "type": "HealthDependentBoosterData", "healthRangeBoostersList": [
          { "minExclusive": 0, "maxInclusive": 0.5, "boostersForTargets": [{ "target": "AttackTarget", "boosters": ["MendingCrit", "LostCrit"] }] }
        ] },
        "Proc": { "type": "WeaponBoosterData", "chance": 0.5, "maxStackCount": 2, "target": "AttackTarget", "booster": ["Plus"] },
        "Fierce": { "extends": "Stat", "parameterType": "Damage", "modificationType": "Pct", "value": 0.5 },
        "Blast": { "extends": "Stat", "parameterType": "AoeDamage", "value": 10 },
        "Sidearm": { "type": "MeleeWeaponCharacteristic", "damage": 10, "aoeDamage": 10, "awbDamageMultiplier": 4 },
        "Mainstay": { "extends": "Sidearm", "awbDamageMultiplier": 0.5 }
        """
    );

    private Player Hero => _yard.Hero;

    public void Dispose() => _yard.Dispose();

    /// <summary>
    /// From a radius of 10: three stacks of 2 give 16, three grants of 20% add up to 60% and give
    /// 16, not the 17.28 of compounding, and two inverse stacks of 0.5 divide by 1 + 2 * 0.5 to
    /// give 5. The cap holds repeated single grants at 12, yet one grant of five stacks is expected
    /// to give 18, four steps of 2, so the cap does not clamp a grant to one stack.
    /// </summary>
    [Theory]
    [InlineData("Plus", 3, 1, 16)]
    [InlineData("Percent", 1, 3, 16)]
    [InlineData("Inverse", 2, 1, 5)]
    [InlineData("Capped", 1, 3, 12)]
    [InlineData("Capped", 5, 1, 18)]
    public void Modifiers_stack_by_their_kind_and_cap(string effect, int stacks, int grants, float expected)
    {
        var dummy = _yard.Spawn();
        for (var i = 0; i < grants; i++)
            _yard.Give(effect, dummy, stacks);
        Assert.Equal(expected, dummy.Parameters.PickUpRadius, 0.001f);
    }

    [Fact]
    public void A_second_grant_restarts_the_time_and_the_visual_goes_with_the_effect()
    {
        var dummy = _yard.Spawn();
        for (var grant = 0; grant < 2; grant++)
        {
            // The second pass ends 3.8 seconds after the first grant, past the effect's 2 seconds,
            // so 12 holds only if the new grant restarted the clock. A second stack would give 14.
            _yard.Give("Timed", dummy);
            _yard.Game.Run(1.9f);
            Assert.Equal(12, dummy.Parameters.PickUpRadius);
        }
        Assert.NotNull(dummy.Node.FindChild("FxFrozen"));
        _yard.Game.Run(0.2f);
        Assert.Equal(10, dummy.Parameters.PickUpRadius);
        Assert.Null(dummy.Node.FindChild("FxFrozen"));
    }

    [Fact]
    public void A_resist_weakens_and_shortens_its_tag_but_never_turns_it_round()
    {
        var dummy = _yard.Spawn();
        _yard.Give("Ward", dummy);
        _yard.Give("Timed", dummy);
        // One ward leaves 2 * (1 - 0.4) = 1.2 of the bonus and 2 * (1 - 0.5) = 1 second of its
        // time, hence the return to 10 after 1.1 seconds.
        Assert.Equal(11.2f, dummy.Parameters.PickUpRadius, 0.001f);
        _yard.Game.Run(1.1f);
        Assert.Equal(10, dummy.Parameters.PickUpRadius);

        // Three wards would take 3 * 0.4 = 120% off and turn the bonus into -0.4, a radius of 9.6,
        // so the reduction has to stop at the full value.
        _yard.Give("Ward", dummy, 2);
        _yard.Give("Timed", dummy);
        Assert.Equal(10, dummy.Parameters.PickUpRadius);
    }

    // The factors of a ward are floats: without care, three of them cut a sting of 15 to 5, not 6.
    [Theory]
    [InlineData(0, new[] { 15, 15, 15 })]
    [InlineData(1, new[] { 12, 12 })]
    [InlineData(3, new[] { 6, 6 })]
    [InlineData(4, new[] { 3 })]
    public void Each_hazard_suit_takes_a_fifth_off_a_sting_in_whole_points(int suits, int[] ticks)
    {
        var suit = _yard.Game.World.Content.Load<QuickBuff>("BuffArmor");
        for (var i = 0; i < suits; i++)
            Hero.BuffsController.Choose(suit, Hero);
        _yard.Give("Stung");
        _yard.Game.Run(3);

        // Each suit also raises the divisor on damage by 0.18. Multiplying a hit by it takes that
        // part out and leaves the ward's cut: with three suits 15 * (1 - 0.6) = 6. The length of
        // the expected array counts too, as the wards shorten the sting and cost it ticks.
        var delimiter = Hero.Parameters.DamageReduceDelimiter;
        Assert.Equal(1 + 0.18f * suits, delimiter, 0.001f);
        Assert.Equal(ticks, _yard.Hits.Select(hit => (int)MathF.Round(hit.UnclampedDamage * delimiter)));
    }

    [Fact]
    public void Tagged_damage_counts_once_and_only_for_its_enemy_and_weapon()
    {
        float Damage() => Hero.Parameters.GetDamage(Hero.Parameters.MainWeaponCharacteristics, true);
        // With a raised damage level, a second pass through the modifiers would multiply the plain
        // damage again, so the exact gain of 100 below shows a single pass.
        _yard.Game.Resolve<ProgressionModule>().State.ParamsLevels[ParamType.Damage] = 3;
        var plain = Damage();
        _yard.Give("Slayer");
        _yard.Give("Exotic");
        Assert.Equal(plain, Damage());

        _yard.Spawn(0, 4);
        _yard.Game.RunUntil(() => _yard.Hits.Exists(hit => !hit.IsCritical));
        Assert.Equal(plain + 100, _yard.Hits[^1].DamageValue, 0.01f);

        var prism = _yard.Game.World.Content.Load<WeaponDataConfig>("Prism");
        Hero.SetupWeapon(prism.AsZeroLevelWeaponData());
        // Read before the effect is removed, since Damage() uses the live parameters. The check is
        // a lower bound, which leaves room for multipliers to enlarge the flat 100.
        var bound = Damage();
        Hero.RemoveEffect(_yard.Effect("Exotic"));
        Assert.True(bound >= Damage() + 100);
    }

    [Theory]
    [InlineData("Torch", 2.5f)]
    [InlineData("Mortar", 4)]
    public void A_spray_or_a_grenade_adds_the_damage_meant_for_its_target_s_tag(string weapon, float distance)
    {
        Hero.SetupWeapon(_yard.Game.World.Content.Load<WeaponDataConfig>(weapon).AsZeroLevelWeaponData());
        _yard.Spawn(0, distance, "ToughDummy");
        // Clears earlier hits so that the two calls measure separate spans. Max throws on an empty
        // sequence, so the weapon must land a non-critical hit in each span of 2 seconds.
        float Strongest()
        {
            _yard.Hits.Clear();
            _yard.Game.Run(2);
            return _yard.Hits.Where(hit => !hit.IsCritical).Max(hit => hit.UnclampedDamage);
        }

        var plain = Strongest();
        _yard.Give("Slayer");

        Assert.Equal(plain + 100, Strongest(), 0.01f);
    }

    // Only the main weapon's factor counts, never the factor of the weapon that strikes.
    [Fact]
    public void Other_weapons_strike_by_the_main_weapon_s_factor_and_a_blast_takes_both_damage_modifiers()
    {
        var dummy = _yard.Spawn();
        _yard.Give("Fierce", dummy);
        _yard.Give("Blast", dummy);
        var main = _yard.Game.World.Content.Load<BaseWeaponCharacteristics>("Mainstay");
        var other = _yard.Game.World.Content.Load<BaseWeaponCharacteristics>("Sidearm");
        // "Fierce" makes 10 * 1.5 = 15, and "Blast" adds an unmultiplied 10 to the blast, giving
        // 25. The other weapon gets half of both through the 0.5 of "Mainstay"; its own factor of
        // 4 would give 60 and 100.
        var parameters = new UnitParameters(new UnitCharacteristics(), main, dummy.Parameters.ParamsModifier);
        Assert.Equal(
            (15f, 7.5f, 25f, 12.5f),
            (
                parameters.GetDamage(main, true),
                parameters.GetDamage(other, false),
                parameters.GetAoeDamage(main),
                parameters.GetAoeDamage(other)
            )
        );
    }

    // A stack for each level above the grade's own, and for that weapon alone: not a second one, not the hero without it.
    [Fact]
    public void The_grade_of_the_weapon_acts_on_that_weapon_only_with_a_stack_a_level()
    {
        var blaster = _yard.Game.World.Content.Load<WeaponDataConfig>("Blaster");
        Hero.SetupWeapon(
            new WeaponDataConfig.WeaponInventoryData
            {
                defId = blaster.Id,
                grade = Grade.Common,
                Lvl = 3,
            }
        );
        var parameters = Hero.Parameters;
        // A Lvl of 3 counts as four stacks of 0.06, so the weapon's own factor grows by 1.24.
        var factor = parameters.MainWeaponCharacteristics.AWBDamageMultiplier * (1 + 0.06f * 4);
        var other = _yard.Game.World.Content.Load<BaseWeaponCharacteristics>("Sidearm");
        var seen = 10f;
        Hero.PlayerBoosterEffectsHolder.WithoutWeaponWrapper.ProcessParam(ParamType.Damage, ref seen, true);

        Assert.Equal(factor, parameters.GetAWBModifier(), 0.0001f);
        Assert.Equal(10 * factor, parameters.GetDamage(other, false), 0.001f);
        Assert.Equal(10, seen);
    }

    [Theory]
    [InlineData(ParamType.Damage, "times")]
    [InlineData(ParamType.HealthChangeInstantCount, "times")]
    [InlineData(ParamType.Armor, "plus")]
    [InlineData(ParamType.PickUpRadius, "plus")]
    [InlineData(ParamType.MoveSpeed, "")]
    public void Meta_progression_multiplies_or_adds_to_the_stats_it_raises(ParamType type, string way)
    {
        var progression = _yard.Game.Resolve<ProgressionModule>();
        progression.State.ParamsLevels[type] = 2;
        var value = 10f;
        Hero.PlayerBoosterEffectsHolder.ProcessParam(type, false, ref value, null, null, null);
        var expected = way switch
        {
            "times" => 10 * progression.GetModifier(type),
            "plus" => 10 + progression.GetModifier(type),
            _ => 10,
        };
        // Guards the test itself: a modifier of 1 for "times" or 0 for "plus" would leave 10 and
        // let the next check pass without any effect. Where 10 is right, it compares with 0 and so
        // holds.
        Assert.NotEqual(way == "" ? 0 : 10, expected);
        Assert.Equal(expected, value, 0.001f);
    }

    // Untagged effects acted on the damage before it reached the pass for the target's tag.
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("Beast")]
    public void The_pass_for_a_target_s_tag_leaves_untagged_effects_out(string? tag)
    {
        _yard.Give("Fierce");
        var damage = 10f;
        // If "Fierce" acted here, 10 would become 15.
        Hero.Parameters.ProcessDamageByTag(tag, ref damage);
        Assert.Equal(10, damage);
    }

    [Theory]
    [InlineData(true, 14)]
    [InlineData(false, 10)]
    public void A_proc_sums_its_chance_and_stacks_and_answers_only_the_main_weapon(bool isMain, float expected)
    {
        var dummy = _yard.Spawn();
        // The third grant is over the cap of two stacks.
        for (var grant = 0; grant < 3; grant++)
            _yard.Give("Proc");
        // Two stacks bring the chance to 2 * 0.5 = 1, which takes luck out of the result, and pass
        // on two stacks of "Plus": 10 + 2 * 2 = 14. A third stack would give 16.
        var weapon = new MeleeWeaponCharacteristic();
        Hero.Parameters.ProcessWeaponBoosters(weapon, Hero.BoosterEffectsApplier, default, dummy, isMain, false);
        Assert.Equal(expected, dummy.Parameters.PickUpRadius);
    }

    [Fact]
    public void A_proc_with_two_stacks_of_an_even_chance_never_misses()
    {
        var dummy = _yard.Spawn();
        _yard.Give("Proc");
        _yard.Give("Proc");
        var weapon = new MeleeWeaponCharacteristic();
        // At a chance of 0.5, all 20 hits would succeed about once in a million runs, so a total
        // of 90 shows that the chances were added.
        for (var hit = 0; hit < 20; hit++)
            Hero.Parameters.ProcessWeaponBoosters(weapon, Hero.BoosterEffectsApplier, default, dummy, true, false);
        Assert.Equal(10 + 20 * 2 * 2, dummy.Parameters.PickUpRadius);
    }

    [Fact]
    public void A_hit_skips_the_effects_that_it_removes_and_reaches_the_rest_once()
    {
        var dummy = _yard.Spawn();
        // At 400 of 1000 health the dummy is within the range of "Desperate", which lends it
        // "MendingCrit" and "LostCrit".
        PracticeYard.Hurt(dummy, 600);
        _yard.Give("Desperate", dummy);
        _yard.Give("KeptCrit", dummy);

        var weapon = new MeleeWeaponCharacteristic();
        // "MendingCrit" heals the dummy fully, which leaves that range and withdraws both lent
        // effects while the hit is still being processed. "LostCrit" must then stay silent,
        // keeping the radius at 10, and "KeptCrit" must act exactly once, taking DnaModifier from
        // 1 to 2.
        dummy.Parameters.ProcessWeaponBoosters(weapon, dummy.BoosterEffectsApplier, default, dummy, true, true);

        Assert.Equal((1000, 10, 2), (dummy.Health.Value, dummy.Parameters.PickUpRadius, dummy.Parameters.DnaModifier));
    }

    [Fact]
    public void A_raised_maximum_keeps_the_share_of_health_into_the_next_level()
    {
        // Starting below full health lets the checks tell a kept share from a plain refill, which
        // would end at a ratio of 1.
        PracticeYard.Hurt(Hero, Hero.Health.MaxValue / 4);
        var share = Hero.Health.Ratio;
        _yard.Give("ThickSkin");
        _yard.Game.Step();
        Assert.Equal(share, Hero.Health.Ratio, 0.01f);

        _yard.NextLevel();
        Assert.Equal(share, Hero.Health.Ratio, 0.01f);
    }

    [Fact]
    public void Only_new_effects_are_announced_and_unfit_ones_are_refused()
    {
        var announced = 0;
        using var subscription = _yard.Game.Resolve<Broker<EffectTakenEvent>>().Subscribe(_ => announced++);
        _yard.Give("Plus");
        _yard.Give("Plus");
        Assert.Equal(1, announced);

        var dummy = _yard.Spawn();
        // Refusal takes two forms: a null effect and a loaned weapon for a dummy are reported in
        // the log, while "SecondWind" on a dummy throws.
        dummy.AddEffect(null!, 1);
        _yard.Game.Log.TakeError("Try to add null effect for Dummy");
        _yard.Give("LoanedMinigun", dummy);
        _yard.Game.Log.TakeError("Temp weapon booster supported only for player");
        Assert.Throws<ArgumentOutOfRangeException>(() => _yard.Give("SecondWind", dummy));
    }

    /// <summary>
    /// The value is multiplied by the level: 0.1 * 3 reads as 30%, and 2.5 * 2 as a bare 5. A
    /// fraction below one loses its leading zero.
    /// </summary>
    [Theory]
    [InlineData(ModificatorType.Pct, 0.1f, 3, "+30% Damage")]
    [InlineData(ModificatorType.Pct, 0.005f, 1, "+.5% Damage")]
    [InlineData(ModificatorType.Abs, 2.5f, 2, "+5 Damage")]
    public void A_modifier_describes_itself(ModificatorType kind, float value, int level, string text)
    {
        var data = new ParamModificatorBoosterData
        {
            modificationType = kind,
            value = value,
            parameterType = ParamType.Damage,
        };
        Assert.Equal(text, data.GetInfoForLevel(level));
    }
}
