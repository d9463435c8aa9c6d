namespace Orvel.Game.Units;

/// <summary>The definition of an effect that acts at a fixed period.</summary>
public abstract class TickableBoosterData : BoosterEffectData
{
    public const int Endless = -1;

    [Within(0, 200)]
    public int tickCount;

    [Within(0, 20)]
    public float tickDelay;

    public override void Check(ContentCheck check)
    {
        base.Check(check);
        check.Require(tickDelay > 0, "tickDelay must be above 0");
        check.Require(tickCount is Endless or > 0, "tickCount must be above 0, or -1 for endless");
    }
}
