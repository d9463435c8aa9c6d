/*
 * Configures an EnemyKilledBooster, which takes its threshold and lists from here and resolves its
 * own services from the grant.
 */
namespace Orvel.Game.Units;

/// <summary>Effects that are applied where an enemy fell, once every so many kills.</summary>
public sealed class EnemyKilledBoosterData : BoosterEffectData
{
    /// <summary>
    /// The counter is raised before it is compared, so 0 and 1 both need one kill.
    /// </summary>
    [Within(0, 200)]
    public int killCount = 1;
    public List<BoostersForTargets> boostersForTargets = [];

    public override BoosterEffect CreateEffect(EffectGrant grant) => new EnemyKilledBooster(this, grant.Resolver);

    public override void Check(ContentCheck check)
    {
        base.Check(check);
        check.Require(
            boostersForTargets.All(list => list.target != BoosterTarget.AttackTarget),
            "AttackTarget would be the dead enemy"
        );
        BoostersForTargets.Check(check, boostersForTargets);
    }
}
