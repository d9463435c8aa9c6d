/*
 * Plays child tweens on one shared clock. Inserting marks a tween as nested, so the tweener no
 * longer advances it, and files it by start time. Each seek of the sequence reaches Show, which
 * seeks the children in that order to their local times.
 */
namespace Orvel.Engine.Tweens;

/// <summary>Tweens and callbacks on one timeline. A looping sequence starts over on every pass.</summary>
public sealed class Sequence : Tween
{
    private readonly List<Item> _items = [];
    private float _duration;
    private float _lastAppendedAt;

    internal Sequence(Tweener tweener)
        : base(tweener) { }

    public override float Duration => _duration;

    /// <summary>
    /// The start is stored before Insert lengthens the sequence, so a later Join shares this
    /// tween's start.
    /// </summary>
    public Sequence Append(Tween tween) => Insert(_lastAppendedAt = _duration, tween);

    /// <summary>Starts a tween together with the item that was appended last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastAppendedAt, tween);

    public Sequence AppendCallback(Action callback) => Append(new Sequence(Tweener).OnComplete(callback));

    public Sequence AppendInterval(float seconds)
    {
        _lastAppendedAt = _duration;
        _duration += seconds;
        return this;
    }

    public Sequence Insert(float time, Tween tween)
    {
        tween.IsNested = true;
        // Equal starts keep insertion order: with starts 0, 1, 1, a new 1 gets index 3.
        _items.Insert(_items.FindLastIndex(item => item.Start <= time) + 1, new Item(time, tween));
        _duration = MathF.Max(_duration, time + tween.TotalDuration);
        return this;
    }

    internal override void Rewind()
    {
        base.Rewind();
        RewindItems();
    }

    internal override void End()
    {
        base.End();
        _items.ForEach(static item => item.Tween.End());
    }

    /// <summary>
    /// Plays out the pass before rewinding, so a frame that crosses into the next pass skips no
    /// late item.
    /// </summary>
    private protected override void FinishPass(bool withCallbacks)
    {
        Show(_duration, 0, withCallbacks);
        RewindItems();
    }

    private protected override void Show(float timeInPass, int pass, bool withCallbacks)
    {
        // A callback may kill this sequence midway, which stops the loop.
        for (var i = 0; i < _items.Count && IsActive; i++)
        {
            // Before an item's start its time is negative, say 0.5 - 2 = -1.5, and Seek ignores
            // it.
            var (start, tween) = _items[i];
            // At the end everything must finish, however the sums of the times were rounded.
            if (!tween.IsOwnerGone)
                tween.Seek(
                    timeInPass >= _duration ? tween.TotalDuration : timeInPass - start,
                    withCallbacks,
                    withCallbacks
                );
        }
    }

    private void RewindItems() => _items.ForEach(static item => item.Tween.Rewind());

    private readonly record struct Item(float Start, Tween Tween);
}
