namespace Orvel.Game.Units;

/// <summary>An effect that stays until it is removed.</summary>
public abstract class LastingBooster<T>(T data) : BoosterEffect<T>(data)
    where T : BoosterEffectData
{
    public override int TimeLeft => 0;
    public override float NormalizedTime => 1;

    public override bool Tick(Unit unit, float deltaTime) => true;
}
