namespace Orvel.Tests;

public sealed class BossDeathTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start();

    public BossDeathTests() => _game.Step(2);

    public void Dispose() => _game.Dispose();

    // The level is saved in the frame in which the boss dies, so the next frame may be a long one.
    [Theory]
    [InlineData(1f / 60)]
    [InlineData(1f / 20)]
    [InlineData(0.5f)]
    public void The_glare_flares_after_any_first_frame_and_is_gone_before_the_effect_returns_to_the_pool(float first)
    {
        var effect = _game
            .Resolve<ObjectPool>()
            .Place(_game.World.Content.Load<Template>("FxDeathBoss"), default, default);
        var glare = effect.FindChild("Glare")!.Require<SpriteRenderer>();

        _game.Step(1, first);
        var brightest = glare.Color.A;
        while (glare.Exists())
        {
            _game.Step();
            brightest = Math.Max(brightest, glare.Color.A);
        }

        Assert.InRange(brightest, 0.75f, 1f);
        Assert.True(effect.Active);
        _game.Run(1.9f);
        Assert.False(effect.Active);
    }
}
