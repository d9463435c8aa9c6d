namespace Orvel.Game.Units;

/// <summary>Settings of <see cref="SpawnState"/>.</summary>
public sealed class SpawnStateData : FSMStateData, IChecked
{
    /// <summary>Where the enemies appear: anywhere walkable, or on spawn points.</summary>
    public enum Mode
    {
        Navmesh = 0,
        Spawnpoints = 1,
    }

    public float RadiusToSpawn;
    public List<Template<Enemy>> ToSpawn = [];
    public int Count;
    public Mode SpawnMode;
    public float RadiusToSpawnObjects;
    public List<Template> ToSpawnObjects = [];
    public int CountObjects;

    public void Check(ContentCheck check)
    {
        check.Require(Count <= 0 || ToSpawn.Count > 0, "toSpawn is empty");
        check.Require(CountObjects <= 0 || ToSpawnObjects.Count > 0, "toSpawnObjects is empty");
    }
}

/// <summary>Summons enemies and objects around the enemy.</summary>
public sealed class SpawnState(
    Enemy enemy,
    SpawnStateData data,
    IObjectResolver resolver,
    EnemiesContainer enemiesContainer
) : FSMStateThroughTransition
{
    private World World => enemy.World;

    public override FSMEntity EnterAndGetNext(FSMState previousState)
    {
        for (var i = 0; i < data.Count; i++)
            Summon(Draw(data.ToSpawn));
        for (var i = 0; i < data.CountObjects; i++)
            resolver.Instantiate(Draw(data.ToSpawnObjects), WalkablePoint(data.RadiusToSpawnObjects));
        return Next[0];
    }

    private void Summon(Template<Enemy> template)
    {
        SpawnPoint? point = null;
        if (data.SpawnMode == SpawnStateData.Mode.Spawnpoints)
        {
            point = SpawnPoint.RandomPointInRadius(
                World,
                template.Prototype.Tag,
                enemy.Node.Position,
                data.RadiusToSpawn,
                0
            );
            if (point is null)
                return;
        }

        var summoned = resolver.Instantiate(template, point?.Node.Position ?? WalkablePoint(data.RadiusToSpawn));
        summoned.Initialize(point, null);
        enemiesContainer.TryAddEnemy(summoned);
    }

    private T Draw<T>(List<T> templates) => templates[World.Random.Range(0, templates.Count)];

    private Vector3 WalkablePoint(float radius)
    {
        var offset = World.Random.InUnitDisc() * radius;
        return World.Navigation.Nearest(enemy.Node.Position.WithY(0) + new Vector3(offset.X, 0, offset.Y));
    }
}
