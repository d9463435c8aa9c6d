/*
 * Checks loot from the roll of a drop table to the moment a piece is picked up or expires. Tests
 * publish a drop event or call DropSpawnController directly, let the game run, then look at the
 * pieces still lying and at what the hero gained. The run times are chosen around the Prize
 * template's pickup delay of 0.5 and lifetime of 6, so changing either shifts what the tests see.
 */
namespace Orvel.Tests;

public sealed class DropTests : IDisposable
{
    /// <summary>
    /// Everything has two settings that each give one Prize, and with dropAll the tests expect
    /// exactly two pieces, whatever its dropCount of 9. It also turns the ballistic throw off, so
    /// its pieces lie in their final place at once; Scattered inherits both.
    /// </summary>
    private readonly PracticeYard _yard = new(
        """
        "Handful": { "type": "DropSet", "variants": [{ "weight": 1, "items": [{ "item": "Prize", "dropCount": 1 }] }] },
        "Thrown": {
          "type": "DropData", "dropChance": 0.25, "dropCount": 1, "dropSettings": [{ "weight": 1, "dropSet": "Handful" }]
        },
        "Everything": {
          "extends": "Thrown", "dropAll": true, "dropCount": 9, "ballisticsSettings": { "doBallisticDrop": false },
          "dropSettings": [{ "weight": 1, "dropSet": "Handful" }, { "weight": 1, "dropSet": "Handful" }]
        },
        "Wide": { "type": "DropSet", "variants": [{ "weight": 1, "spawnDistanceMultiplier": 3, "items": [{ "item": "Prize", "dropCount": 30 }] }] },
        "Scattered": { "extends": "Everything", "dropSettings": [{ "weight": 1, "dropSet": "Wide" }] },
        "Rich": { "extends": "DummyStats", "enableDrop": true, "dropSettings": "Thrown" }
        """,
        """
        "Prize": { "components": { "GameResourceObject": {
          "lifeTime": 6, "pickupDelay": 0.5, "resource": "Coins", "count": 7, "expCount": 2, "hpHeal": 30
        } } },
        "RichDummy": { "extends": "Dummy", "components": { "Enemy": { "enemyData": "Rich" } } }
        """
    );

    private TestGame Game => _yard.Game;
    /// <summary>
    /// Searches the world again on each use, so expired and collected pieces drop out of the count.
    /// Keep a local copy to follow the same pieces over time.
    /// </summary>
    private List<GameResourceObject> Lying => Game.World.FindAll<GameResourceObject>();
    private int Coins => Game.Resolve<GameResourcesModule>().Count("Coins");

    public void Dispose() => _yard.Dispose();

    [Fact]
    public void The_carry_over_makes_drops_follow_their_chance()
    {
        // The expected count is exact because the chance is carried from one death to the next: 20
        // deaths at 0.25 give 5 pieces, with no tolerance for luck.
        var dummies = Enumerable.Range(0, 20).Select(i => _yard.Spawn(i - 10, 15, "RichDummy")).ToList();
        dummies.ForEach(dummy => dummy.AutoKill());
        Assert.Equal(5, Lying.Count);
    }

    [Fact]
    public void A_thrown_piece_starts_at_its_source_rises_and_comes_to_rest_on_the_ground_nearby()
    {
        var from = new Vector3(8, 0, 12);
        // The event is expected to yield one piece each time in spite of the table's dropChance of
        // 0.25; that chance is tested through the deaths of dummies.
        Drop("Thrown", from);
        var piece = Assert.Single(Lying).Node;
        Assert.True(Vector3.Distance(from, piece.Position) < 0.5f);
        // Catches the piece in the air first; without this, one that only slid along the ground
        // would pass the checks below.
        Game.RunUntil(() => piece.Position.Y > 0.8f, 1);

        Game.Run(1);
        var ring = Game.Resolve<DropSpawnSettings>();
        Assert.InRange(piece.Position.Y, 0, 0.05f);
        Assert.InRange(piece.Position.FlatDistance(from), ring.minRadiusFromCenter, ring.maxRadiusFromCenter * 2);
    }

    [Fact]
    public void A_wide_variant_stretches_only_the_outer_edge_of_the_ring()
    {
        var from = new Vector3(8, 0, 12);
        Drop("Scattered", from);
        var ring = Game.Resolve<DropSpawnSettings>();
        // No time has to pass, since Scattered doesn't throw its pieces.
        var distances = Lying.ConvertAll(piece => piece.Node.Position.FlatDistance(from));
        Assert.All(
            distances,
            distance => Assert.InRange(distance, ring.minRadiusFromCenter, ring.maxRadiusFromCenter * 3)
        );
        // Proves that the multiplier of 3 took effect: twice the outer radius is the limit an
        // ordinary thrown piece is held to. Thirty pieces make it very likely that some land
        // beyond it.
        Assert.Contains(distances, distance => distance > ring.maxRadiusFromCenter * 2);
    }

