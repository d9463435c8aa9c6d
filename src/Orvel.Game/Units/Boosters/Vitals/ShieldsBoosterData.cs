namespace Orvel.Game.Units;

/// <summary>Shields that recharge after a pause and may answer being broken. A unit carries one set at most.</summary>
public sealed class ShieldsBoosterData : BoosterEffectData
{
    public float time = -1;
    public float shieldsValueInPercentOfHp;
    public float timeUntilRegenStart;
    public float regenPercentPerSecond;
    public List<BoostersForTargets> boostersOnBreak = [];
    public Template? vfxOnFullBreak;
    public float vfxOnFullBreakDuration;
    public Template? vfxOnRegenStart;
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
