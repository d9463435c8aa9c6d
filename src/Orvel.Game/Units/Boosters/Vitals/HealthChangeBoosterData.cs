namespace Orvel.Game.Units;

/// <summary>Healing (positive) or damage (negative), in an instant part and a ticking part.</summary>
public sealed class HealthChangeBoosterData : BoosterEffectData
{
    public string effectTag = "";

    [Within(-10000, 10000)]
    public int instantCount = 10;

    [Within(-10000, 10000)]
    public int count = 10;

    [Within(0, 1000000)]
    public int tickCount = 10;

    [Within(0, 20)]
    public float tickDelay = 0.3f;
    public Template? activateEffectTemplate;

    /// <summary>Whether the caster's stats change the amounts, the number of ticks and their delay.</summary>
    public bool affectedByBuffs = true;

    public float TotalTime => tickDelay * tickCount;

    public override BoosterEffect CreateEffect(EffectGrant grant) =>
        new HealthChangeBooster(this, grant.Caster, grant.StackCount);

    public override void Check(ContentCheck check)
    {
        base.Check(check);
        EffectRules.MustStay(check, nameof(activateEffectTemplate), activateEffectTemplate);
        check.Require(tickDelay > 0, "tickDelay must be above 0");
        check.Require(
            tickCount == 0 || instantCount * count >= 0,
            "instantCount and count disagree in sign; both heal 10 unless set"
        );
    }
}
