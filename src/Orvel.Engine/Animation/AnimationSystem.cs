namespace Orvel.Engine.Animation;

/// <summary>Advances every enabled animator once a frame. Poses are only worked out for what is drawn.</summary>
public sealed class AnimationSystem
{
    private readonly List<Animator?> _animators = [];

    public AnimationSystem(World world) => world.On(FramePhase.Animation, Advance);

    internal void Add(Animator animator)
    {
        animator.Slot = _animators.Count;
        _animators.Add(animator);
    }

    // Leaves a gap, because clip events remove animators in the middle of a pass.
    internal void Remove(Animator animator)
    {
        _animators[animator.Slot] = null;
        animator.Slot = -1;
    }

    private void Advance()
    {
        var kept = 0;
        for (var i = 0; i < _animators.Count; i++)
        {
            if (_animators[i] is not { } animator)
                continue;
            _animators[i] = null;
            _animators[animator.Slot = kept++] = animator;
            animator.Advance();
        }
        _animators.RemoveRange(kept, _animators.Count - kept);
    }
}
