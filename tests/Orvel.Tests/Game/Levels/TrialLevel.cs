namespace Orvel.Tests;

/// <summary>
/// The real game in a square level made for one test, with dummies for enemies and a hero who holds his fire.
/// Places are in the level's own axes.
/// </summary>
internal sealed class TrialLevel : IDisposable
{
    public const string Scene = "Trial";
    public const string OneDummy = """ "startSpawnData": [{ "waveCapacity": 1, "enemyTags": ["Regular"] }] """;

    private const string Dummies = """
        "Dummy": { "extends": "Unit",
          "components": { "Enemy": {
            "enemyData": { "type": "EnemyCharacteristics", "damageReduceDelimiter": 1, "strength": 1, "maxHealth": 1000, "moveSpeed": 1, "enableDrop": false },
            "burnDelay": 0, "burnTime": 0 } },
          "children": { "Figure": { "components": { "ModelRenderer": { "model": "Crawler" } } } } },
        "Hulk": { "extends": "Dummy", "components": { "Enemy": { "enemyData": { "tag": "Tank", "strength": 3 } } } },
        "MarkedHulk": { "extends": "Dummy", "components": { "Enemy": { "enemyData": { "tag": "Tank", "strength": 5, "additionalTags": ["Marked"] } } } },
        "Rooted": { "extends": "Dummy", "components": { "Enemy": { "enemyData": { "tag": "Turret", "moveSpeed": 0 } } } },
        "Chief": { "extends": "Dummy", "components": { "Enemy": { "enemyData": { "tag": "Boss" } } } },
        "Box": { "extends": "Dummy", "components": { "Enemy": { "enemyData": { "tag": "Chest" } } } },
        "Friend": { "extends": "Dummy", "components": { "Enemy": { "enemyData": { "fraction": "Allies" } } } },
        "Stray": { "extends": "Dummy", "components": { "Enemy": { "enemyData": { "fraction": "Neutral1" } } } }
        """;

    /// <param name="data">The members of the level's data; likewise the entries of its children and of further definitions.</param>
    /// <param name="run">Sets the run up before the level is entered.</param>
    public TrialLevel(
        string data = OneDummy,
        string children = "",
        string definitions = "",
        Action<BattleRunData>? run = null
    )
    {
        Game = TestGame.Start(Machine(data, children, definitions));
        Game.Step();
        run?.Invoke(BattleRunScope.GetOrCreate(Game.World).Resolver.Resolve<BattleRunData>());
        Game.Resolve<Broker<SpawnNewWaveEvent>>().Subscribe(Waves.Add);
        Game.Resolve<Broker<KillAllEnemyEvent>>().Subscribe(_ => FieldCleared++);
        Game.LoadScene(Scene).Step(3);
        Hero.MainWeapon!.IsEnable = false;
    }

    public TestGame Game { get; }
    public List<SpawnNewWaveEvent> Waves { get; } = [];
    public int FieldCleared { get; private set; }
    public Player Hero => Game.Resolve<Player>();
    public Level Level => Game.Resolve<Level>();
    public ILevelScenario Scenario => Level.LevelScenario;
    public BattleRunData Run => Game.Resolve<BattleRunData>();
    public UiWindowsManager Ui => Game.Resolve<UiWindowsManager>();
    public EnemiesContainer Units => Game.Resolve<EnemiesContainer>();
    public IReadOnlyList<Enemy> Enemies => Units.GetAvailableEnemies();

    /// <summary>A machine whose content has the level, a second one, and the episode "Trials" of the two.</summary>
    /// <param name="node">Further members of the level's node, each followed by a comma.</param>
    /// <param name="root">Further members of the scene's root node, likewise.</param>
    public static FakeMachine Machine(
        string data,
        string children = "",
        string definitions = "",
        string node = "",
        string root = ""
    )
    {
        if (!data.Contains("LevelData\""))
            data =
                $""" "type": "BattleLevelData", "enemyTemplates": ["Dummy", "Hulk", "MarkedHulk", "Rooted", "Chief", "Box"], {data} """;
        var machine = new FakeMachine();
        machine.Content.Files["templates/trial.json"] = $"{{{Dummies}}}";
        machine.Content.Files["definitions/trial.json"] = $$"""
            { "Trials": { "type": "EpisodeConfig", "episodeNumber": 77, "leveling": [{}, {}, {}, {}],
                "levels": [{ "sceneName": "Trial" }, { "sceneName": "SecondTrial", "isBonus": true }] },
              {{definitions}} }
            """;
        machine.Content.Files["scenes/trial.json"] = $$"""
            { "TrialGround": { "abstract": true, "extends": "BattleScene", "children": { "Level": {
                "components": { "Arena": { "style": "MarshStyle", "smooth": 0,
                  "outline": [[-12, -12], [12, -12], [12, 12], [-12, 12]] } },
                "children": {
                  "Exit": { "position": [0, 0, 9] },
                  "Start": { "at": [[-2, -10], [0, -10], [2, -10]] },
                  "Waves": { "at": [[-10, 0], [10, 0]] },
                  "Chests": { "at": [[-3, -5], [3, -5]] },
                  "Boss": { "at": [[0, -8]] } } } } },
              "Trial": { {{root}} "extends": "TrialGround", "children": { "Level": { {{node}}
                "components": { "Level": { "levelData": { {{data}} } } },
                "children": { {{children}} } } } },
              "SecondTrial": { "extends": "Trial" } }
            """;
        return machine;
    }

    public static string Stages(params string[] stages) => $""" "levelStagesData": [{string.Join(", ", stages)}] """;

    public static string WhenLeft(int count, int capacity, string tag, string more = "") =>
        $$"""{ "conditionValue": {{count}}, "waveData": { "waveCapacity": {{capacity}}, "enemyTags": ["{{tag}}"], {{more}} } }""";

    public static string After(int seconds, int capacity, string tag) =>
        WhenLeft(seconds, capacity, tag).Insert(1, """ "conditionType": "TimeDelay", """);

    public Vector3 Place(float x, float z) => Level.Node.ToWorld(new Vector3(x, 0, z));

    public Node Find(string name) => Level.Node.FindChild(name)!;

    public void StandAt(float x, float z, float seconds = 0.05f)
    {
        Hero.Node.Position = Place(x, z);
        Game.Run(seconds);
    }

    /// <summary>Kills the oldest hostile units, all that there are now unless a number is given.</summary>
    public void Kill(int count = int.MaxValue)
    {
        foreach (var enemy in Enemies.Take(count).ToList())
            enemy.AutoKill();
        Game.Step(3);
    }

    public void KillHero() => TestFight.Wound(Hero, 1.5f);

    /// <summary>Lets a fallen hero get up with a free revive, or, when he has none, has the player give up on the lose screen.</summary>
    public void EndTheFall(bool getsUp)
    {
        Game.Run(2);
        if (getsUp)
            return;
        Assert.True(Ui.IsActive<LoseScreen>());
        Hero.DeathNotRevive();
        Game.Run(1);
    }

    public void Dispose() => Game.Dispose();
}
