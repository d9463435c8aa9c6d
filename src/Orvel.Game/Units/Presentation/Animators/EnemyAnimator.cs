/*
 * Drives an enemy's animation by setting triggers, flags and floats on a controller under authored
 * keys. PlayAttackAnimation fires the attack trigger and returns the base class's wait; the clip's
 * event comes back through OnClipEvent to AnimationEventAttack, which ends it. If no event comes,
 * the base ends the wait when its time is up or when the component is disabled. The speeds last
 * set are kept here so that Resume can write them again before the base replays the walk.
 */
namespace Orvel.Game.Units;

/// <summary>Animates an enemy through a controller, whose attack clip says when the blow lands.</summary>
public sealed class EnemyAnimator : IUnitAnimator, IChecked
{
    private const string MoveSpeedMult = "move_speed_mult";
    private const string AttackSpeedMult = "attack_speed_mult";
    /// <summary>
    /// Seconds of game time after which an attack goes on without its clip event. The message in
    /// Check names the same 3 s, so change both together.
    /// </summary>
    private const float LongestWindUp = 3;

    [Authored]
    private Animator _animator = null!;

    [Authored]
    private string _attackAnimationKey = "";

    [Authored]
    private string _moveAnimationKey = "";

    [Authored]
    private string _hitAnimationKey = "";

    [Authored]
    private string _deadAnimationKey = "";

    // The speeds last set, which the controller forgets when the model is switched off.
    private float? _attackSpeed,
        _moveSpeed;

    public event Action? OnDeathAnimationEventInvoked;

    public override float AttackSpeed
    {
        // Reads the controller and not the kept field, so a controller without the parameter gives
        // 0 even after a set.
        get => GetOptional(AttackSpeedMult);
        set
        {
            _attackSpeed = value;
            SetOptional(AttackSpeedMult, value);
        }
    }

    public override float MoveSpeed
    {
        get => GetOptional(MoveSpeedMult);
        set
        {
            _moveSpeed = value;
            SetOptional(MoveSpeedMult, value);
        }
    }

    public override ValueTask PlayAttackAnimation()
    {
        _animator.SetTrigger(_attackAnimationKey);
        return WindUp(LongestWindUp);
    }

    public override void PlayHitAnimation() => _animator.SetTrigger(_hitAnimationKey);

    public override void PlayDeathAnimation() => _animator.SetBool(_deadAnimationKey, true);

    public override void PlayMoveAnimation(bool isMoved)
    {
        // Kept for Resume, which replays the walk from this flag.
        IsMoved = isMoved;
        _animator.SetFloat(_moveAnimationKey, isMoved ? 1 : 0);
    }

    public override void Resume()
    {
        // Null means that the speed was never set, so the controller keeps its own value.
        if (_attackSpeed is { } attackSpeed)
            SetOptional(AttackSpeedMult, attackSpeed);
        if (_moveSpeed is { } moveSpeed)
            SetOptional(MoveSpeedMult, moveSpeed);
        base.Resume();
    }

    public void AnimationEventAttack() => EndWindUp();

    public void AnimationEventDied() => OnDeathAnimationEventInvoked?.Invoke();

    public void Check(ContentCheck check)
    {
        // The two speed parameters are left out because GetOptional and SetOptional tolerate their
        // absence.
        foreach (var key in (string[])[_attackAnimationKey, _moveAnimationKey, _hitAnimationKey, _deadAnimationKey])
            check.Require(_animator.HasParameter(key), $"animator has no parameter \"{key}\"");

        // A clip of the model's own, found under the state's name, takes precedence over the clip
        // that the state carries.
        var ownClips = _animator.Node.GetInChildren<ModelRenderer>(true)?.Model?.Clips;
        var attackClips = (_animator.Controller?.Layers ?? [])
            .SelectMany(layer => layer)
            .Where(state => state.On == _attackAnimationKey)
            .Select(state => ownClips?.GetValueOrDefault(state.Name) ?? state.Clip);
        check.Require(
            attackClips.Any(clip => clip?.Events.ContainsKey(nameof(AnimationEventAttack)) == true),
            "animator has no attack clip with the attack event, so each attack would take 3 s"
        );
    }

    /// <summary>
    /// Clip events arrive as plain names, which OnClipEvent compares with the names of the
    /// AnimationEvent methods; renaming one of those means renaming the event in the clips.
    /// </summary>
    protected override void OnCreate() => _animator.ClipEvent += OnClipEvent;

    private void OnClipEvent(string name)
    {
        if (name == nameof(AnimationEventAttack))
            AnimationEventAttack();
        else if (name == nameof(AnimationEventDied))
            AnimationEventDied();
    }

    private float GetOptional(string parameter) =>
        _animator.HasParameter(parameter) ? _animator.GetFloat(parameter) : 0;

    private void SetOptional(string parameter, float value)
    {
        if (_animator.HasParameter(parameter))
            _animator.SetFloat(parameter, value);
    }
}
