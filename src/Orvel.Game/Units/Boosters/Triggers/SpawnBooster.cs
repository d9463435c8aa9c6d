namespace Orvel.Game.Units;

/// <summary>Summons units and objects around its unit, once.</summary>
public sealed class SpawnBooster(SpawnBoosterData data, IObjectResolver resolver)
    : InstantBooster<SpawnBoosterData>(data)
{
    public override float NormalizedTime => 0;

    public override void Activate(Unit unit)
    {
        var random = unit.World.Random;
        var units = EffectData.ToSpawn;
        for (var i = 0; i < EffectData.Count && units.Count > 0; i++)
            Summon(unit, units[random.Range(0, units.Count)]);

        var objects = EffectData.ToSpawnObjects;
        for (var i = 0; i < EffectData.CountObjects && objects.Count > 0; i++)
            resolver.Instantiate(
                objects[random.Range(0, objects.Count)],
                WalkablePointNear(unit, EffectData.RadiusToSpawnObjects)
            );
    }

    public override void Reactivate(Unit unit) { }

    private static Vector3 WalkablePointNear(Unit unit, float radius)
    {
        var offset = unit.World.Random.InUnitDisc() * radius;
        return unit.World.Navigation.Nearest(unit.Node.Position.Flat() + new Vector3(offset.X, 0, offset.Y));
    }

    private void Summon(Unit summoner, Template<Enemy> template)
    {
        var point = EffectData.SpawnMode switch
        {
            SpawnBoosterData.Mode.Navmesh => null,
            SpawnBoosterData.Mode.Spawnpoints => SpawnPoint.RandomPointInRadius(
                summoner.World,
                template.Prototype.Tag,
                summoner.Node.Position,
                EffectData.RadiusToSpawn,
                0
            ),
            var other => throw new ArgumentOutOfRangeException(nameof(EffectData.SpawnMode), other, null),
        };
        if (point is null && EffectData.SpawnMode == SpawnBoosterData.Mode.Spawnpoints)
            return;

        var enemy = resolver.Instantiate(
            template,
            point?.Node.Position ?? WalkablePointNear(summoner, EffectData.RadiusToSpawn)
        );
        enemy.Initialize(point, null);
        resolver.Resolve<EnemiesContainer>().TryAddEnemy(enemy);
    }
}
