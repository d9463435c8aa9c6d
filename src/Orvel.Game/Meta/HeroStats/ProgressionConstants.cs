/*
 * Turns a hero parameter and its level into the number that the level is worth. Growth is linear
 * from the base values, and comes out either as a multiplier around 1 or as a plain addend.
 * ProgressionModule takes its values from here and asks IsPctParam how to print them.
 */
namespace Orvel.Game.Meta;

/// <summary>How much one bought level adds to each of the hero's parameters.</summary>
public sealed class ProgressionConstants : Definition, IDefinitionSingle
{
    public int damageUpBase = 20;

    [Within(0, 2)]
    public float criticalHitMultiplierUpBase = 0.15f;
    public int maxHealthUpBase = 15;
    public int armorUpBase = 5;

    [Within(0, 5)]
    public float pickUpRadiusBase = 1.5f;

    [Within(0, 100)]
    public int healthChangeCountUpBase = 5;

    [Within(0, 50)]
    public float xpModifier = 10;

    [Within(0, 100)]
    public float dnaModifier = 7.5f;

    /// <summary>The multiplier, or for critical hits, armour and pick-up radius the addend, of a level.</summary>
    public float GetFromTypeAndLvl(ParamType type, int lvl)
    {
        // A level below zero counts as zero, which gives 1 for a multiplier and 0 for an addend.
        lvl = Math.Max(0, lvl);
        // At level 3 damage is 20 * 3 = 60 percent, so 1.6; at level 2 the critical hit addend is
        // 0.15 * 2 = 0.3.
        return type switch
        {
            ParamType.MaxHealth => Multiplier(maxHealthUpBase * lvl),
            ParamType.Damage => Multiplier(damageUpBase * lvl),
            ParamType.HealthChangeInstantCount => Multiplier(healthChangeCountUpBase * lvl),
            ParamType.ExperienceModifier => Multiplier(xpModifier * lvl),
            ParamType.DnaModifier => Multiplier(dnaModifier * lvl),
            ParamType.CriticalHitMultiplier => criticalHitMultiplierUpBase * lvl,
            ParamType.Armor => armorUpBase * lvl,
            ParamType.PickUpRadius => pickUpRadiusBase * lvl,
            _ => throw new ArgumentOutOfRangeException(type.ToString()),
        };
    }

    /// <summary>
    /// Critical hits belong here although their value is an addend: 0.3 is shown as 30%.
    /// </summary>
    public bool IsPctParam(ParamType type) =>
        type
            is ParamType.MaxHealth
                or ParamType.Damage
                or ParamType.CriticalHitMultiplier
                or ParamType.ExperienceModifier
                or ParamType.DnaModifier
                or ParamType.HealthChangeInstantCount;

    private static float Multiplier(float percent) => percent / 100 + 1;
}
