namespace Orvel.Game.Utils;

/// <summary>Turns its node with the camera, about the vertical axis only.</summary>
public sealed class LookAtCameraXZ : Component
{
    private Camera? _camera;

    protected override void OnStart() => _camera = Camera.Main(World);

    protected override void OnLateUpdate()
    {
        if (_camera.Exists())
            Node.EulerAngles = Node.EulerAngles.WithY(_camera.Node.EulerAngles.Y);
    }
}
