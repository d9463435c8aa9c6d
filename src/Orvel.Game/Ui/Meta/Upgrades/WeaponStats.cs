namespace Orvel.Game.Ui;

/// <summary>A weapon's numbers in the hero's hands, at one grade and level.</summary>
/// <param name="CriticalChance">In percent.</param>
/// <param name="AccuracyAngle">To either side of the aim.</param>
public readonly record struct WeaponStats(
    BaseWeaponCharacteristics Kind,
    float Damage,
    float CriticalChance,
    float AttackDelay,
    float CriticalMultiplier,
    float AttackDistance,
    float ProjectileCount,
    float AccuracyAngle
)
{
    /// <summary>One number for how hard it hits, for analytics.</summary>
    public float DamageFigure
    {
        get
        {
            var hit = MathF.Truncate(Damage);
            var figure =
                (hit + MathF.Abs(1 - CriticalMultiplier) * (CriticalChance * hit / 100))
                * (Kind.aoe ? 2 : 1)
                * ProjectileCount;
            return Kind switch
            {
                BurstRangedWeaponCharacteristic burst => figure
                    * burst.ShotsPerBurst
                    / (AttackDelay + burst.InBurstDelay * (burst.ShotsPerBurst - 1)),
                RangeWeaponCharacteristic => figure / AttackDelay,
                SprayWeaponCharacteristic spray => figure / spray.AttackTickTime,
                _ => figure,
            };
        }
    }

    /// <summary>Counts the hero's progress and effects, but not the weapon that he holds now.</summary>
    /// <param name="scratch">An empty holder, which is left empty.</param>
    public static WeaponStats Of(
        WeaponDataConfig weapon,
        Grade grade,
        int level,
        PlayerBoosterEffectsHolder hero,
        BoosterEffectsHolder scratch
    )
    {
        scratch.AddStatsOf(weapon.GetSettingsForGrade(grade), level, hero.WithoutWeaponWrapper);
        var kind = weapon.Characteristics;
        var ranged = kind as RangeWeaponCharacteristic;
        var stats = new WeaponStats(
            kind,
            kind.aoe
                ? Boosted(ParamType.AoeDamage, Boosted(ParamType.Damage, kind.aoeDamage))
                : Boosted(ParamType.Damage, kind.Damage),
            Boosted(ParamType.CriticalHitChance, kind.CriticalHitChance),
            Boosted(ParamType.CooldownReduction, kind.AttackDelay),
            Boosted(ParamType.CriticalHitMultiplier, kind.CriticalHitMultiplier),
            Boosted(ParamType.AttackDistance, kind.AttackDistance),
            ranged is null ? 1 : Boosted(ParamType.ProjectileCount, ranged.ProjectileCount),
            ranged is null ? 0 : Boosted(ParamType.AccuracyAngle, ranged.AccuracyAngle)
        );
        scratch.Clear();
        return stats;

        float Boosted(ParamType type, float value)
        {
            hero.ProcessParam(type, useWeaponBoosters: false, ref value, weapon.WeaponTags, scratch, enemyTag: null);
            return value;
        }
    }
}
