namespace Orvel.Engine.Tweens;

/// <summary>Drives one value from whatever it is when the tween first plays.</summary>
/// <param name="at">Gives the value from the start value and the eased progress.</param>
internal sealed class ValueTween<T>(Tweener tweener, float duration, Func<T> get, Action<T> set, Func<T, float, T> at)
    : Tween(tweener)
{
    private T _start = default!;

    public override float Duration => MathF.Max(duration, 0);

    private protected override void Begin() => _start = get();

    private protected override void Show(float timeInPass, int pass, bool withCallbacks)
    {
        var t = Duration > 0 ? timeInPass / Duration : 1;
        var progress = LoopMode switch
        {
            LoopMode.Yoyo when pass % 2 == 1 => Ease.Apply(1 - t),
            LoopMode.Incremental => pass + Ease.Apply(t),
            _ => Ease.Apply(t),
        };
        set(at(_start, progress));
    }
}
