/*
 * Sets animator parameters for the hero's weapon, health and mover, and hands clip events back to
 * them as C# events. The animator reports a clip event by name, OnClipEvent matches it to a
 * method, and that method raises the event. Movement, reload and death are lasting states, while a
 * shot is a one-time trigger.
 */
namespace Orvel.Game.Units;

/// <summary>Animates the hero.</summary>
public sealed class CharacterAnimator : Component, IAnimatorForAttack, IAnimatorForHealth, IAnimatorWithMove
{
    /// <summary>
    /// These names must match the parameters of the animator's controller.
    /// </summary>
    private const string isAttackState = "is_attack_state";
    private const string moveSpeed = "move_speed";
    private const string canShoot = "can_shoot";
    private const string isReloadState = "is_reload_state";
    private const string isDead = "is_dead";

    [Authored]
    private Animator _animator = null!;

    public event Action? OnAttackAnimationEventInvoked;
    public event Action? OnDeathAnimationEventInvoked;

    /// <summary>
    /// A null, destroyed or dead target lowers the stance, so losing a target needs no call of its
    /// own.
    /// </summary>
    public void PlayAttackReadyAnimation(Unit? target) =>
        _animator.SetBool(isAttackState, target is { IsDestroyed: false, IsAlive: true });

    public void PlayMoveAnimation(bool isMoved) => _animator.SetFloat(moveSpeed, isMoved ? 1 : 0);

    /// <summary>Completes at once: the hero's shot does not wait for his recoil.</summary>
    public ValueTask PlayAttackAnimation()
    {
        _animator.SetTrigger(canShoot);
        return ValueTask.CompletedTask;
    }

    public void PlayReloadAnimation(bool isReload) => _animator.SetBool(isReloadState, isReload);

    /// <summary>
    /// Empty because the hero shows no reaction to a hit.
    /// </summary>
    public void PlayHitAnimation() { }

    public void PlayDeathAnimation() => SetDead(true);

    public void Revive() => SetDead(false);

    public void Attack() => OnAttackAnimationEventInvoked?.Invoke();

    public void AnimationEventDied() => OnDeathAnimationEventInvoked?.Invoke();

    protected override void OnCreate() => _animator.ClipEvent += OnClipEvent;

    private void OnClipEvent(string name)
    {
        // Renaming either method also changes the event name that the clips have to carry.
        if (name == nameof(Attack))
            Attack();
        else if (name == nameof(AnimationEventDied))
            AnimationEventDied();
    }

    private void SetDead(bool dead)
    {
        // Root motion is on only while he is dead, so the death clip may move him; a revive
        // returns movement to the code.
        _animator.ApplyRootMotion = dead;
        _animator.SetBool(isDead, dead);
    }
}
