namespace Orvel.Game.Ui;

/// <summary>Makes its node swell and shrink to draw the eye, also in a pause.</summary>
public sealed class Pulse(float amount = 0.04f, float seconds = 1.2f) : Component
{
    private float _phase;

    protected override void OnUpdate()
    {
        _phase = (_phase + Time.UnscaledDelta / seconds) % 1;
        Node.LocalScale = new Vector3(1 + amount * MathF.Sin(_phase * MathF.Tau));
    }

    protected override void OnDisable() => Node.LocalScale = Vector3.One;
}
