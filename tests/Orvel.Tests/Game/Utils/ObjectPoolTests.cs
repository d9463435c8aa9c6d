namespace Orvel.Tests;

public sealed class ObjectPoolTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start();
    private readonly Template _spinner = Template.FromCode("Spinner", () => new Node().Add<Rotate>().Node);
    private readonly Template _spark = Template.FromCode(
        "Spark",
        () => new Node().Add(new DestroyAfterScript { lifeTime = 0.5f, usePool = true }).Node
    );

    public ObjectPoolTests() => _game.Step(2);

    private ObjectPool Pool => _game.Resolve<ObjectPool>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_released_component_comes_back_with_its_placement_reset_but_only_as_a_component()
    {
        var first = Pool.Get(_spinner.As<Rotate>());
        first.Node.LocalScale = new Vector3(3);
        Pool.Release(first);

        Assert.NotSame(first.Node, Pool.Get(_spinner));
        Assert.Same(first, Pool.Get(_spinner.As<Rotate>(), activate: false));
        Assert.Equal((Vector3.One, false), (first.Node.LocalScale, first.Node.Active));
    }

    [Fact]
    public void A_destroyed_entry_is_reported_and_replaced()
    {
        var node = Pool.Get(_spinner);
        Pool.Release(node);
        node.Destroy();
        _game.Step();

        Assert.True(Pool.Get(_spinner).Exists());
        _game.Log.TakeError("try get empty from pool Spinner");
    }

    [Fact]
    public void Low_memory_empties_the_pool()
    {
        var node = Pool.Get(_spinner);
        var spinner = Pool.Get(_spinner.As<Rotate>());
        Pool.Release(node);
        Pool.Release(spinner);
        _game.World.App.RaiseLowMemory();
        _game.Step();
        Assert.True(node.IsDestroyed && spinner.Node.IsDestroyed);
        // Nothing dead is left to be handed out, so a fresh one comes without a complaint.
        Assert.NotSame(spinner, Pool.Get(_spinner.As<Rotate>()));
    }

    [Fact]
    public void A_pooled_effect_lives_its_whole_time_after_every_activation()
    {
        var node = Pool.Get(_spark);
        for (var life = 0; life < 2; life++)
        {
            _game.Run(0.4f);
            Assert.True(node.Active);
            _game.Run(0.2f);
            Assert.False(node.Active);
            Assert.Same(node, Pool.Get(_spark));
        }
    }

    [Fact]
    public void A_pooled_effect_waits_out_a_pause()
    {
        var node = Pool.Get(_spark);
        _game.Resolve<PauseManager>().Pause(true);
        _game.Run(1);
        Assert.True(node.Active);

        _game.Resolve<PauseManager>().Pause(false);
        _game.Run(0.6f);
        Assert.False(node.Active);
    }
}
