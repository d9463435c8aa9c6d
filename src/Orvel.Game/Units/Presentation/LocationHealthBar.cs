/*
 * Draws a unit's health and shields as two fills, each with a trail that catches up later.
 * ConnectToUnitHealth subscribes to a Health and resets both fills; an authored enemy triggers it
 * at each spawn through Activate, and otherwise the bar's owner calls it. The Health's events then
 * set the fills, OnLateUpdate moves the trails, and OnUpdate hides the view when its time runs
 * out. The view is switched for these short showings, while the whole node is switched off at
 * death and on again at the next connection.
 */
namespace Orvel.Game.Units;

/// <summary>The health and shield bar above a unit. It shows for a moment after each change.</summary>
public sealed class LocationHealthBar : Component
{
    [Authored]
    private Enemy? _unit;

    [Authored]
    private Node _view = null!;

    [Authored]
    private Renderer _healthBarRenderer = null!;

    [Authored]
    private Renderer _whiteHealthBarRenderer = null!;

    [Authored]
    private Node shieldsView = null!;

    [Authored]
    private Renderer shieldBarRenderer = null!;

    [Authored]
    private Renderer damagedShieldBarRenderer = null!;

    [Authored]
    private Renderer? limitShieldBarRenderer;

    [Authored]
    private Renderer? regenerationRenderer;

    [Within(0, 20)]
    [Authored]
    private float regenOffsetSpeed;

    [Within(0, 5)]
    [Authored]
    private float _delayWhiteBar;

    [Within(0, 50)]
    [Authored]
    private float timeToShowHealthBarAfterChange = 1;

    private Health? _health;
    /// <summary>
    /// Seconds left before the view is hidden; at 0 or below no hiding is pending.
    /// </summary>
    private float _timeToShow;
    /// <summary>
    /// Shield capacity as a part of maximum health: 50 shields on 200 health give 0.25.
    /// </summary>
    private float _shieldPercentage;
    private float _shieldsScaleValue;
    private bool _isRestoringShields;

    // Made on first use: the hero connects his bar while he is injected, before any hook has run.
    private TrailingFill HealthFill => field ??= new(_healthBarRenderer, _whiteHealthBarRenderer, _delayWhiteBar);
    private TrailingFill ShieldFill => field ??= new(shieldBarRenderer, damagedShieldBarRenderer, _delayWhiteBar);

    /// <summary>Set as a part of the shields' capacity; read as a part of the bar, to whose scale they are drawn.</summary>
    private float ShieldsScaleValue
    {
        get => _shieldsScaleValue;
        // With a capacity of 0.25, shields that are half full are stored as 0.125 of the bar.
        // _shieldPercentage must therefore be up to date before this is set.
        set => _shieldsScaleValue = _shieldPercentage * value;
    }

    public LocationHealthBar ConnectToUnitHealth(Health health)
    {
        // Drops the former subscriptions first; connecting twice to one Health would otherwise run
        // each handler twice per event.
        Disconnect();
        _health = health;
        health.OnValueChanged += OnHealthChanged;
        health.OnStartDie += Disable;
        health.OnDied += Disable;
        health.OnShieldsAdded += SetShields;
        health.OnShieldsChanged += OnShieldsChanged;
        health.OnShieldsRemoved += OnShieldsRemoved;
        HealthFill.Reset(health.Ratio);
        SetShields(health.ShieldsValue, health.ShieldsMaxValue);
        // Disable switched the node off at the last death, so a reused bar has to be switched on
        // again.
        Node.Active = true;
        return this;
    }

    public void SetActive() => _view.Active = true;

    public void Disable() => Node.Active = false;

    protected override void OnCreate()
    {
        if (_unit is null)
            return;

        _view.Active = false;
        _unit.OnSpawn += Activate;
    }

    protected override void OnUpdate()
    {
        // The timer is only counted down while above 0, so the view is hidden once per showing,
        // and a view switched on by SetActive alone stays on.
        if (_timeToShow > 0 && (_timeToShow -= Time.Delta) <= 0)
            _view.Active = false;
    }

    protected override void OnLateUpdate()
    {
        if (_health is null)
            return;

        HealthFill.Update(Time.Delta);
        ShieldFill.Update(Time.Delta);
        // The overlay scrolls its texture only while shields are being restored.
        regenerationRenderer?.Enabled = _isRestoringShields;
        if (_isRestoringShields)
            regenerationRenderer?.TextureOffset -= Vector2.UnitX * (regenOffsetSpeed * Time.Delta);
    }

    protected override void OnDestroy() => Disconnect();

    private void Activate(Enemy enemy)
    {
        // The killing blow of the former life left the view showing.
        _timeToShow = 0;
        _view.Active = false;
        _isRestoringShields = false;
        ConnectToUnitHealth(enemy.Health);
    }

    private void Disconnect()
    {
        if (_health is null)
            return;

        // This list must mirror the one in ConnectToUnitHealth; a handler missing here would go on
        // reacting to a Health that the bar has left.
        _health.OnValueChanged -= OnHealthChanged;
        _health.OnStartDie -= Disable;
        _health.OnDied -= Disable;
        _health.OnShieldsAdded -= SetShields;
        _health.OnShieldsChanged -= OnShieldsChanged;
        _health.OnShieldsRemoved -= OnShieldsRemoved;
    }

    private void OnHealthChanged(float current, float max, float change)
    {
        // A report without a change must not bring up the bar or prolong its showing.
        if (change == 0)
            return;

        _timeToShow = timeToShowHealthBarAfterChange;
        _view.Active = true;
        HealthFill.Set(current / max);
    }

    private void SetShields(float value, float max)
    {
        // Reads _health, which ConnectToUnitHealth assigns before it calls this. The ratio must
        // precede the next line, whose setter multiplies by it.
        _shieldPercentage = _health!.ShieldsMaxValue / _health.MaxValue;
        ShieldsScaleValue = max > 0 ? value / max : 0;
        // Reset moves bar and trail together, so newly added shields do not show as a loss that is
        // still catching up.
        ShieldFill.Reset(ShieldsScaleValue);
        limitShieldBarRenderer?.SetFloat(ShaderNames.Fill, _shieldPercentage);
        regenerationRenderer?.Enabled = false;
        regenerationRenderer?.SetFloat(ShaderNames.Fill, ShieldsScaleValue);
        shieldsView.Active = max > 0;
    }

    private void OnShieldsChanged(float current, float max, float changed, bool firstTime)
    {
        if (max <= 0 || firstTime)
            shieldsView.Active = true;
        // Set before the return below, so that a report with no change also ends the restoring
        // look. The first report does not count as restoring, though its change may be positive.
        _isRestoringShields = changed > 0 && !firstTime;
        if (changed == 0)
            return;

        ShieldsScaleValue = max > 0 ? current / max : 0;
        ShieldFill.Set(ShieldsScaleValue);
        regenerationRenderer?.SetFloat(ShaderNames.Fill, ShieldsScaleValue);
    }

    private void OnShieldsRemoved()
    {
        shieldsView.Active = false;
        _isRestoringShields = false;
        regenerationRenderer?.Enabled = false;
    }
}
