namespace Orvel.Game.Levels;

/// <summary>One leaf of a gate and the local position at which it stands open.</summary>
public sealed class GateElement
{
    [Authored]
    private Node _gate = null!;

    [Authored]
    private Vector3 _deltaPosition;

    [Within(0, 10)]
    [Authored]
    private float _openTime;

    [Authored]
    private Ease _openEase;

    public void Open() => _gate.TweenLocalMove(_deltaPosition, _openTime).WithEase(_openEase);
}
