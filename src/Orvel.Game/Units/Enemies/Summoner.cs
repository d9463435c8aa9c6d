namespace Orvel.Game.Units;

/// <summary>Makes new units and objects around a unit, for summoning effects and AI steps alike.</summary>
internal readonly struct Summoner(Unit caller, IObjectResolver resolver, EnemiesContainer enemies)
{
    private World World => caller.World;

    /// <param name="onSpawnPoints">Use only spawn points; a unit for which there is none in the radius stays away.</param>
    public void SummonUnits(List<Template<Enemy>> templates, int count, float radius, bool onSpawnPoints)
    {
        for (var i = 0; i < count && templates.Count > 0; i++)
        {
            var template = Draw(templates);
            var point = onSpawnPoints
                ? SpawnPoint.RandomPointInRadius(World, template.Prototype.Tag, caller.Node.Position, radius, 0)
                : null;
            if (onSpawnPoints && point is null)
                continue;

            var summoned = resolver.Instantiate(template, point?.Node.Position ?? WalkablePoint(radius));
            summoned.Initialize(point);
            enemies.TryAddEnemy(summoned);
        }
    }

    public void SummonObjects(List<Template> templates, int count, float radius)
    {
        for (var i = 0; i < count && templates.Count > 0; i++)
            resolver.Instantiate(Draw(templates), WalkablePoint(radius));
    }

    private T Draw<T>(List<T> templates) => templates[World.Random.Range(0, templates.Count)];

    private Vector3 WalkablePoint(float radius)
    {
        var offset = World.Random.InUnitDisc() * radius;
        return World.Navigation.Nearest(caller.Node.Position.Flat() + new Vector3(offset.X, 0, offset.Y));
    }
}
