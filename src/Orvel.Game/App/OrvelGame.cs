namespace Orvel.Game.App;

/// <summary>The game's entry point.</summary>
public static class OrvelGame
{
    public const string StartScene = "StartScene";

    /// <summary>Builds the root scope, which loads the saves, and sets the start scene loading.</summary>
    /// <exception cref="DataFileException">A save file is there but cannot be opened.</exception>
    public static World Start(Host host)
    {
        var world = CreateWorld(host);
        try
        {
            AppRoot.Init(world);
        }
        catch (Exception exception) when (DataFileFaultIn(exception) is { } fault)
        {
            throw fault;
        }

        world.Scenes.Load(StartScene);
        return world;
    }

    /// <summary>An empty world that knows all of the game's content, for tools that look at it without playing.</summary>
    public static World CreateWorld(Host host)
    {
        var world = new World(host, typeof(OrvelGame).Assembly);
        WindowTemplates.AddTo(world.Content);
        return world;
    }

    /// <summary>Modules read their files as the container builds them, and it wraps what they throw.</summary>
    private static DataFileException? DataFileFaultIn(Exception? exception) =>
        exception is null ? null : exception as DataFileException ?? DataFileFaultIn(exception.InnerException);
}
