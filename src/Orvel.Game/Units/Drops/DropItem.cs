namespace Orvel.Game.Units;

/// <summary>Anything that a drop table can throw.</summary>
public abstract class DropItem : Component
{
    public const float GroundLevelY = -1;

    /// <summary>The gravity by which the look-ahead ray is aimed, whatever the table's own.</summary>
    internal const float RayGravity = 9.81f;

    /// <summary>
    /// A longer frame is flown in parts. The ray looks ahead along the heading at the end of the step, and over a long
    /// step that heading can point into the ground while the arc is still well above it, which would leave the item
    /// hanging in the air.
    /// </summary>
    private const float LongestStepSeconds = 1f / 30;

    /// <summary>Set while the item is in the air: resources wait to be picked up, and a location object to turn.</summary>
    protected bool isDropping;

    public abstract bool UsePool { get; }

    /// <summary>Flies along an arc, starting a lower one at each contact until the bounces are used up.</summary>
    public async Task BallisticDrop(Vector3 from, Vector3 launchVelocity, BallisticsSettings settings, int mask)
    {
        var velocity = launchVelocity;
        var t = 0f;
        var bounces = 0;
        isDropping = true;
        Node.Position = from;
        while (isDropping && !IsDestroyed)
        {
            var frame = Time.Delta;
            var parts = Math.Max(1, (int)MathF.Ceiling(frame / LongestStepSeconds));
            for (var part = 0; part < parts && isDropping; part++)
            {
                t += frame / parts * settings.dropSpeed;
                var next = from + velocity * t;
                next.Y = MathF.Max(0, next.Y - settings.dropGravity * t * t / 2);

                if (
                    t >= settings.maxLifeTime
                    || HitsOnTheWayTo(next, velocity.WithY(velocity.Y - RayGravity * t), mask)
                )
                {
                    isDropping = bounces++ < settings.bounceCount;
                    (from, t) = (next, 0);
                    velocity.Y *= settings.velocityMultiplierAfterEachBounce;
                    if (isDropping)
                        velocity = Rebound(from, velocity, settings);
                }
                Node.Position = next;
            }
            if (isDropping)
                await Wait.NextFrame();
        }
        if (!IsDestroyed)
            Node.Position = OnOpenGround(World, Node.Position);
    }

    /// <summary>
    /// The point, or the nearest one where the hero can stand if it is not. Walls do not stop a flight, and a bounce
    /// carries on through an obstacle, so a piece would otherwise come to rest beyond the arena's edge or inside a
    /// rock, where the hero could never come near enough to pick it up.
    /// </summary>
    internal static Vector3 OnOpenGround(World world, Vector3 point) =>
        world.Navigation.Map is { } map && !map.IsWalkable(point) ? map.Nearest(point).WithY(point.Y) : point;

    /// <summary>
    /// A bounce carries the piece on in the direction of its throw. Where that would take it off open ground, it
    /// bounces onto the nearest open ground instead, or in place when it is already there: moved back only once it
    /// lay still, it would be seen to jump aside.
    /// </summary>
    private Vector3 Rebound(Vector3 from, Vector3 velocity, BallisticsSettings settings)
    {
        if (World.Navigation.Map is not { } map)
            return velocity;
        var gravity = settings.dropGravity;
        var airborne =
            (velocity.Y + MathF.Sqrt(MathF.Max(0, velocity.Y * velocity.Y + 2 * gravity * from.Y))) / gravity;
        var time = MathF.Min(airborne, settings.maxLifeTime);
        if (map.IsWalkable(from + velocity.WithY(0) * time))
            return velocity;
        var aside = time > 0 ? (map.Nearest(from) - from).WithY(0) / time : Vector3.Zero;
        return aside.WithY(velocity.Y);
    }

    private bool HitsOnTheWayTo(Vector3 next, Vector3 heading, int mask) =>
        World.Physics.Raycast(Node.Position, heading, out _, Vector3.Distance(Node.Position, next), mask);
}
