namespace Orvel.Engine.Physics;

/// <summary>An upright body that moves over the ground by its velocity in fixed steps and slides along what is solid.</summary>
public sealed class SlidingBody : Component
{
    private const int Relaxations = 3;

    public float Radius { get; set; } = 0.45f;

    public Vector3 Velocity { get; set; }

    /// <summary>A kinematic body stays where it is put.</summary>
    public bool IsKinematic { get; set; }

    /// <summary>The space in which solid things count as in the way: floors lie below it.</summary>
    internal static Bounds Reach(Vector3 from, Vector3 to) => new(from.WithY(0.1f), to.WithY(1.5f));

    protected override void OnCreate() => Node.SmoothFixedMotion = true;

    protected override void OnEnable() => World.Service<Mover>().Bodies.Add(this);

    protected override void OnDisable() => World.Service<Mover>().Bodies.Remove(this);

    private void Move()
    {
        if (IsKinematic)
            return;
        var travel = Velocity.Flat() * GameTime.FixedDelta;
        // No part of a move is longer than the body, so that it cannot pass through a thin wall.
        var parts = Math.Max(1, (int)MathF.Ceiling(travel.Length() / Radius));
        var position = Node.Position;
        for (var i = 0; i < parts; i++)
            position = Separate(position + travel / parts);
        if (position != Node.Position)
            Node.Position = position;
    }

    private Vector3 Separate(Vector3 position)
    {
        var margin = new Vector3(Radius * 2);
        var solids = World.Physics.Near(Reach(position - margin, position + margin), Layers.Solid);
        for (var pass = 0; pass < Relaxations; pass++)
        {
            foreach (var solid in solids)
                position += solid.PushOut(position, Radius);
        }
        return position;
    }

    private sealed class Mover
    {
        public Mover(World world) => world.On(FramePhase.Physics, () => Bodies.ForEach(static body => body.Move()));

        public List<SlidingBody> Bodies { get; } = [];
    }
}
