/*
 * Gathers frame time until it exceeds the delay, then calls the subclass's OnTick and counts the
 * tick. Returning false once the count is used up makes the holder end the effect.
 */
namespace Orvel.Game.Units;

/// <summary>An effect that acts at a fixed period, at most once a frame.</summary>
public abstract class TickableBooster<T>(T data) : BoosterEffect<T>(data)
    where T : TickableBoosterData
{
    private int _passedTicks;
    private float _currentDelay;
    private float _passedTime;

    public bool HasTicks => IsEndless || _passedTicks < EffectData.tickCount;
    public int TotalTime => IsEndless ? -1 : (int)(EffectData.tickDelay * EffectData.tickCount);
    public override int TimeLeft => IsEndless ? -1 : TotalTime - (int)_passedTime;
    public override float NormalizedTime => IsEndless ? 1 : (float)TimeLeft / TotalTime;

    private bool IsEndless => EffectData.tickCount == TickableBoosterData.Endless;

    public override void Reactivate(Unit unit)
    {
        _passedTime = 0;
        _passedTicks = 0;
        _currentDelay = 0;
    }

    public override bool Tick(Unit unit, float deltaTime)
    {
        _currentDelay += deltaTime;
        _passedTime += deltaTime;
        // The remainder is kept so the period does not drift: with a delay of 1 and steps of 0.6,
        // the second step acts and carries 0.2 over. A long frame acts once and leaves its surplus
        // for later frames.
        if (_currentDelay > EffectData.tickDelay)
        {
            _passedTicks++;
            _currentDelay -= EffectData.tickDelay;
            OnTick(unit);
        }
        return HasTicks;
    }

    public override void Stop(Unit unit)
    {
        _passedTicks = EffectData.tickCount;
        _passedTime = TotalTime;
    }

    protected abstract void OnTick(Unit unit);
}
