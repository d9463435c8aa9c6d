namespace Orvel.Tests;

public sealed class SceneHelperTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start();

    public SceneHelperTests() => _game.Step(2);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_delayed_activation_fires_once_in_its_life()
    {
        var lamp = _game.World.Add(new Node("Lamp") { Active = false });
        var timer = _game.World.Add(new Node()).Add(new ActivateAfterScript { lifeTime = 1, OBJToActivate = lamp });
        _game.Run(0.9f);
        Assert.False(lamp.Active);
        _game.Run(0.2f);
        Assert.True(lamp.Active);

        lamp.Active = false;
        timer.Node.Active = false;
        timer.Node.Active = true;
        _game.Run(2);
        Assert.False(lamp.Active);
    }

    [Fact]
    public void A_flash_lasts_through_both_its_phases()
    {
        var burst = _game.Resolver.Instantiate(_game.World.Content.Load<Template>("FxDeathBoss"), Vector3.Zero);
        var glare = burst.FindChild("Glare")!;
        _game.Run(0.55f);
        Assert.True(glare.Exists());
        _game.Run(0.1f);
        Assert.False(glare.Exists());
    }

    [Fact]
    public void A_drag_is_reported_by_its_main_direction_and_a_still_pointer_not_at_all()
    {
        var detector = _game.World.Add(new Node()).Add<DragDetector>();
        var seen = new List<(bool End, DragDetector.DraggedDirection Direction, Vector2 Movement)>();
        detector.OnDrag += (direction, movement) => seen.Add((false, direction, movement));
        detector.OnEndDrag += (direction, movement) => seen.Add((true, direction, movement));

        IDragHandler handler = detector;
        Vector2[] steps = [new(5, 1), new(-5, 4), new(1, 5), new(3, -3), new(1e-6f, 0)];
        foreach (var step in steps)
            handler.OnDrag(new PointerData(Vector2.Zero, step));
        handler.OnDragStop(new PointerData(Vector2.Zero, new Vector2(-2, 0)));
        Assert.Equal(
            [
                (false, DragDetector.DraggedDirection.Right, steps[0]),
                (false, DragDetector.DraggedDirection.Left, steps[1]),
                (false, DragDetector.DraggedDirection.Up, steps[2]),
                (false, DragDetector.DraggedDirection.Down, steps[3]),
                (true, DragDetector.DraggedDirection.Left, new Vector2(-2, 0)),
            ],
            seen
        );
    }
}
