namespace Orvel.Tests;

public sealed class RingContentTests
{
    /// <summary>
    /// A player stops once a foot is on the ring, so every zone reaches at least half the hero's radius past the ring
    /// or pad that shows it.
    /// </summary>
    [Fact]
    public void Every_zone_fires_once_the_hero_stands_on_its_ring()
    {
        using var game = TestGame.Start();
        var content = game.World.Content;
        var hero = content.Load<Template>("Hero").Prototype.Require<SlidingBody>().Radius;
        var zones = content
            .Names<Template>()
            .SelectMany(name =>
                content
                    .Load<Template>(name)
                    .Prototype.GetAllInChildren<HeroZone>(includeInactive: true)
                    .Select(zone => (Name: $"{name}/{zone.Node.Name}", zone.activateRadius, Drawn: DrawnRadius(zone)))
            )
            .ToList();

        Assert.Contains(zones, zone => zone.Name == "LeverGate/Spot");
        Assert.Empty(
            zones
                .Where(zone => zone.Drawn is not { } drawn || zone.activateRadius < drawn + hero / 2)
                .Select(zone => $"{zone.Name}: {zone.activateRadius} for a ring of {zone.Drawn}")
        );
    }

    /// <summary>The widest ring or pad drawn round the zone's centre, on its node or beside it.</summary>
    private static float? DrawnRadius(HeroZone zone)
    {
        var centre = zone.Node.WorldMatrix.Translation;
        var radii = (zone.Node.Parent ?? zone.Node)
            .GetAllInChildren<Renderer>(includeInactive: true)
            .Where(renderer => renderer.Node.WorldMatrix.Translation.FlatDistance(centre) < 0.1f)
            .Select(renderer =>
                (renderer, Vector3.TransformNormal(Vector3.UnitX, renderer.Node.WorldMatrix).Length()) switch
                {
                    (SpriteRenderer { Facing: QuadFacing.Ground, Sprite.Name: "Ring" } ring, var scale) => ring.Size.X
                        / 2
                        * scale,
                    (ModelRenderer { Model: { } model }, var scale) when model.Name.EndsWith("Pad") => model
                        .Mesh
                        .Bounds
                        .Radius * scale,
                    _ => (float?)null,
                }
            )
            .OfType<float>()
            .ToList();
        return radii.Count > 0 ? radii.Max() : null;
    }
}
