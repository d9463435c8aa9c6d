using Orvel.Driver;
using Orvel.Tools.Play;

namespace Orvel.Tools.Gallery;

/// <summary>Each scene as the player sees it, a battle at its liveliest; and on request, a map of it.</summary>
internal static class SceneExhibits
{
    private const int BeatsWatched = 180;
    private const float BossWeight = 60;
    private const float MapMargin = 5;

    private static readonly Vector2 MapSize = new(1200);

    // The part of the screen that the HUD leaves free, in shares of its size.
    private static readonly Rect Stage = new(0.14f, 0.22f, 0.86f, 0.72f);

    /// <summary>Every scene; and a map of each that has an arena, for there is nothing else to map.</summary>
    public static IEnumerable<Exhibit> In(ContentLibrary content)
    {
        foreach (var name in content.Names<Scene>())
        {
            yield return new("scenes", name, album => Shoot(name, album));
            if (HasArena(content, name))
                yield return new("maps", name + ".map", album => ShootMap(name, album), OnRequest: true);
        }
    }

    private static bool HasArena(ContentLibrary content, string scene) =>
        content.Load<Scene>(scene).Prototype.GetInChildren<Arena>(includeInactive: true) is not null;

    private static TestGame Enter(string scene)
    {
        var game = TestGame.Start();
        game.Step();
        var outfit = Outfit.For(game.World.Content, scene);
        outfit?.Wear(game);
        if (game.World.Content.Load<Scene>(scene).Prototype.Get<LoadingSceneContext>() is not null)
        {
            game.Resolve<SceneLoader>().LoadMetaOrTutor();
            game.AwaitScene(scene);
        }
        else if (game.World.Content.Load<Scene>(scene).Prototype.Get<MetaContext>() is not null)
            game.EnterHubAsVeteran();
        else if (scene != game.SceneName)
            game.LoadScene(scene);
        if (outfit is not null)
        {
            game.Step(2);
            outfit.TakeBuffs(game.Resolve<Player>());
        }
        return game;
    }

    private static void Shoot(string scene, Album album)
    {
        var beats = LiveliestBeat(scene);
        using var game = Enter(scene);
        if (beats >= 0)
        {
            var fighter = NewFighter(game);
            _ = Play(game, fighter).ElementAt(beats);
            // The stick goes back to its corner, out of the fight's way.
            fighter.Rest();
        }
        if (beats < 0 && game.World.Find<LoadingSceneContext>() is null)
            game.Run(1);
        album.Save(scene, game.World);
    }

    /// <summary>Plays a battle once to find its best moment, which the same input then reaches again; -1 without one.</summary>
    private static int LiveliestBeat(string scene)
    {
        using var game = Enter(scene);
        if (game.World.Find<BattleContext>() is null)
            return -1;
        var hero = game.Resolve<Player>();
        return Play(game, NewFighter(game))
            .Select(beat => (beat, Score: Liveliness(game.World, hero)))
            .MaxBy(at => at.Score)
            .beat;
    }

    private static Fighter NewFighter(TestGame game) => new(game, new SeededRandom(1));

    /// <summary>Lets the bot fight, and yields after each of its moves.</summary>
    private static IEnumerable<int> Play(TestGame game, Fighter fighter)
    {
        var hero = game.Resolve<Player>();
        for (var beat = 0; beat < BeatsWatched && hero is { IsDestroyed: false, IsAlive: true }; beat++)
        {
            fighter.Act();
            if (hero.IsDestroyed)
                yield break;
            yield return beat;
            if (game.Ui.IsActive<ProgressionWindow>())
            {
                fighter.Rest();
                game.Run(1);
                if (game.InSight<ProgressionElement>().FirstOrDefault() is { } card)
                    new Finger(game).Tap(card);
            }
        }
    }

    // Enemies in plain sight count, but less once they crowd the hero; shots in the air add a little,
    // and a wounded hero's red haze takes away.
    private static float Liveliness(World world, Player hero)
    {
        if (world.Time.Scale == 0)
            return 0;
        var camera = Camera.Main(world)!;
        var enemies = world
            .FindAll<Enemy>()
            .Where(enemy => enemy.IsAlive && enemy.Strength > 0 && IsOnStage(enemy.Node))
            .Sum(enemy =>
                (enemy.Tag == EnemyTag.Boss ? BossWeight : MathF.Sqrt(enemy.Strength))
                * MathF.Min(1, Vector3.Distance(enemy.Node.Position, hero.Node.Position) / 3.5f)
            );
        return enemies
            * hero.Health.Ratio
            * (1 + 0.3f * Math.Min(3, world.FindAll<TrailRenderer>().Count(shot => IsOnStage(shot.Node))));

        bool IsOnStage(Node node) => Stage.Contains(camera.WorldToScreen(node.Position).AsVector2() / world.Screen);
    }

    private static void ShootMap(string scene, Album album)
    {
        using var game = Enter(scene);
        var world = game.World;
        var arena = world.Find<Arena>() ?? throw new InvalidDataException($"{scene} has no arena to map");
        // Long enough for the units that stand in the scene to appear.
        game.Run(1.2f);
        var played = Camera.Main(world)!;
        played.Enabled = false;
        foreach (var canvas in world.FindAll<Canvas>())
            canvas.Node.Active = false;

        var (min, max) = (arena.outline.Aggregate(Vector2.Min), arena.outline.Aggregate(Vector2.Max));
        var node = new Node("Map") { LocalRotation = played.Node.Rotation };
        node.LocalPosition = arena.Node.ToWorld(new Vector3(min.X + max.X, 0, min.Y + max.Y) / 2) - node.Forward * 60;
        var span = MathF.Max(max.X - min.X, (max.Y - min.Y) * -node.Forward.Y);
        world.Add(node).Add(new Camera { Orthographic = true, OrthographicSize = span / 2 + MapMargin });
        world.Screen = MapSize;
        game.Step();
        album.Save(scene + ".map", world);
    }
}
