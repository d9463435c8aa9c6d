namespace Orvel.Game.Units;

/// <summary>A weapon whose attack shows an effect at the muzzle and damages an area tick by tick.</summary>
public abstract class TickingWeaponCharacteristic : BaseWeaponCharacteristics
{
    [Authored]
    private Template? effect;

    public Template? Effect => effect;

    public abstract float AttackTickTime { get; }

    /// <summary>Seconds that one attack lasts; below 0, until it is stopped.</summary>
    public abstract float Duration { get; }

    /// <summary>Only a stop ends its attack.</summary>
    public bool TicksUntilStopped => Duration < 0;

    public override void Check(ContentCheck check)
    {
        base.Check(check);
        check.Require(AttackTickTime > 0, "attackTickTime must be above 0");
        EffectRules.MustStay(check, "effect", effect);
    }
}
