namespace Orvel.Game.Units;

/// <summary>Asks for its table to be dropped where the hero stands, at every tick.</summary>
public sealed class ResourceDropBooster(ResourceDropBoosterData data, Broker<ResourceDropEvent> publisher)
    : TickableBooster<ResourceDropBoosterData>(data)
{
    protected override void OnTick(Unit unit) =>
        publisher.Publish(new ResourceDropEvent(EffectData.dropData, unit.Node.Position));
}
