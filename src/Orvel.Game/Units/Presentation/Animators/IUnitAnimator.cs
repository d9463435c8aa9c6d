namespace Orvel.Game.Units;

/// <summary>The base of the enemies' animators.</summary>
public abstract class IUnitAnimator : Component, IAnimatorForAttack, IAnimatorForHealth, IAnimatorWithMove
{
    private readonly Signal _windUp = new();
    private float _windUpDeadline;

    public abstract float AttackSpeed { get; set; }
    public abstract float MoveSpeed { get; set; }

    /// <summary>Whether the unit was last shown walking.</summary>
    protected bool IsMoved { get; set; }

    public virtual void InjectPropertyBlock(PropertyBlock block) { }

    public abstract ValueTask PlayAttackAnimation();

    public abstract void PlayHitAnimation();

    public abstract void PlayDeathAnimation();

    public abstract void PlayMoveAnimation(bool isMoved);

    /// <summary>
    /// Shows the walk again, and whatever else was set, after the unit was hidden in the middle of a life:
    /// switching its model off wipes what it was playing.
    /// </summary>
    public virtual void Resume() => PlayMoveAnimation(IsMoved);

    /// <summary>A wait that ends at <see cref="EndWindUp"/>, or after some seconds of game time.</summary>
    protected ValueTask WindUp(float maxSeconds)
    {
        _windUpDeadline = Time.Now + maxSeconds;
        return _windUp.Wait();
    }

    protected void EndWindUp() => _windUp.Raise();

    protected override void OnUpdate()
    {
        if (_windUp.IsAwaited && Time.Now >= _windUpDeadline)
            EndWindUp();
    }

    protected override void OnDisable() => EndWindUp();
}
