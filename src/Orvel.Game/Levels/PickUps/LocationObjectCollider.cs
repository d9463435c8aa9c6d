namespace Orvel.Game.Levels;

/// <summary>Triggers a pick-up by the hero's distance along the ground.</summary>
public sealed class LocationObjectCollider : Component
{
    [Within(0, 10)]
    [Authored]
    private float distanceToPlayerToActivate = 0.8f;

    private bool _isActive;
    private Action<Player>? _activateAction;
    private Player? _player;

    public bool IsActive => _isActive;

    public float Reach => distanceToPlayerToActivate;

    [Inject]
    public void Inject(Player player) => _player = player;

    public void Initialize(Action<Player> action)
    {
        _activateAction = action;
        Activate();
    }

    public void Activate() => _isActive = true;

    public void Deactivate() => _isActive = false;

    public bool CheckDistanceToPlayer() =>
        _player != null
        && MathF.Sqrt(Node.Position.FlatDistanceSquared(_player.Node.Position)) <= distanceToPlayerToActivate;

    protected override void OnStart() => Node.Get<Collider>()?.Enabled = false;

    // A fallen hero takes nothing: what he lies on would be used up on him to no effect.
    protected override void OnUpdate()
    {
        if (_isActive && _player is { IsAlive: true } && CheckDistanceToPlayer())
            _activateAction?.Invoke(_player);
    }
}
