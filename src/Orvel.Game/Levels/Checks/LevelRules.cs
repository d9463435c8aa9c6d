/*
 * Tests a level's scene against its data and reports what would stop a player from finishing it.
 * The static Check finds the hero and the grid, builds one SceneSurvey and runs the part and reach
 * rules on it, then the rules for the kind of level data. The survey's three maps decide reach:
 * AtStart for the untouched scene, ForFree for what free openers allow, Eventually for what all
 * usable openers allow. Whatever the hero needs in order to get on is tested on ForFree, optional
 * things on Eventually.
 */
namespace Orvel.Game.Levels;

/// <summary>What a scene must hold, and where, for its level to be playable to the end.</summary>
internal sealed class LevelRules(ContentCheck check, Level level, SceneSurvey scene)
{
    // A breakable or a turret may stand against a wall, as long as the hero can come this close.
    private const float ShootingDistance = 3f;

    public static void Check(ContentCheck check, Level level, Node startPoints, Node wavePoints)
    {
        // The hero and the grid may stand beside the Level instead of below it, so the search
        // starts from the topmost node.
        var root = level.Node;
        while (root.Parent is { } parent)
            root = parent;
        // The survey cannot be built without these, so a failure here ends the check and no other
        // rule reports.
        if (
            root.GetInChildren<Player>() is not { } hero
            || root.GetInChildren<NavGrid>() is not { } grid
            || grid.Inside is null
        )
        {
            check.Fail("the scene needs a Player, and a NavGrid with an inside");
            return;
        }

        var rules = new LevelRules(check, level, new SceneSurvey(root, grid));
        rules.CheckParts();
        rules.CheckReach(hero);
        // Data of a type not named here is held to the hub rules.
        switch (level.Data)
        {
            case BattleLevelData battle:
                rules.CheckWaves(battle, startPoints, wavePoints);
                break;
            case EndlessBattleLevelData endless:
                rules.CheckSpawnRing(endless);
                break;
            case PitStopLevelData pitStop:
                rules.CheckVisitors(pitStop);
                break;
            default:
                rules.CheckHub();
                break;
        }
    }

    private void CheckParts()
    {
        check.Require(scene.All<Level>().Count() == 1, "a scene holds exactly one Level");
        check.Require(scene.All<Camera>().Any(), "the scene has no camera");
        check.Require(
            level.Data is MetaLevelData || scene.All<ExitPoint>().Count() == 1,
            "a level needs exactly one ExitPoint"
        );
        foreach (var enemy in scene.All<Enemy>())
        {
            check.Require(
                enemy.Node.GetInParents<Level>() == level,
                $"{Describe(enemy.Node)} never wakes: it is not below the Level"
            );
            // Passes with zero strength, as an ally or as a breakable; levels whose data is not
            // BattleLevelData are exempt.
            check.Require(
                enemy.Strength == 0
                    || level.Data is not BattleLevelData
                    || enemy.Fraction == Fraction.Allies
                    || EnemiesContainer.IsBreakable(enemy.Tag),
                $"{Describe(enemy.Node)} is in no wave, so its strength would push the progress past 100%"
            );
        }
    }

    private void CheckReach(Player hero)
    {
        check.Require(scene.AtStart.IsWalkable(hero.Node.Position), "the hero starts inside something solid");
        // Ground uses the Eventually map, so a gap that appears only once a barrier is gone is
        // found as well.
        check.Require(
            !scene.Ground().Any(cell => cell.IsOnRim),
            "the hero can walk off the navigation grid: close the walls or enlarge it"
        );
        // A spawn point must itself lie on walkable ground; no distance is allowed for, unlike the
        // rules below.
        foreach (var point in scene.All<SpawnPoint>())
            RequireReach(point.Node, scene.ForFree.IsWalkable(point.Node.Position));
        // A breakable may wait behind something that has to be bought, but other enemies must be
        // within reach by free means alone.
        foreach (var enemy in scene.All<Enemy>())
            RequireReach(
                enemy.Node,
                SceneSurvey.Reaches(
                    EnemiesContainer.IsBreakable(enemy.Tag) ? scene.Eventually : scene.ForFree,
                    enemy.Node,
                    ShootingDistance
                )
            );
        foreach (var pickUp in scene.All<LocationObjectCollider>())
            RequireReach(pickUp.Node, SceneSurvey.Reaches(scene.Eventually, pickUp.Node, pickUp.Reach));
        // An exit must be reachable without a purchase. For a zone with radius 2, walkable ground
        // has to come closer than 2, since Reaches compares strictly.
        foreach (var zone in scene.All<HeroZone>())
        {
            RequireReach(
                zone.Node,
                SceneSurvey.Reaches(
                    zone is ExitPoint ? scene.ForFree : scene.Eventually,
                    zone.Node,
                    zone.activateRadius
                )
            );
            // Standing exactly on the edge fails too: with radius 2 the hero must start more than
            // 2 away.
            check.Require(
                zone.Node.Position.FlatDistance(hero.Node.Position) > zone.activateRadius,
                $"the hero starts inside {Describe(zone.Node)}"
            );
        }
    }

    private string Describe(Node node) => $"'{node.Name}' at {Describe(node.Position)}";

    /// <summary>A place as the level's author writes it.</summary>
    private string Describe(Vector3 position)
    {
        // Goes from world to level space and leaves the height out. The format keeps one decimal
        // at most and has its own section for zero, so 2.46 becomes 2.5 and -0.04 becomes 0, not
        // -0.
        Matrix4x4.Invert(level.Node.WorldMatrix, out var toLevel);
        var place = Vector3.Transform(position, toLevel);
        return $"({place.X:0.#;-0.#;0}, {place.Z:0.#;-0.#;0})";
    }

