/*
 * Runs one layer as a state machine that the animator drives. Advance picks a state, moves its
 * time on, then passes root motion and events back to the animator. AddTo only reads what Advance
 * left behind. A change of state freezes the old clip at its phase and fades it out while the new
 * one fades in.
 */
namespace Orvel.Engine.Animation;

/// <summary>The running state of one layer of a controller.</summary>
internal sealed class AnimatorLayer(Animator animator, AnimatorState[] states, Model model)
{
    private const int None = -1;

    private readonly BoundClip?[] _clips =
    [
        .. states.Select(state =>
            (model.Clips.GetValueOrDefault(state.Name) ?? state.Clip) is { } clip ? model.Skeleton.Bind(clip) : null
        ),
    ];

    private int _current = None;
    private float _time;
    private BoundClip? _fading;
    private float _fadingPhase;
    private float _fadeLeft;
    private float _fadeLength;

    private BoundClip? Playing => _current == None ? null : _clips[_current];

    private float Phase =>
        states[_current].On is null ? Playing!.Clip.PhaseAt(_time) : Scalar.Clamp01(_time / Playing!.Clip.Length);

    public void Reset() => (_current, _time, _fading, _fadeLeft) = (None, 0, null, 0);

    public void Advance(float seconds)
    {
        Choose();
        _fadeLeft -= seconds;
        if (Playing?.Clip is not { } clip)
            return;
        var state = states[_current];
        var before = _time;
        var after = _time += seconds * (state.Speed is null ? 1 : MathF.Max(0, animator.GetFloat(state.Speed)));
        var loops = state.On is null && !clip.Hold;
        if (loops)
            _time %= clip.Length;
        else
            after = MathF.Min(after, clip.Length);

        // Holds once a held or triggered clip has reached its end, or when no time passes, so
        // neither motion nor events repeat.
        if (after <= before)
            return;
        animator.CarryRoot(clip.RootMotion * ((after - before) / clip.Length));
        // A looping step keeps its unwrapped end: in a clip of 1 second, going from 0.9 to 1.2
        // also raises an event at 0.1, since 1.1 < 1.2.
        foreach (var (name, at) in clip.Events)
            if ((at >= before && (at < after || after == clip.Length)) || (loops && at + clip.Length < after))
                animator.Raise(name);
    }

    public void AddTo(Span<JointPose> pose)
    {
        var leaving = _fadeLeft > 0 ? _fadeLeft / _fadeLength : 0;
        if (leaving > 0)
            _fading?.AddTo(pose, _fadingPhase, leaving);
        Playing?.AddTo(pose, Phase, 1 - leaving);
    }

    private void Choose()
    {
        for (var i = 0; i < states.Length; i++)
        {
            var state = states[i];
            if (_clips[i] is not { } bound || !animator.Allows(state))
                continue;
            // A trigger restarts even the current state. Without one, a triggered state keeps the
            // layer only until its clip ends, and then later states get their turn.
            if (state.On is null ? i != _current : animator.TakeTrigger(state.On))
                Enter(i, state.Fade);
            else if (state.On is not null && (i != _current || _time >= bound.Clip.Length))
                continue;
            return;
        }
        if (_current != None)
            Enter(None, states[_current].Fade);
    }

    private void Enter(int state, float fade)
    {
        // Playing and Phase read _current and _time, so both are saved before those change.
        _fading = Playing;
        _fadingPhase = _fading is null ? 0 : Phase;
        _fadeLeft = _fadeLength = fade;
        _current = state;
        _time = 0;
    }
}
