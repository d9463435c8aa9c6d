namespace Orvel.Game.Units;

/// <summary>The hit points and shields of one life of a unit.</summary>
public sealed class Health
{
    private readonly Unit _unit;
    private readonly UnitParameters _parameters;
    private readonly IAnimatorForHealth? _animator;
    private readonly ISoundPlayerForHealth? _soundPlayer;
    private readonly IEffectPlayerForHealth? _effectPlayer;
    private float _maxValue;
    private float _currentValue;
    private float _shieldsMaxValue;
    private float _shieldsPercent;

    public Health(
        Unit unit,
        float currentValue,
        IAnimatorForHealth? animator,
        ISoundPlayerForHealth? soundPlayer,
        IEffectPlayerForHealth? effectPlayer
    )
    {
        _unit = unit;
        _parameters = unit.Parameters;
        _animator = animator;
        _soundPlayer = soundPlayer;
        _effectPlayer = effectPlayer;
        _maxValue = _parameters.MaxHealth;
        _currentValue = Math.Clamp(currentValue, 0, _maxValue);
    }

    /// <summary>Current hit points, maximum, change.</summary>
    public event Action<float, float, float>? OnValueChanged;

    /// <summary>Damage took the last hit point.</summary>
    public event Action? OnStartDie;

    /// <summary>Amount taken, amount before the clamp to the hit points, critical, source. Raised before the loss.</summary>
    public event Action<float, float, bool, string>? OnTakeDamage;

    /// <summary>Shields, maximum.</summary>
    public event Action<float, float>? OnShieldsAdded;

    /// <summary>Shields, maximum, change, whether it was an instant fill.</summary>
    public event Action<float, float, float, bool>? OnShieldsChanged;

    public event Action? OnShieldsRemoved;
    public event Action? OnRevive;
    public event Action? OnDied;

    public float Value => _currentValue;
    public float ShieldsValue { get; set; }
    public bool CanIgnoreDamage { get; set; }

    /// <summary>The maximum hit points. When it has changed since the last read, the hit points keep their ratio.</summary>
    public float MaxValue
    {
        get
        {
            SyncMaxValue();
            return _maxValue;
        }
    }

    /// <summary>The shield capacity. When it has changed since the last read, the shields keep their ratio.</summary>
    public float ShieldsMaxValue
    {
        get
        {
            var max = MathF.Truncate(_shieldsPercent * MaxValue);
            if (max == _shieldsMaxValue)
                return max;
            ShieldsValue = _shieldsMaxValue == 0 ? 0 : ShieldsValue * (max / _shieldsMaxValue);
            return _shieldsMaxValue = max;
        }
    }

    /// <summary>The part of the maximum that is left.</summary>
    public float Ratio
    {
        get
        {
            SyncMaxValue();
            return _currentValue / _maxValue;
        }
    }

    /// <summary>Takes up a changed maximum health. The hit points keep their ratio.</summary>
    public void SyncMaxValue()
    {
        var max = _parameters.MaxHealth;
        if (max == _maxValue)
            return;

        // Only damage may kill: a unit rounded down to nothing would never announce its death.
        if (_currentValue > 0)
            _currentValue = MathF.Max(1, MathF.Truncate(max * _currentValue / _maxValue));
        _maxValue = max;
    }

    public void SetDamage(float damage, bool isCritical, DamageType damageType, string source)
    {
        if (
            CanIgnoreDamage
            || Refuse(_currentValue <= 0, "Try damage dead target!")
            || Refuse(damage < 0, "Try get negative damage!")
        )
            return;
        var unclamped = damage / _parameters.DamageReduceDelimiter;
        if (unclamped == 0)
            return;

        var taken = MathF.Min(_currentValue, unclamped);
        OnTakeDamage?.Invoke(taken, unclamped, isCritical, source);
        var loss = ShieldsValue > 0 ? AbsorbWithShields(taken) : taken;
        // An effect that answered the hit may have killed the unit already, and a unit dies once.
        if (_currentValue <= 0)
            return;

        _currentValue -= loss;
        _animator?.PlayHitAnimation();
        if (_currentValue <= 0)
            Die(damage);
        else
            ShowHit(damageType);
        OnValueChanged?.Invoke(_currentValue, _maxValue, -loss);
    }

    public void SetHeal(float heal)
    {
        if (
            Refuse(_currentValue == 0, "Try heal dead target!")
            || Refuse(heal < 0, "Try get negative heal!")
            || heal == 0
        )
            return;
        var before = _currentValue;
        _currentValue = Math.Clamp(before + heal, 0, _maxValue);
        OnValueChanged?.Invoke(_currentValue, _maxValue, _currentValue - before);
    }

    public void Revive(float hpPercent)
    {
        _currentValue = MaxValue * _parameters.GetReviveHpPercent(hpPercent);
        OnRevive?.Invoke();
    }

    /// <summary>Ends a life whose death is already under way, without <see cref="OnStartDie"/>.</summary>
    public void SetDead()
    {
        _currentValue = 0;
        OnDied?.Invoke();
    }

    public void AddShields(float percentValue)
    {
        _shieldsPercent = percentValue;
        var max = ShieldsMaxValue;
        ShieldsValue = max;
        OnShieldsAdded?.Invoke(ShieldsValue, max);
        OnShieldsChanged?.Invoke(ShieldsValue, max, max, true);
    }

    public void RestoreShields(float restorePercent, bool isInstantRestoreOrFirstTime)
    {
        var max = ShieldsMaxValue;
        if (max <= 0)
            return;
        var addition = 0f;
        if (ShieldsValue < max)
        {
            addition = max * restorePercent;
            ShieldsValue = Math.Clamp(ShieldsValue + addition, 0, max);
        }
        OnShieldsChanged?.Invoke(ShieldsValue, max, addition, isInstantRestoreOrFirstTime);
    }

    public void RemoveShields()
    {
        ShieldsValue = 0;
        _shieldsPercent = 0;
        OnShieldsRemoved?.Invoke();
    }

    /// <summary>Returns the part of the hit that gets through to the hit points.</summary>
    private float AbsorbWithShields(float taken)
    {
        var rest = ShieldsValue - taken;
        ShieldsValue = MathF.Max(0, rest);
        var max = ShieldsMaxValue;
        OnShieldsChanged?.Invoke(ShieldsValue, max, -taken, false);
        return rest > 0 ? 0 : MathF.Truncate(MathF.Abs(rest));
    }

    private void Die(float damage)
    {
        _currentValue = 0;
        OnStartDie?.Invoke();
        var brutalFrom = _parameters.DamageForExplosion;
        if (brutalFrom >= 0 && damage >= brutalFrom)
        {
            (_unit as Enemy)?.ShowBrutalRemains();
            _soundPlayer?.PlayBrutalDeathSound();
            _effectPlayer?.PlayBrutalHitEffect(_unit.Pool);
        }
        else
        {
            _animator?.PlayDeathAnimation();
            _soundPlayer?.PlayDeathSound();
        }
    }

    private void ShowHit(DamageType damageType)
    {
        if (damageType == DamageType.Acide)
        {
            _soundPlayer?.PlayAcidHitSound();
            return;
        }
        _soundPlayer?.PlayHitSound();
        _effectPlayer?.PlayHitEffect(_unit.Pool);
    }

    private bool Refuse(bool condition, string warning)
    {
        if (condition)
            _unit.World.Log.Warning(warning);
        return condition;
    }
}
