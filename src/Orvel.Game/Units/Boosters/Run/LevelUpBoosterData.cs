namespace Orvel.Game.Units;

/// <summary>The experience that the hero still lacks to his next run level.</summary>
public sealed class LevelUpBoosterData : BoosterEffectData
{
    public override Regrant Regrant => Regrant.Never;
    public override bool NeedsRunHolder => true;

    public override BoosterEffect CreateEffect(EffectGrant grant) =>
        new LevelUpBooster(this, grant.Resolver.Resolve<ExperienceController>());
}
