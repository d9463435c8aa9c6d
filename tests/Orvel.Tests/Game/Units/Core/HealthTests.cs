/*
 * Checks how a unit's hit points and shields answer to damage, healing, revival and a changed
 * maximum. PracticeYard.Hurt strikes a spawned dummy of 1000 points through the unit, so its stats
 * apply, and the tests compare what is left with the recorded hits or the change events. The cases
 * on sounds and on refusals call the health object directly instead. xUnit builds the class anew
 * for each case, so the yard and its hit list start fresh.
 */
namespace Orvel.Tests;

public sealed class HealthTests : IDisposable
{
    private readonly PracticeYard _yard = new(
        """
        "Plated": { "extends": "Stat", "parameterType": "Armor", "value": 5.7 },
        "Halved": { "extends": "Stat", "parameterType": "DamageReduceDelimiter", "value": 1 },
        "Bulky": { "extends": "Stat", "parameterType": "MaxHealth", "value": 500 },
        "Rallying": { "extends": "Stat", "parameterType": "ReviveHpMultiplier", "value": 0.5 },
        "BrittleStats": { "extends": "DummyStats", "damageForExplosion": 1200 },
        "FragileStats": { "extends": "DummyStats", "damageForExplosion": 0 }
        """,
        """
        "Brittle": { "extends": "Dummy", "components": { "Enemy": { "enemyData": "BrittleStats" } } },
        "Fragile": { "extends": "Dummy", "components": { "Enemy": { "enemyData": "FragileStats" } } },
        """
    );

    public void Dispose() => _yard.Dispose();

    /// <summary>
    /// Armour of 5.7 leaves 24.3 of 30, and 25 is expected; a hit of 4 is below the armour, yet a
    /// fifth of it, 0.8, still lands. Halved adds 1 to the dummy's delimiter of 1, so 30 / 2 = 15.
    /// The last row would be 4500, but the reported damage is capped at the 1000 points there were
    /// to lose.
    /// </summary>
    [Theory]
    [InlineData("Plated", 30, 25)]
    [InlineData("Plated", 4, 0.8f)]
    [InlineData("Halved", 30, 15)]
    [InlineData("Halved", 9000, 1000)]
    public void A_hit_passes_armour_and_the_delimiter_and_stops_at_the_hit_points(string effect, float hit, float taken)
    {
        var dummy = _yard.Spawn();
        _yard.Give(effect, dummy);
        PracticeYard.Hurt(dummy, hit);
        Assert.Equal(taken, Assert.Single(_yard.Hits).DamageValue, 0.001f);
        Assert.Equal(1000 - taken, dummy.Health.Value, 0.001f);
    }

    [Fact]
    public void A_hit_that_comes_to_nothing_is_not_a_hit()
    {
        var dummy = _yard.Spawn();
        var changes = 0;
        dummy.Health.OnValueChanged += (_, _, _) => changes++;
        PracticeYard.Hurt(dummy, 0);
        Assert.Equal((0, 0), (_yard.Hits.Count, changes));
    }

    /// <summary>
    /// A share is taken of the maximum, so 0.1 gives 100 shield points. A hit of 110.7 leaves 10.7
    /// over, of which 10 are lost. The last row fits a shield cut to 125 whole points: 130 - 125 =
    /// 5, where 125.5 would leave only 4.5.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 50, 50, 0)]
    [InlineData(0.1f, 100, 0, 0)]
    [InlineData(0.1f, 110.7f, 0, 10)]
    [InlineData(0.1255f, 130, 0, 5)]
    public void Shields_go_first_and_only_whole_points_get_through(
        float share,
        float hit,
        float shieldsLeft,
        float lost
    )
    {
        var dummy = _yard.Spawn();
        dummy.Health.AddShields(share);
        PracticeYard.Hurt(dummy, hit);
        Assert.Equal((shieldsLeft, 1000 - lost), (dummy.Health.ShieldsValue, dummy.Health.Value));
    }

    [Fact]
    public void A_new_maximum_keeps_the_ratios_but_never_kills()
    {
        var dummy = _yard.Spawn();
        var health = dummy.Health;
        PracticeYard.Hurt(dummy, 500);
        health.AddShields(0.5f);
        _yard.Give("Bulky", dummy);
        // The maximum grows from 1000 to 1500: health at half becomes 750, and full shields of
        // half the maximum grow from 500 to 750.
        Assert.Equal((750, 750, 750), (health.ShieldsMaxValue, health.ShieldsValue, health.Value));

        health.RemoveShields();
        // Leaves 1 point of 1500. Scaled back to a maximum of 1000 that is about 0.67, which must
        // come out as 1 and not as 0.
        PracticeYard.Hurt(dummy, 749);
        dummy.RemoveEffect(_yard.Effect("Bulky"));
        Assert.Equal((1000, 1), (health.MaxValue, health.Value));
    }

