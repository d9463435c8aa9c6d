namespace Orvel.Game.Utils;

/// <summary>Ends its node's life a while after each activation, by pooling or by destroying it.</summary>
public sealed class DestroyAfterScript : Component
{
    [Within(0, 200)]
    public float lifeTime;
    public bool usePool;

    private ObjectPool? _pool;
    private float _timeLeft;

    public bool UsePool => usePool;

    [Inject]
    public void Inject(ObjectPool pool) => _pool = pool;

    protected override void OnEnable() => _timeLeft = lifeTime;

    protected override void OnUpdate()
    {
        _timeLeft -= Time.Delta;
        if (_timeLeft > 0)
            return;

        if (usePool && _pool != null)
            _pool.Release(Node);
        else
            Node.Destroy();
    }
}
