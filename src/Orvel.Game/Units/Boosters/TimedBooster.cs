namespace Orvel.Game.Units;

/// <summary>An effect that counts down from a time which each grant restarts. A time of 0 or less never runs out.</summary>
public abstract class TimedBooster<T>(T data, float time) : BoosterEffect<T>(data)
    where T : BoosterEffectData
{
    public bool HasTime => time > 0;
    public override int TimeLeft => (int)MathF.Ceiling(SecondsLeft);
    public override float NormalizedTime => HasTime ? SecondsLeft / time : 1;

    protected float SecondsLeft { get; set; }

    public override void Reactivate(Unit unit) => SecondsLeft = time;

    public override void Stop(Unit unit) => SecondsLeft = 0;

    public override bool Tick(Unit unit, float deltaTime)
    {
        SecondsLeft -= deltaTime;
        return !HasTime || SecondsLeft >= 0;
    }
}
