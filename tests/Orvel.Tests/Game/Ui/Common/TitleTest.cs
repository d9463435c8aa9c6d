namespace Orvel.Tests;

/// <summary>The game at its title screen, where any shared window can be shown.</summary>
public abstract class TitleTest : GameTest
{
    protected TitleTest()
        : base(TestGame.Start()) => Game.Step(2);

    protected UiWindowsManager Windows => Game.Resolve<UiWindowsManager>();

    protected GameResourceBase Resource(string id) => Named<GameResourceBase>(id);

    /// <summary>Shows a piece of a layout on a page of its own.</summary>
    protected T Show<T>(T piece)
        where T : Component
    {
        Game.Resolver.Instantiate(Kit.Stack(Kit.Backdrop(), piece).Node, Windows.Canvas.Node);
        Game.Step();
        return piece;
    }
}
