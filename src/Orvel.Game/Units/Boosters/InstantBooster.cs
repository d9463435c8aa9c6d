namespace Orvel.Game.Units;

/// <summary>An effect that does its work when it is granted and ends at its first tick.</summary>
public abstract class InstantBooster<T>(T data) : BoosterEffect<T>(data)
    where T : BoosterEffectData
{
    public override int TimeLeft => 0;
    public override float NormalizedTime => 1;

    public override bool Tick(Unit unit, float deltaTime) => false;

    public override void Stop(Unit unit) { }
}
