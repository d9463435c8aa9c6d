/*
 * Configures a ShieldsBooster: the size of the shields, the pause and speed of their recharge, the
 * lists for a break and two visuals with their durations.
 */
namespace Orvel.Game.Units;

/// <summary>Shields that recharge after a pause and may answer being broken. A unit carries one set at most.</summary>
public sealed class ShieldsBoosterData : BoosterEffectData
{
    [Within(-1, 600)]
    public float time = -1;

    /// <summary>
    /// A fraction in spite of its name: 0.25 gives a quarter, and Check refuses 25.
    /// </summary>
    [Within(0, 1)]
    public float shieldsValueInPercentOfHp;

    /// <summary>
    /// Seconds without damage before recharging; each hit starts them anew, and the unit's
    /// modifiers may change them.
    /// </summary>
    [Within(0, 100)]
    public float timeUntilRegenStart;

    /// <summary>
    /// Also a fraction. Here 0 is allowed, for shields that do not recharge unless a modifier
    /// raises the rate.
    /// </summary>
    [Within(0, 1)]
    public float regenPercentPerSecond;
    public List<BoostersForTargets> boostersOnBreak = [];
    public Template? vfxOnFullBreak;

    [Within(0, 10)]
    public float vfxOnFullBreakDuration;
    public Template? vfxOnRegenStart;

    [Within(0, 20)]
    public float vfxOnRegenStartDuration;

    public override Regrant Regrant => Regrant.OnePerUnit;

    public override BoosterEffect CreateEffect(EffectGrant grant) =>
        new ShieldsBooster(this, grant.Resolver.Resolve<BoosterEffectsApplier>());

    public override void Check(ContentCheck check)
    {
        base.Check(check);
        EffectRules.MustStay(check, nameof(vfxOnFullBreak), vfxOnFullBreak);
        EffectRules.MustStay(check, nameof(vfxOnRegenStart), vfxOnRegenStart);
        check.Require(shieldsValueInPercentOfHp is > 0 and <= 1, "shieldsValueInPercentOfHp is a fraction above 0");
        check.Require(regenPercentPerSecond is >= 0 and <= 1, "regenPercentPerSecond is a fraction");
        BoostersForTargets.Check(check, boostersOnBreak);
    }
}