    private void RequireReach(Node node, bool isReached) =>
        check.Require(isReached, $"the hero cannot reach {Describe(node)}");

    /// <summary>
    /// The opening spawns and the stage waves draw on separate containers, so each set of tags is
    /// matched only against its own points.
    /// </summary>
    private void CheckWaves(BattleLevelData data, Node startPoints, Node wavePoints)
    {
        CheckPoints(data.StartSpawnData, startPoints);
        CheckPoints(data.LevelStagesData.Select(stage => stage.WaveData), wavePoints);

        void CheckPoints(IEnumerable<WaveData> waves, Node container)
        {
            // The level takes only the points that are switched on as it starts, so a switched-off container has none.
            List<SpawnPoint> points = IsSwitchedOn(container) ? container.GetAllInChildren<SpawnPoint>() : [];
            check.Require(
                !points.Any(point => point.IsBoundToUnit),
                $"'{container.Name}' holds a point that is bound to a unit and will move away"
            );
            // One accepting point is enough for a tag, and Distinct keeps a tag used by several
            // waves from being reported more than once. With no points, each tag fails.
            foreach (var tag in waves.SelectMany(wave => wave.EnemyTags).Distinct())
                check.Require(points.Any(point => point.Accepts(tag)), $"no point in '{container.Name}' accepts {tag}");
        }
    }

    /// <summary>
    /// Climbs to the root, because a node that is on itself still counts as off below a
    /// switched-off parent.
    /// </summary>
    private static bool IsSwitchedOn(Node node) =>
        node.Active && (node.Parent is not { } parent || IsSwitchedOn(parent));

    /// <summary>
    /// The hero may stand on any ground cell when an enemy is due, so for each enemy tag every cell
    /// needs an accepting point between the near and far distances around it.
    /// </summary>
    private void CheckSpawnRing(EndlessBattleLevelData data)
    {
        var (near, far) = (data.MinFromPlayerSpawnDistance, data.MaxFromPlayerSpawnDistance);
        var ground = scene.Ground().Select(cell => cell.Position).ToList();
        var points = scene.Root.GetAllInChildren<SpawnPoint>();
        foreach (
            var tag in data.AllWaves.SelectMany(wave => wave.Enemies).Select(enemy => enemy.Prototype.Tag).Distinct()
        )
        {
            // Bound points are left out, as they do not stay where they are placed.
            var accepting = points.Where(point => point.Accepts(tag) && !point.IsBoundToUnit).ToList();
            // FindIndex gives -1 when every cell is served; otherwise the first unserved cell
            // stands for the rest in the message.
            var safeSpot = ground.FindIndex(spot => !accepting.Exists(point => point.IsInRing(spot, far, near)));
            if (safeSpot >= 0)
                check.Fail($"no {tag} can spawn round a hero at {Describe(ground[safeSpot])}");
        }
        // A retired point must not count as being in the ring again. With a far distance of 12,
        // ground exactly 12 from the retirement place already fails.
        check.Require(
            !points.Any(point => point.IsBoundToUnit)
                || ground.TrueForAll(spot => spot.FlatDistance(SpawnPoint.RetiredPosition) > far),
            "the spawn ring reaches the place where bound points retire"
        );
    }

    /// <summary>
    /// Visitors are not in the scene yet, so their prototype's radius is tested at the way point
    /// where they will appear.
    /// </summary>
    private void CheckVisitors(PitStopLevelData data)
    {
        foreach (var angel in data.angelData)
            CheckVisitor(angel.unit.Prototype, data.angelWayPointNameToSpawn);
        foreach (var shop in data.shopData)
            CheckVisitor(shop.unit.Prototype, data.shopWayPointNameToSpawn);

        void CheckVisitor(HeroZone visitor, string wayPointName)
        {
            // If several way points share the name, only the first one found is tested.
            if (
                scene.Root.GetAllInChildren<WayPoint>().FirstOrDefault(point => point.Name == wayPointName) is
                { } wayPoint
            )
                RequireReach(wayPoint.Node, SceneSurvey.Reaches(scene.ForFree, wayPoint.Node, visitor.activateRadius));
            else
                check.Fail($"there is no way point '{wayPointName}'");
        }
    }

    private void CheckHub()
    {
        check.Require(
            !scene.All<ActivationPoint>().Any(point => point.DropsLoot),
            "drop tables work only in battle scenes"
        );
        var shops = scene.All<ShopEnterPointBase>().ToList();
        check.Require(shops.DistinctBy(shop => shop.WindowName).Count() == shops.Count, "two shops share a name");

        var zones = scene.All<HeroZone>().ToList();
        // Comparing a zone only with those before it takes each pair once: the third zone is held
        // against the first and second. Circles may touch, so radii 2 and 3 pass at distance 5.
        foreach (var (index, zone) in zones.Index())
        {
            check.Require(MathF.Abs(zone.Node.Position.Y) < 0.1f, $"{Describe(zone.Node)} is not at ground height");
            foreach (var other in zones.Take(index))
                check.Require(
                    zone.Node.Position.FlatDistance(other.Node.Position) >= zone.activateRadius + other.activateRadius,
                    $"{Describe(zone.Node)} overlaps {Describe(other.Node)}"
                );
        }
    }
}
