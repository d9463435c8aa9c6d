/*
 * Counts lifeTime down by frame time while it is updated, then activates OBJToActivate and does
 * nothing more. Enabling it again restarts the countdown, unless the activation has already
 * happened.
 */
namespace Orvel.Game.Utils;

/// <summary>Activates another node after a delay, once in its life.</summary>
public sealed class ActivateAfterScript : Component
{
    [Within(0, 20)]
    public float lifeTime;
    public Node OBJToActivate = null!;

    private bool _needToActivate = true;
    private float _timeLeft;

    protected override void OnEnable() => _timeLeft = lifeTime;

    protected override void OnUpdate()
    {
        if (!_needToActivate)
            return;
        _timeLeft -= Time.Delta;
        if (_timeLeft > 0)
            return;

        OBJToActivate.Active = true;
        _needToActivate = false;
    }
}
