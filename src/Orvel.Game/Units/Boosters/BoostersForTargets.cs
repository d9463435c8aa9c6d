/*
 * Pairs effects with a choice of receivers, and checks such pairs when content is validated. The
 * overload for lists runs the single check on each entry, so both forms keep the same rules.
 */
namespace Orvel.Game.Units;

/// <summary>A list of effects and who receives it.</summary>
public sealed class BoostersForTargets
{
    public List<BoosterEffectData> boosters = [];
    public BoosterTarget target;

    /// <summary>The radius for <see cref="BoosterTarget.EnemiesInRadius"/>, the count for <see cref="BoosterTarget.RandomEnemies"/>.</summary>
    public float targetVariable;

    public static void Check(ContentCheck check, List<BoostersForTargets> lists)
    {
        foreach (var list in lists)
            Check(check, list.boosters, list.target, list.targetVariable);
    }

    public static void Check(
        ContentCheck check,
        List<BoosterEffectData> boosters,
        BoosterTarget target,
        float targetVariable
    )
    {
        check.Require(boosters.Count > 0, "a list of effects is empty");
        // The other targets use no radius or count, and may be the hero, so the rules below do not
        // apply to them.
        if (target is not (BoosterTarget.EnemiesInRadius or BoosterTarget.RandomEnemies))
            return;
        check.Require(targetVariable > 0, $"{target} needs a targetVariable above 0");
        // These two targets reach only the hero's foes, who cannot carry a hero-only effect.
        check.Require(
            !boosters.Any(booster => booster.IsHeroOnly),
            $"{target} is handed an effect that only the hero can carry"
        );
    }
}
