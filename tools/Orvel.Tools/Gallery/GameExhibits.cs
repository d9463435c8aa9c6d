/*
 * Pictures the running game, starting a new TestGame for each picture. Window shots and scene
 * shots share Shoot, which arranges, lets the game settle and saves; for a scene the arranging is
 * done by MidFight. ShootMap instead replaces the game's camera with one of its own. Both reach
 * their scene through Enter.
 */
using Orvel.Driver;

namespace Orvel.Tools.Gallery;

/// <summary>Pictures of the running game: its windows, each scene as the player sees it, and maps of the scenes.</summary>
internal static class GameExhibits
{
    private const float LongestWaitForEnemies = 8;
    private const float MapHalfHeight = 24;

    private static readonly Vector2 Upright = new(540, 960);
    private static readonly Vector2 MapSize = new(1200, 1200);

    /// <summary>
    /// Each class found is created here to read its shots, so it needs a public constructor without
    /// parameters.
    /// </summary>
    public static IEnumerable<Exhibit> Windows() =>
        from type in typeof(GameExhibits).Assembly.GetTypes()
        where type.IsClass && type.IsAssignableTo(typeof(IWindowShots))
        from shot in ((IWindowShots)Activator.CreateInstance(type)!).Shots
        select new Exhibit("windows", shot.Name, album => Shoot(shot, album));

    public static IEnumerable<Exhibit> Scenes(ContentLibrary content) =>
        content
            .Names<Scene>()
            .SelectMany<string, Exhibit>(name =>
                [
                    new("scenes", name, album => Shoot(new(name, game => MidFight(game, name), Settle: 0), album)),
                    new("maps", name + ".map", album => ShootMap(name, album), OnRequest: true),
                ]
            );

    private static void Shoot(WindowShot shot, Album album)
    {
        using var game = TestGame.Start();
        game.World.Screen = Upright;
        shot.Arrange(game);
        game.Run(shot.Settle);
        album.Save(shot.Name, game.World);
    }

    private static void Enter(TestGame game, string scene)
    {
        game.Step();
        if (scene == OrvelGame.StartScene)
            return;
        // A scene with a LoadingSceneContext is not loaded directly: the SceneLoader is set going,
        // and the game runs until that scene comes up.
        if (game.World.Content.Load<Scene>(scene).Prototype.Get<LoadingSceneContext>() is null)
            game.LoadScene(scene);
        else
        {
            game.Resolve<SceneLoader>().LoadMetaOrTutor();
            game.AwaitScene(scene);
        }
    }

    private static void MidFight(TestGame game, string scene)
    {
        Enter(game, scene);
        // A scene without a hero is pictured as it stands after Enter.
        if (game.World.Find<Player>() is null)
            return;
        // Only a battle waits for enemies, looking every 0.25 seconds. If none has come within 6
        // units after 8 seconds, the picture is taken all the same.
        if (game.World.Find<BattleContext>() is not null)
            for (var waited = 0f; waited < LongestWaitForEnemies && !IsFighting(game.World); waited += 0.25f)
                game.Run(0.25f);
        game.Run(1);
    }

    private static bool IsFighting(World world) =>
        world.Find<Player>() is { } hero
        && world.FindAll<Enemy>().Any(enemy => Vector3.Distance(enemy.Node.Position, hero.Node.Position) < 6);

    private static void ShootMap(string scene, Album album)
    {
        using var game = TestGame.Start();
        Enter(game, scene);
        game.Run(0.5f);
        var world = game.World;
        var played = Camera.Main(world) ?? throw new InvalidOperationException($"{scene} has no camera.");
        // Switched off so that the map's camera takes its place; its rotation is still used below.
        played.Enabled = false;
        foreach (var canvas in world.FindAll<Canvas>())
            canvas.Node.Active = false;

        var node = new Node("Map") { LocalRotation = played.Node.Rotation };
        // Sixty units back along its own line of sight, the camera looks straight at the world's
        // origin. As it is orthographic, the distance does not change the scale: 48 units fill
        // 1200 pixels, 25 for each.
        node.LocalPosition = -node.Forward * 60;
        world.Add(node).Add(new Camera { Orthographic = true, OrthographicSize = MapHalfHeight });
        world.Screen = MapSize;
        // Gives the new camera, the hidden canvases and the new screen size a frame to take
        // effect.
        game.Step();
        album.Save(scene + ".map", world);
    }
}
