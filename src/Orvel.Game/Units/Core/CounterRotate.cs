namespace Orvel.Game.Units;

/// <summary>Rolls its node about the local X axis by as much as the hero turns.</summary>
public sealed class CounterRotate : Component
{
    private Node? _playerTransform;
    private Vector3 _previousRotation;

    [Inject]
    public void Inject(Player player) => _playerTransform = player.Node;

    protected override void OnLateUpdate()
    {
        if (!_playerTransform.Exists())
            return;
        var rotation = _playerTransform.EulerAngles;
        Node.Rotate(new Vector3(rotation.Y - _previousRotation.Y, 0, 0));
        _previousRotation = rotation;
    }
}
