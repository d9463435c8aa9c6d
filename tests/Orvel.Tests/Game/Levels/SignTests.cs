namespace Orvel.Tests;

/// <summary>Signs read in the narrowest window the game is played in, an upright one.</summary>
public sealed class SignTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(-1.25f)]
    [InlineData(0)]
    [InlineData(1.25f)]
    public void The_sign_that_sends_the_hero_to_the_ring_can_be_read_whole_from_anywhere_on_it(float across)
    {
        _game.LoadScene("Tutorial1");
        _game.World.Screen = new(540, 960);
        var level = _game.World.Find<Level>()!.Node;
        var camera = Camera.Main(_game.World)!;
        _game.World.Find<Player>()!.Node.Position =
            level.FindChild("Exit")!.Position + camera.Node.Right.Flat() * across;
        var mover = _game.World.Find<CameraMover>()!;
        mover.Node.Position = mover.GetTargetCameraPosition();
        _game.Run(1);

        var text = level.FindChild("Leave")!.FindChild("Text")!;
        Assert.True(text.Active);
        var half = camera.Node.Right * text.Require<WorldText>().Width / 2;
        Assert.InRange(camera.WorldToScreen(text.Position - half).X, 0, _game.World.Screen.X);
        Assert.InRange(camera.WorldToScreen(text.Position + half).X, 0, _game.World.Screen.X);
    }
}
