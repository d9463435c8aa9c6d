namespace Orvel.Game.Units;

/// <summary>Free revives for the rest of the run.</summary>
public sealed class ExtraLifeBoosterData : BoosterEffectData
{
    public int extraLives = 1;

    public override bool NeedsRunHolder => true;

    public override BoosterEffect CreateEffect(EffectGrant grant) =>
        new ExtraLifeBooster(this, grant.Resolver.Resolve<BattleRunData>());
}
