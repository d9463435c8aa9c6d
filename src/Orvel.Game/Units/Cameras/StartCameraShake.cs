namespace Orvel.Game.Units;

/// <summary>Shakes the camera whenever its node is switched on, and switches the node off again.</summary>
public sealed class StartCameraShake : Component
{
    public CameraShake Shaker = null!;

    protected override void OnEnable()
    {
        Shaker.StartShaking();
        Node.Active = false;
    }
}
