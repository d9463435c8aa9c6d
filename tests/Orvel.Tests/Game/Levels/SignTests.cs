namespace Orvel.Tests;

/// <summary>Signs read in the narrowest window the game is played in, an upright one.</summary>
public sealed class SignTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Each sign must read whole while the hero stands at the thing it names, anywhere across it: the opening hints at
    /// the start, the crash site's exit ring, the acid pool and the start path beside the warning, the lever's ring.
    /// </summary>
    [Theory]
    [InlineData("Tutorial1", "Steer", "Level", 0)]
    [InlineData("Tutorial2", "Gather", "Level", 0)]
    [InlineData("Tutorial1", "Leave", "Exit", -1.25f)]
    [InlineData("Tutorial1", "Leave", "Exit", 0)]
    [InlineData("Tutorial1", "Leave", "Exit", 1.25f)]
    [InlineData("Tutorial2", "Warning", "Level", -1)]
    [InlineData("Tutorial2", "Warning", "Level", 1)]
    [InlineData("Tutorial2", "Warning", "Acid", -1)]
    [InlineData("Tutorial2", "Warning", "Acid", 1)]
    [InlineData("Tutorial3", "Pull", "Switch", -1.4f)]
    [InlineData("Tutorial3", "Pull", "Switch", 0)]
    [InlineData("Tutorial3", "Pull", "Switch", 1.4f)]
    public void A_sign_can_be_read_whole_from_where_it_sends_the_hero(
        string scene,
        string sign,
        string spot,
        float across
    )
    {
        _game.LoadScene(scene);
        _game.World.Screen = new(540, 960);
        var level = _game.World.Find<Level>()!.Node;
        var camera = Camera.Main(_game.World)!;
        var at = spot == "Level" ? level : level.FindChild(spot)!;
        _game.World.Find<Player>()!.Node.Position = at.Position + camera.Node.Right.Flat() * across;
        var mover = _game.World.Find<CameraMover>()!;
        mover.Node.Position = mover.GetTargetCameraPosition();
        _game.Run(1);

        var post = level.FindChild(sign)!;
        var text = post.FindChild("Text") ?? post;
        Assert.True(text.Active);
        var half = camera.Node.Right * text.Require<WorldText>().Width / 2;
        Assert.InRange(camera.WorldToScreen(text.Position - half).X, 0, _game.World.Screen.X);
        Assert.InRange(camera.WorldToScreen(text.Position + half).X, 0, _game.World.Screen.X);
    }
}
