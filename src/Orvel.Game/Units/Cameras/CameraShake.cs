/*
 * Shifts its node by random jolts at a fixed interval. StartShaking loads the counters, and
 * OnUpdate spends them one jolt at a time until none are left.
 */
namespace Orvel.Game.Units;

/// <summary>Jolts the camera a few times, ever more weakly. The mover pulls it back in between.</summary>
public sealed class CameraShake : Component
{
    [Within(0, 1)]
    public float DelayBetweenShakes;

    [Within(0, 100)]
    public int ShakesCount;
    public float ShakesStrength;
    public float StrengthDrop;

    private int _shakesLeft;
    private bool _shakingActive;
    private float _timeSinceLastShake;
    private float _currentShakeStrength;

    public void StartShaking()
    {
        _shakingActive = true;
        _shakesLeft = ShakesCount;
        // Starts with a full interval, so the first jolt comes at the next update.
        _timeSinceLastShake = DelayBetweenShakes;
        _currentShakeStrength = ShakesStrength;
    }

    public void DoShake()
    {
        var reach = _currentShakeStrength;
        // Moves only along x and z, so the height stays unchanged.
        Node.Position += new Vector3(Random.Range(-reach, reach), 0, Random.Range(-reach, reach));
    }

    protected override void OnUpdate()
    {
        if (!_shakingActive)
            return;
        _timeSinceLastShake += Time.Delta;
        if (DelayBetweenShakes <= _timeSinceLastShake)
        {
            _timeSinceLastShake = 0;
            DoShake();
            _shakesLeft--;
            // Strength 1 with a drop of 0.25 gives jolts of up to 1, 0.75, 0.5 and 0.25.
            _currentShakeStrength -= StrengthDrop;
        }
        _shakingActive = _shakesLeft > 0;
    }
}
