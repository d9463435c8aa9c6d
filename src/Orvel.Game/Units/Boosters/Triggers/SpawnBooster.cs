/*
 * Summons everything from Activate, through a Summoner built for this unit: first the units,
 * placed according to the spawn mode, then the objects.
 */
namespace Orvel.Game.Units;

/// <summary>Summons units and objects around its unit, once.</summary>
public sealed class SpawnBooster(SpawnBoosterData data, IObjectResolver resolver)
    : InstantBooster<SpawnBoosterData>(data)
{
    public override float NormalizedTime => 0;

    public override void Activate(Unit unit)
    {
        // Resolved first, so an undefined mode throws before anything has been summoned.
        var onSpawnPoints = EffectData.SpawnMode switch
        {
            SpawnBoosterData.Mode.Navmesh => false,
            SpawnBoosterData.Mode.Spawnpoints => true,
            var other => throw new ArgumentOutOfRangeException(nameof(EffectData.SpawnMode), other, null),
        };
        var summoner = new Summoner(unit, resolver, resolver.Resolve<EnemiesContainer>());
        summoner.SummonUnits(EffectData.ToSpawn, EffectData.Count, EffectData.RadiusToSpawn, onSpawnPoints);
        summoner.SummonObjects(EffectData.ToSpawnObjects, EffectData.CountObjects, EffectData.RadiusToSpawnObjects);
    }

    /// <summary>
    /// Left empty so that reactivating the effect summons nothing more.
    /// </summary>
    public override void Reactivate(Unit unit) { }
}
