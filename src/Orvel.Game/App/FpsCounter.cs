namespace Orvel.Game.App;

/// <summary>Measures the frame rate, averaged over a second. The root scope removes it from the shipped game.</summary>
public sealed class FpsCounter : Component
{
    private float _seconds;
    private int _frames;

    public float FramesPerSecond { get; private set; }

    protected override void OnUpdate()
    {
        _frames++;
        _seconds += Time.UnscaledDelta;
        if (_seconds >= 1)
            (FramesPerSecond, _frames, _seconds) = (_frames / _seconds, 0, 0);
    }
}
