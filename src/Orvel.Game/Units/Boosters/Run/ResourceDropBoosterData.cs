namespace Orvel.Game.Units;

/// <summary>A drop table that falls at the hero's feet at a fixed period.</summary>
public sealed class ResourceDropBoosterData : TickableBoosterData
{
    public DropData dropData = null!;

    public override bool NeedsRunHolder => true;

    public override BoosterEffect CreateEffect(EffectGrant grant) =>
        new ResourceDropBooster(this, grant.Resolver.Resolve<Broker<ResourceDropEvent>>());
}
