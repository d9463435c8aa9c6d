namespace Orvel.Game.Utils;

/// <summary>Spins its node about its own up axis.</summary>
public sealed class Rotate : Component
{
    /// <summary>In degrees a second.</summary>
    [Within(0, 3600)]
    [Authored]
    private float _rotationSpeed = 50;

    protected override void OnUpdate()
    {
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(_rotationSpeed * Time.Delta));
        Node.LocalRotation = Quaternion.Normalize(Node.LocalRotation * turn);
    }
}
