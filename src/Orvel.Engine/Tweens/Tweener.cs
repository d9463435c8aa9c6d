namespace Orvel.Engine.Tweens;

/// <summary>Makes and plays the tweens of a world.</summary>
public sealed class Tweener
{
    private readonly List<Tween> _tweens = [];
    private readonly GameTime _time;

    internal Tweener(World world)
    {
        (_time, Log) = (world.Time, world.Log);
        world.On(FramePhase.Tweens, Update);
    }

    internal Log Log { get; }

    public Sequence Sequence() => Play(new Sequence(this));

    public Tween To(Func<float> get, Action<float> set, float end, float seconds) =>
        Shape(get, set, seconds, (start, t) => float.Lerp(start, end, t));

    public Tween To(Func<int> get, Action<int> set, int end, float seconds) =>
        Shape(get, set, seconds, (start, t) => (int)Math.Round(double.Lerp(start, end, t)));

    public Tween To(Func<Vector2> get, Action<Vector2> set, Vector2 end, float seconds) =>
        Shape(get, set, seconds, (start, t) => Vector2.Lerp(start, end, t));

    public Tween To(Func<Vector3> get, Action<Vector3> set, Vector3 end, float seconds) =>
        Shape(get, set, seconds, (start, t) => Vector3.Lerp(start, end, t));

    public Tween To(Func<Color> get, Action<Color> set, Color end, float seconds) =>
        Shape(get, set, seconds, (start, t) => Color.Lerp(start, end, t));

    /// <summary>A tween along any path: <paramref name="at"/> gives the value from the start value and the progress.</summary>
    /// <param name="passesChain">
    /// Whether <paramref name="at"/> from where some passes took it gives what those passes and more do from the
    /// start, as a turn by an angle does. An adding loop without end then stays as fine after days as at first.
    /// </param>
    public Tween Shape<T>(Func<T> get, Action<T> set, float seconds, Func<T, float, T> at, bool passesChain = false) =>
        Play(new ValueTween<T>(this, seconds, get, set, at, passesChain));

    public void Kill(object owner)
    {
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (_tweens[i].Owner == owner)
                _tweens[i].Kill();
        }
    }

    public void Complete(object owner, bool withCallbacks = false)
    {
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (_tweens[i].Owner == owner)
                _tweens[i].Complete(withCallbacks);
        }
    }

    public bool IsTweening(object owner) => _tweens.Exists(tween => tween.IsActive && tween.Owner == owner);

    private T Play<T>(T tween)
        where T : Tween
    {
        _tweens.Add(tween);
        return tween;
    }

    private void Update()
    {
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (_tweens[i] is { IsActive: true, IsNested: false } tween)
                Advance(tween);
        }
        _tweens.RemoveAll(static tween => !tween.IsActive || tween.IsNested);
    }

    private void Advance(Tween tween)
    {
        if (tween.IsOwnerGone)
        {
            tween.Kill();
            return;
        }

        try
        {
            tween.Elapsed += (tween.IsUnscaled ? _time.UnscaledDelta : _time.Delta) * tween.Speed;
            tween.Seek(tween.Elapsed, withCallbacks: true, notifyCompletion: true);
            tween.FoldPasses();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            tween.Kill();
        }
    }
}