    /// <summary>
    /// Frames alternate between the two lengths. The third row puts a very short frame before a
    /// long one, which shows up any motion that depends on a steady frame time.
    /// </summary>
    [Theory]
    [InlineData(1f / 60, 1f / 60)]
    [InlineData(1f / 360, 1f / 360)]
    [InlineData(1f / 500, 1f / 11)]
    [InlineData(1f / 10, 1f / 10)]
    public void Thrown_pieces_come_to_rest_on_the_ground_however_the_frames_fall(float odd, float even)
    {
        var from = new Vector3(8, 0, 12);
        for (var i = 0; i < 10; i++)
            Drop("Thrown", from);

        for (var (t, frame) = (0f, 0); t < 3; frame++)
        {
            var seconds = frame % 2 == 0 ? odd : even;
            Game.Step(1, seconds);
            t += seconds;
        }
        // The lower bound catches pieces that fell through the ground, the upper one those still
        // in flight.
        Assert.All(Lying, piece => Assert.InRange(piece.Node.Position.Y, 0, 0.05f));
    }

    [Theory]
    [InlineData("Thrown")]
    [InlineData("Everything")]
    public void Pieces_dropped_against_the_wall_come_to_rest_where_the_hero_can_stand(string table)
    {
        // Half a metre inside the east wall, where an enemy can stand: about half of the ring lies beyond it.
        var from = TestFight.Place(19.5f, 0);
        for (var i = 0; i < 10; i++)
            Drop(table, from);
        Game.Run(3);

        var map = Game.World.Navigation.Map!;
        // Assert.All passes on an empty list, so this makes sure there is something to check. The
        // 3 seconds also stay within the Prize's lifetime of 6.
        Assert.NotEmpty(Lying);
        Assert.All(Lying, piece => Assert.True(map.IsWalkable(piece.Node.Position), $"{piece.Node.Position}"));
        Assert.All(Lying, piece => Assert.InRange(piece.Node.Position.FlatDistance(from), 0, 2));
    }

    [Theory]
    [InlineData("Marsh1")]
    [InlineData("Hive3")]
    public void Pieces_dropped_beside_the_rocks_and_walls_of_an_arena_are_not_seen_to_jump_as_they_come_to_rest(
        string scene
    )
    {
        using var game = TestGame.Start();
        game.LoadScene(scene).Run(0.1f);
        var map = game.World.Navigation.Map!;
        // Pieces within the hero's reach could be collected, and their flight to him would count
        // as a jump, hence the 6 units kept clear below.
        var hero = game.Resolve<Player>().Node.Position;
        // Open ground right beside something solid, out of the hero's reach, where an enemy may well die.
        var edges = new List<Vector3>();
        for (var x = -30f; x < 30; x += 1.5f)
        for (var z = -30f; z < 30; z += 1.5f)
        {
            var point = new Vector3(x + 0.25f, 0, z + 0.25f);
            // A point qualifies if it is walkable itself but at least one of the four points half
            // a unit away is not.
            if (map.IsWalkable(point) && point.FlatDistance(hero) > 6 && !Neighbours(point).All(map.IsWalkable))
                edges.Add(point);
        }
        var loot = game.World.Content.Load<DropData>("LootMedium");
        edges.ForEach(point => game.Resolve<DropSpawnController>().Drop(loot, point));

        var lying = game.World.FindAll<GameResourceObject>();
        // Runs parallel to the list of pieces: the same index means the same piece, so neither
        // list may be reordered or filtered during the loop.
        var last = lying.ConvertAll(piece => piece.Node.Position);
        var longestStep = 0f;
        for (var frame = 0; frame < 120; frame++)
        {
            game.Step();
            for (var i = 0; i < lying.Count; i++)
            {
                // Measured flat, so rising and falling don't count; only a sideways shift of more
                // than 0.1 in a single frame fails the test.
                longestStep = MathF.Max(longestStep, lying[i].Node.Position.FlatDistance(last[i]));
                last[i] = lying[i].Node.Position;
            }
        }

        // Guards against a scene that offers too few edges, where the other checks would prove
        // little.
        Assert.True(edges.Count > 10, $"{edges.Count}");
        Assert.InRange(longestStep, 0, 0.1f);
        Assert.All(lying, piece => Assert.True(map.IsWalkable(piece.Node.Position), $"{piece.Node.Position}"));

        static Vector3[] Neighbours(Vector3 point) =>
            [
                point + Vector3.UnitX / 2,
                point - Vector3.UnitX / 2,
                point + Vector3.UnitZ / 2,
                point - Vector3.UnitZ / 2,
            ];
    }

