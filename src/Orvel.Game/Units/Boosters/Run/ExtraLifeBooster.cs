namespace Orvel.Game.Units;

/// <summary>Sets the run's free revives; a second grant refills them rather than adding to them.</summary>
public sealed class ExtraLifeBooster(ExtraLifeBoosterData data, BattleRunData battleRunData)
    : LastingBooster<ExtraLifeBoosterData>(data)
{
    public override int TimeLeft => -1;

    public override void Reactivate(Unit unit) => battleRunData.freeRevives = EffectData.extraLives;

    public override void Stop(Unit unit) => battleRunData.freeRevives = 0;
}
