/*
 * Proposes spots for each kind of scenery, on a jittered grid or in a row along the arena's edge,
 * and places a prop where the spot passes the tests for band, obstacles and view. Taken ground is
 * collected once, on construction, so the level's objects must exist by then. Spots come lazily
 * and draw from the same dice as sizes, models and turns, so an added or removed draw changes the
 * layout that follows.
 */
namespace Orvel.Game.Levels;

/// <summary>Strews a style's scenery round an arena, clear of its paving, ponds and objects.</summary>
internal sealed class ArenaDresser(Arena arena, Dice dice)
{
    private const float Jitter = 0.45f;
    private const float Elbowroom = 0.3f;

    // From the camera, a metre of height covers about this much of the ground behind it.
    private const float HiddenPerHeight = 0.7f;

    private readonly List<(Vector2 Centre, float Radius)> _taken = [.. TakenGround(arena)];

    public void Dress(Node scenery)
    {
        foreach (var dressing in arena.style.dressing.Values.OfType<ArenaDressing>())
        foreach (var spot in dressing.aligned ? Row(dressing) : Spots(dressing))
        {
            // The height test below needs the size, so a rejected spot uses up this draw too.
            var size = float.Lerp(dressing.sizes.X, dressing.sizes.Y, dice.Next());
            var beyondEdge = Polygon.SignedDistance(arena.Edge, spot);
            var floor = beyondEdge > arena.style.verge ? -arena.style.drop : 0f;
            if (!Fits(dressing, spot, beyondEdge) || HidesGround(spot, floor + dressing.height * size))
                continue;
            var model = dressing.models[(int)(dice.Next() * dressing.models.Length)];
            var prop = new Node("Prop")
            {
                LocalPosition = spot.OnGround().WithY(floor),
                LocalRotation = dressing.aligned ? FacingOutwards(spot) : Rotations.Yaw(360f * dice.Next()),
                LocalScale = new Vector3(size),
            };
            prop.Add(new ModelRenderer { Model = model });
            scenery.AddChild(prop);
        }
    }

    private static IEnumerable<(Vector2, float)> TakenGround(Arena arena)
    {
        // Spots and the edge are in the arena's own space, while node positions are in the
        // world's.
        Matrix4x4.Invert(arena.Node.WorldMatrix, out var toArena);
        foreach (var component in arena.Node.GetAllInChildren<Component>(includeInactive: true))
        {
            var radius = component switch
            {
                HeroZone zone => zone.activateRadius,
                SphereCollider sphere => sphere.WorldRadius,
                LocationObjectCollider pickUp => pickUp.Reach,
                _ => 0f,
            };
            if (radius > 0f)
                yield return (Vector3.Transform(component.Node.Position, toArena).XZ(), radius + Elbowroom);
        }
    }

    private IEnumerable<Vector2> Spots(ArenaDressing dressing)
    {
        var (min, max) = Polygon.Extent(arena.Edge);
        var reach = dressing.ponds ? 0f : MathF.Max(0f, dressing.band.Y);
        for (var z = min.Y - reach; z <= max.Y + reach; z += dressing.spacing)
        for (var x = min.X - reach; x <= max.X + reach; x += dressing.spacing)
            yield return new Vector2(x, z) + new Vector2(dice.Signed(), dice.Signed()) * Jitter * dressing.spacing;
    }

    private IEnumerable<Vector2> Row(ArenaDressing dressing)
    {
        var line = Polygon.Grow(arena.Edge, (dressing.band.X + dressing.band.Y) / 2);
        var along = dressing.spacing / 2;
        for (var i = 0; i < line.Length; i++)
        {
            var (from, to) = (line[i], line[(i + 1) % line.Length]);
            var length = Vector2.Distance(from, to);
            // What is left over carries on round the corner: with a spacing of 2 and a first side
            // of 6, copies stand at 1, 3 and 5, and the next side starts at 1.
            for (; along < length; along += dressing.spacing)
                yield return Vector2.Lerp(from, to, along / length);
            along -= length;
        }
    }

    private bool Fits(ArenaDressing dressing, Vector2 spot, float beyondEdge)
    {
        // Distances are negative inside a pond, so the sign is turned to make depth positive.
        // Without ponds the result is hugely negative, which keeps pond scenery out and lets land
        // scenery pass.
        var intoPond = -DistanceTo(arena.ponds, spot);
        var distance = dressing.ponds ? intoPond : beyondEdge;
        return distance >= dressing.band.X
            && distance <= dressing.band.Y
            && (dressing.ponds || (intoPond < -Elbowroom && DistanceTo(arena.paving, spot) > Elbowroom))
            && !_taken.Exists(taken => Vector2.Distance(taken.Centre, spot) < taken.Radius);
    }

    private Quaternion FacingOutwards(Vector2 spot)
    {
        // The signed distance rises fastest straight away from the edge, so its slopes give the
        // direction. Beside a straight edge that faces +x they are 0.6 and 0.
        return Rotations.Look(new Vector3(Slope(Vector2.UnitX), 0f, Slope(Vector2.UnitY)));

        float Slope(Vector2 axis) =>
            Polygon.SignedDistance(arena.Edge, spot + axis * Elbowroom)
            - Polygon.SignedDistance(arena.Edge, spot - axis * Elbowroom);
    }

    /// <summary>
    /// Tests a single point behind the prop: one whose top is at 1.3 is left out if the spot 0.91
    /// further along z is inside the arena.
    /// </summary>
    private bool HidesGround(Vector2 spot, float height) =>
        height > 0f && Polygon.Contains(arena.Edge, spot + new Vector2(0f, height * HiddenPerHeight));

    private static float DistanceTo(Area[] areas, Vector2 spot)
    {
        var nearest = float.MaxValue;
        foreach (var area in areas)
            nearest = MathF.Min(nearest, Polygon.SignedDistance(area.Edge, spot));
        return nearest;
    }
}