    [Fact]
    public void Healing_and_restored_shields_stop_at_the_maximum_and_report_what_they_added()
    {
        var dummy = _yard.Spawn();
        var health = dummy.Health;
        health.AddShields(0.1f);
        // Uses up the 100 shield points and takes 30 from health, so both have room to fill.
        PracticeYard.Hurt(dummy, 130);
        var (healed, restored) = (new List<float>(), new List<float>());
        health.OnValueChanged += (_, _, change) => healed.Add(change);
        health.OnShieldsChanged += (_, _, change, _) => restored.Add(change);
        for (var i = 0; i < 3; i++)
        {
            health.SetHeal(20);
            health.RestoreShields(0.8f, false);
        }
        Assert.Equal((1000, 100), (health.Value, health.ShieldsValue));
        // From 970, the heals of 20 add 20, then the 10 that still fit, then nothing; the event is
        // raised even for the last one.
        Assert.Equal([20, 10, 0], healed);
        Assert.Equal([80, 80, 0], restored);
    }

    [Fact]
    public void A_revive_passes_its_share_through_the_unit_s_multiplier()
    {
        var dummy = _yard.Spawn();
        _yard.Give("Rallying", dummy);
        // Leaves the dummy alive with 100 points. Half of the maximum alone would not fill it, so
        // the full 1000 depends on the Rallying effect.
        PracticeYard.Hurt(dummy, 900);
        dummy.Health.Revive(0.5f);
        Assert.Equal(1000, dummy.Health.Value);
    }

    // The whole blow counts, not only the hit points that were left to take.
    [Theory]
    [InlineData("Brittle", 1100, false)]
    [InlineData("Brittle", 1200, true)]
    [InlineData("Fragile", 1000, true)]
    [InlineData("Dummy", 100_000, false)]
    public void Only_a_blow_of_the_unit_s_explosion_damage_leaves_remains(string template, float hit, bool remains)
    {
        // The threshold is inclusive: 1100 kills a Brittle dummy cleanly and 1200 leaves remains.
        // At 0 any deadly blow does so, while the plain dummy's -1 rules it out however hard the
        // hit.
        var dummy = _yard.Spawn(template: template);
        PracticeYard.Hurt(dummy, hit);
        Assert.Equal((false, remains), (dummy.IsAlive, dummy.Node.FindChild("Remains")!.Active));
    }

    [Theory]
    [InlineData(DamageType.Weapon, "hit sound, hit effect")]
    [InlineData(DamageType.Acide, "acid sound")]
    public void A_hit_sounds_and_shows_by_its_kind(DamageType kind, string shown)
    {
        var presentation = new Presentation();
        // One recorder stands for both players, so the joined text also checks the order of sound
        // and effect. 10 of 100 points is not deadly, which keeps death sounds out.
        var health = new Health(_yard.Spawn(), 100, null, presentation, presentation);
        health.SetDamage(10, false, kind, "");
        Assert.Equal(shown, string.Join(", ", presentation.Played));
    }

    [Fact]
    public void A_unit_dies_once_and_then_refuses_damage_and_healing()
    {
        var health = _yard.Spawn().Health;
        var deaths = 0;
        health.OnStartDie += () => deaths++;
        health.SetDamage(-1, false, DamageType.Weapon, "");
        health.SetHeal(-1);
        health.SetDamage(1000, false, DamageType.Weapon, "");
        health.SetDamage(1, false, DamageType.Weapon, "");
        health.SetHeal(1);

        Assert.Equal((1, 0), (deaths, health.Value));
        // Four of the five calls are refused, each with its own warning, in call order; only the
        // last four are compared, so earlier log entries don't matter.
        Assert.Equal(
            ["Try get negative damage!", "Try get negative heal!", "Try damage dead target!", "Try heal dead target!"],
            _yard.Game.Log.Warnings.TakeLast(4)
        );
    }

    private sealed class Presentation : ISoundPlayerForHealth, IEffectPlayerForHealth
    {
        public List<string> Played { get; } = [];

        public void PlayHitSound() => Played.Add("hit sound");

        public void PlayAcidHitSound() => Played.Add("acid sound");

        public void PlayBrutalDeathSound() => Played.Add("brutal sound");

        public void PlayDeathSound() => Played.Add("death sound");

        public void PlayHitEffect(ObjectPool pool) => Played.Add("hit effect");

        public void PlayBrutalHitEffect(ObjectPool pool) => Played.Add("brutal effect");

        public void PlayAcidHitEffect(ObjectPool pool) => Played.Add("acid effect");
    }
}
