namespace Orvel.Engine.Tweens;

/// <summary>Drives one value from whatever it is when the tween first plays.</summary>
/// <param name="at">Gives the value from the start value and the eased progress.</param>
/// <param name="passesChain">Whether the passes of an adding loop may be taken into its start value.</param>
internal sealed class ValueTween<T>(
    Tweener tweener,
    float duration,
    Func<T> get,
    Action<T> set,
    Func<T, float, T> at,
    bool passesChain
) : Tween(tweener)
{
    private T _start = default!;
    private int _passesInStart;

    public override float Duration => MathF.Max(duration, 0);

    private protected override void Begin() => _start = get();

    // An adding loop starts again from where its folded passes took it, so that its progress stays as fine as at
    // first: a turn worked out from days of passes would move in steps of degrees.
    private protected override void PassesFolded(int passes)
    {
        if (LoopMode != LoopMode.Incremental || !passesChain)
            return;
        _start = at(_start, passes);
        _passesInStart += passes;
    }

    private protected override void Show(float timeInPass, int pass, bool withCallbacks)
    {
        var t = Duration > 0 ? timeInPass / Duration : 1;
        var progress = LoopMode switch
        {
            LoopMode.Yoyo when pass % 2 == 1 => Ease.Apply(1 - t),
            LoopMode.Incremental => pass - _passesInStart + Ease.Apply(t),
            _ => Ease.Apply(t),
        };
        set(at(_start, progress));
    }
}
