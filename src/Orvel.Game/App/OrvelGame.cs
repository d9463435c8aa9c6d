namespace Orvel.Game.App;

/// <summary>The game's entry point.</summary>
public static class OrvelGame
{
    public const string StartScene = "StartScene";

    /// <summary>Builds the root scope, which loads the saves, and sets the start scene loading.</summary>
    /// <exception cref="DataFileException">A save file is there but cannot be opened.</exception>
    public static World Start(Host host)
    {
        var world = new World(host);
        WindowTemplates.AddTo(world.Content);
        AppRoot.Init(world);
        world.Scenes.Load(StartScene);
        return world;
    }
}
