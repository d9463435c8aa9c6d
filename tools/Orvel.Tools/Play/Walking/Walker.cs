using Orvel.Driver;

namespace Orvel.Tools.Play;

/// <summary>Walks the hero to places by the stick, where there is nothing to fight.</summary>
public sealed class Walker(TestGame game)
{
    private const int FramesPerLook = 4;
    private const float LimitSeconds = 60;

    // The hero covers this much between two looks, and must not brush a pad meanwhile.
    private const float PadMargin = 0.5f;

    private readonly Thumb _thumb = new(game);

    private Vector3 Position => game.Resolve<Player>().Node.Position;

    /// <summary>Steps onto a zone, leaving it first if he stands on it, and past all others.</summary>
    public void Enter(HeroZone zone)
    {
        if (zone.IsActive)
            Leave(zone);
        WalkTo(zone.Node.Position, zone.activateRadius / 2, until: () => zone.IsActive || zone.IsDestroyed);
    }

    /// <summary>Walks until he is within reach of the goal, or the condition holds.</summary>
    public void WalkTo(Vector3 goal, float reach, Func<bool>? until = null)
    {
        var pads = game.World.FindAll<HeroZone>().FindAll(pad => !Covers(pad, goal, 0));
        var route = new Route(game.World, point => pads.Exists(pad => Covers(pad, point, PadMargin)));
        var deadline = game.Clock.UtcNow.AddSeconds(LimitSeconds);
        while (until?.Invoke() != true && Position.FlatDistance(goal) > reach)
        {
            if (game.Clock.UtcNow > deadline || route.Heading(Position, goal, reach) is not { } heading)
                throw new StuckException(game, $"the hero cannot get from {Position} to {goal}");
            _thumb.Steer(heading);
            game.Step(FramesPerLook);
        }

        _thumb.Lift();
        game.Step(2);
    }

    private void Leave(HeroZone zone)
    {
        var pads = game.World.FindAll<HeroZone>();
        var outside = Compass
            .Directions.Select(direction => zone.Node.Position + direction * (zone.activateRadius + 2 * PadMargin))
            .Where(point => game.World.Navigation.Map!.IsWalkable(point) && !pads.Exists(pad => Covers(pad, point, 0)))
            .MinBy(point => point.FlatDistance(Position));
        WalkTo(outside, PadMargin / 2, until: () => !zone.IsActive);
    }

    private static bool Covers(HeroZone pad, Vector3 point, float margin) =>
        pad.Node.Position.FlatDistance(point) < pad.activateRadius + margin;
}
