namespace Orvel.Game.Ui;

/// <summary>Turns its node clockwise, also in a pause.</summary>
public sealed class Spin(float degreesPerSecond = 20) : Component
{
    protected override void OnUpdate() => Node.Rotate(new Vector3(0, 0, -degreesPerSecond * Time.UnscaledDelta));
}
