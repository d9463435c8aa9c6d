/*
 * Defines the effects, their target and the chance of applying them; the two sum flags choose
 * whether stacks raise the reported stack count, the chance, both or neither.
 */
namespace Orvel.Game.Units;

/// <summary>A chance that a hit of the main weapon applies further effects.</summary>
public sealed class WeaponBoosterData : BoosterEffectData
{
    [Within(-1, 600)]
    public float time = -1;

    [Within(0, 1)]
    public float chance;
    public List<BoosterEffectData> booster = [];
    public BoosterTarget target;
    public float targetVariable;
    public Template? activateEffectTemplate;

    [Within(0, 50)]
    public int maxStackCount = 1;
    public bool sumBoostersOnStack = true;
    public bool sumChanceOnStack = true;

    public override BoosterEffect CreateEffect(EffectGrant grant) => new WeaponBooster(this);

    public override void Check(ContentCheck check)
    {
        base.Check(check);
        EffectRules.MustStay(check, nameof(activateEffectTemplate), activateEffectTemplate);
        // With a cap of 0 the booster's count would stay at 0, and a summed chance with it.
        check.Require(maxStackCount >= 1, "maxStackCount must be at least 1");
        check.Require(chance is > 0 and <= 1, "chance is a fraction above 0");
        // The nested effects are checked together with their target, as they are only usable as a
        // pair.
        BoostersForTargets.Check(check, booster, target, targetVariable);
    }
}