    [Fact]
    public void Pieces_near_the_hero_wait_out_their_delay_and_then_pay_him()
    {
        // Makes room for the healing of 30 from each of the two pieces.
        PracticeYard.Hurt(_yard.Hero, 100);
        var (coins, health) = (Coins, _yard.Hero.Health.Value);
        Drop("Everything", _yard.Hero.Node.Position);
        // Just short of the pickup delay of 0.5, so both pieces must still lie there although the
        // hero stands on them.
        Game.Run(0.45f);
        Assert.Equal(2, Lying.Count);

        Game.Run(0.5f);
        Assert.Empty(Lying);
        // Two pieces pay 2 x 7 coins, 2 x 30 health and 2 x 2 experience.
        Assert.Equal(
            (coins + 14, health + 60, 4),
            (Coins, _yard.Hero.Health.Value, Game.Resolve<ExperienceController>().ExpCount)
        );
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 14)]
    public void Distant_pieces_expire_unless_called_in(bool calledIn, int gained)
    {
        var coins = Coins;
        Drop("Everything", new Vector3(0, 0, 18));
        // The call comes just before the lifetime of 6 runs out. The next run goes past that
        // moment, so uncalled pieces vanish without paying.
        Game.Run(5.9f);
        if (calledIn)
            Game.Resolve<Broker<ForceCollectResourceEvent>>().Publish(default);
        Game.Run(1.5f);
        Assert.Equal((0, coins + gained), (Lying.Count, Coins));

        // The same pieces come out of the pool, and must not remember the call.
        Drop("Everything", new Vector3(0, 0, 18));
        // Half a lifetime: new pieces have not expired yet, so any that are missing were drawn to
        // the hero by a remembered call.
        Game.Run(3);
        Assert.Equal(2, Lying.Count);
    }

    [Theory]
    [InlineData(1f / 60)]
    [InlineData(1f / 25)]
    [InlineData(1f / 20)]
    public void Pieces_reach_a_running_hero_at_any_frame_rate(float frame)
    {
        using var fight = new TestFight();
        fight.HoldFire();
        var game = fight.Game;
        var wallet = game.Resolve<GameResourcesModule>();
        var coins = wallet.Count("Coins");
        var coin = new Template<DropItem>(game.World.Content.Load<Template>("DroppedCoin"));
        var table = new DropData
        {
            dropAll = true,
            dropSettings =
            [
                new()
                {
                    dropSet = new DropSet
                    {
                        variants = [new() { weight = 1, items = [new() { item = coin, dropCount = 5 }] }],
                    },
                },
            ],
        };
        table.ballisticsSettings.doBallisticDrop = false;
        game.Resolve<DropSpawnController>().Drop(table, fight.Hero.Node.Position + new Vector3(0, 0, 1));

        // A slow machine's frames each hold two or more of the hero's steps.
        fight.Steer(Key.W);
        // Covers 3 seconds of game time at each rate, so a slower rate means fewer and longer
        // frames, not a shorter run.
        for (var t = 0f; t < 3; t += frame)
            game.Step(1, frame);
        Assert.Equal((0, coins + 5), (game.World.FindAll<GameResourceObject>().Count, wallet.Count("Coins")));
    }

    [Fact]
    public void Every_shipped_piece_can_be_picked_up()
    {
        // Gathers each kind of piece once, by item name, out of the shipped drop sets and puts
        // them in a single variant, so one drop brings them all. An item added to the content is
        // covered without a change here.
        var pieces = Game
            .World.Content.All<DropSet>()
            .SelectMany(set => set.variants.SelectMany(variant => variant.items))
            .DistinctBy(element => element.item.Name);
        var all = new DropSet { variants = [new() { weight = 1, items = [.. pieces] }] };
        var table = new DropData { dropAll = true, dropSettings = [new() { dropSet = all }] };
        table.ballisticsSettings.doBallisticDrop = false;
        Game.Resolve<DropSpawnController>().Drop(table, _yard.Hero.Node.Position);
        Game.Run(2);
        Assert.Empty(Lying);
        Assert.True(_yard.Has("PickupRage") && _yard.Has("PickupShield") && _yard.Has("PickupHaste"));
    }

    /// <summary>
    /// Goes through the broker, so the game's own subscriber does the spawning. The name is looked
    /// up among the loaded content, which includes the entries given to the yard above.
    /// </summary>
    private void Drop(string table, Vector3 at) =>
        Game.Resolve<Broker<ResourceDropEvent>>().Publish(new(Game.World.Content.Load<DropData>(table), at));
}
