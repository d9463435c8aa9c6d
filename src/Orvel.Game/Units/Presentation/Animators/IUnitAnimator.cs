using System.Threading.Tasks.Sources;

namespace Orvel.Game.Units;

/// <summary>The base of the enemies' animators.</summary>
public abstract class IUnitAnimator : Component, IAnimatorForAttack, IAnimatorForHealth, IAnimatorWithMove
{
    private readonly Signal _windUp = new();
    private float _windUpDeadline;

    public abstract float AttackSpeed { get; set; }
    public abstract float MoveSpeed { get; set; }

    public virtual void InjectPropertyBlock(PropertyBlock block) { }

    public abstract ValueTask PlayAttackAnimation();

    public abstract void PlayHitAnimation();

    public abstract void PlayDeathAnimation();

    public abstract void PlayMoveAnimation(bool isMoved);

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

    /// <summary>One wait at a time, reused so that attacking allocates nothing.</summary>
    private sealed class Signal : IValueTaskSource
    {
        private ManualResetValueTaskSourceCore<bool> _core;

        public bool IsAwaited { get; private set; }

        public ValueTask Wait()
        {
            Raise();
            _core.Reset();
            IsAwaited = true;
            return new ValueTask(this, _core.Version);
        }

        public void Raise()
        {
            if (!IsAwaited)
                return;
            IsAwaited = false;
            _core.SetResult(true);
        }

        public void GetResult(short token) => _core.GetResult(token);

        public ValueTaskSourceStatus GetStatus(short token) => _core.GetStatus(token);

        public void OnCompleted(
            Action<object?> continuation,
            object? state,
            short token,
            ValueTaskSourceOnCompletedFlags flags
        ) => _core.OnCompleted(continuation, state, token, flags);
    }
}
