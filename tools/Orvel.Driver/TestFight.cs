namespace Orvel.Driver;

/// <summary>
/// The real game in an open field whose only wave never comes, so that a fight holds just what is put into it.
/// Places are as the player sees them: x to the right and z up the screen, with the hero starting at (0, 0).
/// </summary>
public sealed class TestFight : IDisposable
{
    private const string SceneName = "OpenField";
    private const string SceneJson = """
        { "OpenField": { "extends": "MarshScene", "children": { "Level": {
          "components": {
            "Level": { "levelData": { "extends": "MarshBattle", "levelStagesData": [
              { "conditionType": "TimeDelay", "conditionValue": 100000, "waveData": { "waveCapacity": 1, "enemyTags": ["Swarm"] } }
            ] } },
            "Arena": { "outline": [[-20, -20], [20, -20], [20, 20], [-20, 20]], "smooth": 0 }
          },
          "children": {
            "Exit": { "position": [0, 0, 18] },
            "Waves": { "at": [[-4, 6], [4, 6]] },
            "North": { "extends": "WayPoint", "position": [0, 0, 7] },
            "East": { "extends": "WayPoint", "position": [5, 0, 2] },
            "South": { "extends": "WayPoint", "position": [0, 0, -4] },
            "West": { "extends": "WayPoint", "position": [-5, 0, 2] },
            "Targets": { "extends": "TargetingPoint", "at": [[0, 0], [-3, 3], [3, 3], [0, 6], [-3, -3], [3, -3]] }
          }
        } } } }
        """;

    private static readonly Quaternion View = Rotations.Yaw(45);

    /// <param name="templates">Further templates, as the text of a content file.</param>
    public TestFight(
        string templates = "{}",
        int seed = 1,
        FakeAdNetwork? ads = null,
        string definitions = "{}",
        Action<TestGame>? beforeRun = null
    )
    {
        var machine = new FakeMachine(seed) { Ads = ads };
        machine.Content.Files["scenes/open-field.json"] = SceneJson;
        machine.Content.Files["templates/open-field.json"] = templates;
        machine.Content.Files["definitions/open-field.json"] = definitions;
        Game = TestGame.Start(machine);
        Game.Step();
        beforeRun?.Invoke(Game);
        Enter();
    }

    public TestGame Game { get; }
    public World World => Game.World;
    public Player Hero { get; private set; } = null!;
    public IReadOnlyList<Enemy> Enemies => Game.Resolve<EnemiesContainer>().GetAvailableEnemies();

    /// <summary>Loads the field anew, as the next level of the same run.</summary>
    public void Enter()
    {
        Game.LoadScene(SceneName).Step(2);
        Hero = Game.Resolve<Player>();
    }

    public static Vector3 Place(float x, float z) => Vector3.Transform(new Vector3(x, 0, z), View);

    /// <summary>Starts a unit's life as a wave does, facing the hero, without waiting for it to appear.</summary>
    public Enemy Summon(string template, float x, float z)
    {
        var enemy = Game.Resolve<ObjectPool>().Get(new Template<Enemy>(World.Content.Load<Template>(template)));
        enemy.Node.Position = Place(x, z);
        enemy.Node.Rotation = Rotations.Look(Hero.Node.Position - enemy.Node.Position);
        enemy.Initialize(null);
        Game.Resolve<EnemiesContainer>().TryAddEnemy(enemy);
        return enemy;
    }

    public Enemy Spawn(string template, float x, float z)
    {
        var enemy = Summon(template, x, z);
        Game.RunUntil(() => enemy.IsAlive);
        return enemy;
    }

    public void Equip(string weapon) =>
        Hero.SetupWeapon(World.Content.Load<WeaponDataConfig>(weapon).AsZeroLevelWeaponData());

    public void HoldFire() => Hero.MainWeapon!.IsEnable = false;

    /// <summary>Holds one key down and lets go of the others; none stops the hero.</summary>
    public void Steer(Key? key)
    {
        World.Input.ReleaseAllKeys();
        if (key is { } held)
            World.Input.SetKey(held, true);
    }

    /// <summary>Takes a share of a unit's full health, past its armour.</summary>
    public static void Wound(Unit unit, float share) =>
        unit.GetDamage(
            unit.Health.MaxValue * share * unit.Parameters.DamageReduceDelimiter + unit.Parameters.Armor,
            0,
            false,
            DamageType.Weapon,
            nameof(TestFight)
        );

    public void Dispose() => Game.Dispose();
}
