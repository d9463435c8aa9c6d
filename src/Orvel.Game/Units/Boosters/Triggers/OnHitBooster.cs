namespace Orvel.Game.Units;

/// <summary>Counts the hits its unit takes outside the cooldown, and answers when there are enough.</summary>
public sealed class OnHitBooster(OnHitBoosterData data, BoosterEffectsApplier effectsApplier)
    : HealthWatchingBooster<OnHitBoosterData>(data, effectsApplier)
{
    private int _currentHits;
    private float _currentTime;
    private bool _isApplying;

    private bool IsCoolingDown => _currentTime < EffectData.cooldownTime;

    public override void Reactivate(Unit unit)
    {
        base.Reactivate(unit);
        _currentTime = EffectData.cooldownTime;
    }

    public override bool Tick(Unit unit, float deltaTime)
    {
        if (IsCoolingDown)
            _currentTime += deltaTime;
        return true;
    }

    protected override void Subscribe(Health health) => health.OnTakeDamage += OnTakeDamage;

    protected override void Unsubscribe(Health health) => health.OnTakeDamage -= OnTakeDamage;

    private void OnTakeDamage(float taken, float unclamped, bool isCritical, string source)
    {
        // The answer may hurt the unit itself, which must not set off another answer.
        if (_isApplying || IsCoolingDown || EffectData.hitsToTake > ++_currentHits)
            return;
        _isApplying = true;
        try
        {
            Apply(EffectData.boosters);
        }
        finally
        {
            _isApplying = false;
        }
        _currentHits = 0;
        _currentTime = 0;
    }
}
