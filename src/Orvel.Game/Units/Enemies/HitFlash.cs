namespace Orvel.Game.Units;

/// <summary>Brightens a body for a moment after a hit.</summary>
internal sealed class HitFlash(PropertyBlock block, float duration, float peak)
{
    private float _elapsed;
    private bool _running;

    public void Start()
    {
        _elapsed = 0;
        _running = true;
    }

    public void Stop()
    {
        _running = false;
        block.FlashHardness = 0;
    }

    public void Update(float deltaTime)
    {
        if (!_running)
            return;

        if (_elapsed > duration)
        {
            Stop();
            return;
        }

        block.FlashHardness = _elapsed * peak / duration;
        _elapsed += deltaTime;
    }
}
