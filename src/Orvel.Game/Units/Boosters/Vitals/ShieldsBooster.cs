/*
 * Adds shields to a unit, recharges them after a pause without damage and applies lists when they
 * break. Reactivate hooks two events of the unit's Health: damage restarts the pause that Tick
 * counts down, and a shield change may signal a break. Tick also hides the visuals and runs down
 * the effect's own time. Stop unhooks the events before it removes the shields.
 */
namespace Orvel.Game.Units;

/// <summary>Gives its unit shields, recharges them and applies its lists when they break.</summary>
public sealed class ShieldsBooster(ShieldsBoosterData data, BoosterEffectsApplier effectsApplier)
    : TimedBooster<ShieldsBoosterData>(data, data.time)
{
    private readonly AttachedVisual _breakEffect = new(data.vfxOnFullBreak);
    private readonly AttachedVisual _regenEffect = new(data.vfxOnRegenStart);
    private BoosterEffectsApplier _effectsApplier = effectsApplier;
    private Unit _owner = null!;
    private Health? _health;
    private float _currentTimeUntilRegen;
    private bool _isRegenerating;

    public override void Reactivate(Unit unit)
    {
        // Drops the old handlers first; otherwise a second grant would subscribe twice and one
        // break would apply the lists twice.
        Unsubscribe();
        _owner = unit;
        _health = unit.Health;
        _health.OnTakeDamage += DelayRegeneration;
        _health.OnShieldsChanged += OnShieldsChanged;
        _health.AddShields(EffectData.shieldsValueInPercentOfHp);
        base.Reactivate(unit);
    }

    public override bool Tick(Unit unit, float deltaTime)
    {
        _breakEffect.HideAfter(EffectData.vfxOnFullBreakDuration, deltaTime);
        _regenEffect.HideAfter(EffectData.vfxOnRegenStartDuration, deltaTime);
        // The frame that ends the pause does not recharge yet: a pause of 0.5 with frames of 0.25
        // recharges from the third Tick.
        if (_currentTimeUntilRegen > 0)
        {
            _currentTimeUntilRegen -= deltaTime;
            _isRegenerating = false;
        }
        else
        {
            Regenerate(unit, deltaTime);
        }

        // Without a time limit the effect lasts until something else stops it.
        if (!HasTime)
            return true;
        SecondsLeft -= deltaTime;
        return SecondsLeft > 0;
    }

    public override void Stop(Unit unit)
    {
        base.Stop(unit);
        // Must precede RemoveShields, whose report of empty shields could otherwise pass for a
        // break and set off the lists.
        Unsubscribe();
        unit.Health.RemoveShields();
        _breakEffect.Release(unit);
        _regenEffect.Release(unit);
    }

    public override void OnScopeChanged(Unit unit, IObjectResolver resolver)
    {
        _effectsApplier = resolver.Resolve<BoosterEffectsApplier>();
        // Moves the handlers to the Health that the unit has now and adds the shields again.
        Reactivate(unit);
    }

    private void Regenerate(Unit unit, float deltaTime)
    {
        // The rate is per second, so 0.1 over a frame of 0.5 restores 0.05.
        unit.Health.RestoreShields(
            Modified(ParamType.ShieldsRegenSpeed, EffectData.regenPercentPerSecond) * deltaTime,
            false
        );
        // Flashes only when recharging starts, not on each frame of it.
        if (!_isRegenerating)
            _regenEffect.Flash(unit);
        _isRegenerating = true;
    }

    private void DelayRegeneration(float taken, float unclamped, bool isCritical, string source) =>
        _currentTimeUntilRegen = Modified(ParamType.ShieldsRegenDelay, EffectData.timeUntilRegenStart);

    private void OnShieldsChanged(float shields, float max, float changed, bool firstTime)
    {
        // Recharging by nothing also reports empty shields; only damage or a capacity of 0 is a break.
        var broke = shields <= 0 && (changed < 0 || max <= 0);
        if (!broke)
            return;
        _effectsApplier.ProcessAll(EffectData.boostersOnBreak, _owner.Node.Position, _owner);
        // The lists may have killed the owner and so stopped this effect.
        if (_health is not null)
            _breakEffect.Flash(_owner);
    }

    private float Modified(ParamType type, float value)
    {
        _owner.Parameters.ParamsModifier.ProcessParam(type, ref value, true);
        return value;
    }

    private void Unsubscribe()
    {
        if (_health is null)
            return;
        _health.OnTakeDamage -= DelayRegeneration;
        _health.OnShieldsChanged -= OnShieldsChanged;
        // Null makes a second call harmless and tells OnShieldsChanged that the effect has been
        // stopped.
        _health = null;
    }
}
