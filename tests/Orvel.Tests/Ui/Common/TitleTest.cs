namespace Orvel.Tests;

/// <summary>The game at its title screen, where any shared window can be shown.</summary>
public abstract class TitleTest : IDisposable
{
    protected TitleTest() => Game.Step(2);

    protected TestGame Game { get; } = TestGame.Start();

    protected UiWindowsManager Windows => Game.Resolve<UiWindowsManager>();

    protected GameResourcesModule Wallet => Game.Resolve<GameResourcesModule>();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected GameResourceBase Resource(string id) => Game.Resolve<IDefinitionsProvider>().Get<GameResourceBase>(id);

    /// <summary>Shows a piece of a layout on a page of its own.</summary>
    protected T Show<T>(T piece)
        where T : Component
    {
        Game.Resolver.Instantiate(Kit.Stack(Kit.Backdrop(), piece).Node, Windows.Canvas.Node);
        Game.Step();
        return piece;
    }
}
