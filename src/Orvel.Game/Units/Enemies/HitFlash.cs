namespace Orvel.Game.Units;

/// <summary>Brightens a body for a moment after a hit.</summary>
internal sealed class HitFlash(PropertyBlock block, float duration, float peak)
{
    private float _elapsed;
    private bool _running;
    private bool _shown;

    public void Start()
    {
        _elapsed = 0;
        _running = true;
        _shown = false;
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
            if (_shown)
            {
                Stop();
                return;
            }
            // A frame longer than the whole flash would end it before it was ever lit: it shows its peak for that one
            // frame instead.
            block.FlashHardness = peak;
            _shown = true;
            return;
        }

        block.FlashHardness = _elapsed * peak / duration;
        _shown |= _elapsed > 0;
        _elapsed += deltaTime;
    }
}
