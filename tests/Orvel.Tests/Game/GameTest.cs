namespace Orvel.Tests;

/// <summary>Owns a running game for each test, with short ways to its services and definitions.</summary>
public abstract class GameTest(TestGame game) : IDisposable
{
    protected TestGame Game => game;
    protected GameResourcesModule Wallet => Get<GameResourcesModule>();
    protected FakeAdNetwork Ads => Game.Machine.Ads!;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected T Get<T>()
        where T : notnull => Game.Resolve<T>();

    protected T Named<T>(string name)
        where T : Definition => Game.World.Content.Load<T>(name);

    protected PriceData.PriceElement Line(string resource, uint count) => new(Named<GameResourceBase>(resource), count);
}
