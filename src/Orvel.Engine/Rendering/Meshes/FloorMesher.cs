/*
 * Turns each floor layer into flat polygons (one huge sheet, one outline or many tiles) and adds
 * them to the mesh for every scattered copy. Add walks the layers from the last, which is the top,
 * and Pieces chooses the shape; Tiles repeats the outline from Tile over a grid. A layer's copies
 * share one run of dice, so the order of draws decides which tiles are missing and how they are
 * shaded.
 */
namespace Orvel.Engine.Rendering;

/// <summary>Lays a model's floor layers into its mesh.</summary>
internal static class FloorMesher
{
    private const float Horizon = 400;

    public static void Add(MeshBuilder mesh, FloorLayer[] layers, Matrix4x4 placement, Palette palette)
    {
        // The top layer lies at height 0 and is drawn first, so that what it covers is never shaded.
        for (var depth = 0; depth < layers.Length; depth++)
        {
            var layer = layers[^(depth + 1)];
            // An Everywhere layer sinks ten steps more: third from the top, it lies 12 steps down
            // instead of 2.
            var sunk =
                Matrix4x4.CreateTranslation(0, -FloorLayer.Sinking * (layer.Everywhere ? depth + 10 : depth), 0)
                * placement;
            var own =
                Matrix4x4.CreateRotationY(float.DegreesToRadians(layer.Turn))
                * Matrix4x4.CreateTranslation(layer.At.X, 0, layer.At.Y);
            // Seeded by the place from the top, so a rebuild repeats the pattern, but a layer
            // added on top reshuffles those under it.
            var dice = new Dice(depth);
            foreach (var (copy, spot) in (layer.Scatter?.Spots() ?? [Matrix4x4.Identity]).Index())
            foreach (var (edge, colorIndex, shade) in Pieces(layer, dice))
            {
                // Each copy starts one colour further on; in a square grid, two names make a
                // chequer.
                var name = layer.Colors is { Length: > 0 } names
                    ? names[(copy + colorIndex) % names.Length]
                    : layer.Color;
                mesh.AddFlat(edge, own * spot * sunk, palette.Pack(name, layer.Shade * shade, layer.Glow));
            }
        }
    }

    private static IEnumerable<(Vector2[] Edge, int ColorIndex, float Shade)> Pieces(FloorLayer layer, Dice dice) =>
        layer.Everywhere ? [(Polygon.Ellipse(new(Horizon), 4), 0, 1)]
        : layer.Tiles > 0 ? Tiles(layer, dice)
        : [(layer.LocalEdge, 0, 1)];

    private static IEnumerable<(Vector2[], int, float)> Tiles(FloorLayer layer, Dice dice)
    {
        var (min, max) = Polygon.Extent(layer.LocalEdge);
        // Flat-topped hexagons interlock, so their columns stand closer than a tile's height, by
        // √3/2.
        var step = layer.Tiles * new Vector2(layer.Honeycomb ? MathF.Sqrt(3) / 2 : 1, 1);
        // Pavings that meet share one grid, and one chequer.
        min = Vector2.Round(min / (2 * step), MidpointRounding.ToNegativeInfinity) * 2 * step;
        var tile = Tile(layer);
        for (var row = 0; min.Y + row * step.Y < max.Y; row++)
        for (var column = 0; min.X + column * step.X < max.X; column++)
        {
            var staggered = layer.Honeycomb && column % 2 == 1;
            var centre = min + new Vector2(column + 0.5f, row + (staggered ? 0 : 0.5f)) * step;
            // The centre decides, so tiles at the edge are whole or absent. Draws lie from 0 to
            // below 1: Missing 0 keeps all of them, 1 none.
            if (Polygon.Contains(layer.LocalEdge, centre) && dice.Next() >= layer.Missing)
                yield return ([.. tile.Select(corner => centre + corner)], row + column, 1 + 0.02f * dice.Signed());
        }
    }

    private static Vector2[] Tile(FloorLayer layer)
    {
        // Each side gives up half the gap: a tile of 1 with gap 0.1 reaches 0.45 from its centre.
        var half = (layer.Tiles - layer.Gap) / 2;
        if (layer.Honeycomb)
        {
            // Here half is the distance to a flat side, not to a corner.
            var side = 2 * half / MathF.Sqrt(3);
            return
            [
                new(-side / 2, -half),
                new(side / 2, -half),
                new(side, 0),
                new(side / 2, half),
                new(-side / 2, half),
                new(-side, 0),
            ];
        }
        if (layer.Gap <= 0)
            return Polygon.Ellipse(new(half * MathF.Sqrt(2)), 4);
        // The corners are cut off by the gap's width, so 0.45 becomes 0.35.
        var inner = half - layer.Gap;
        return
        [
            new(-inner, -half),
            new(inner, -half),
            new(half, -inner),
            new(half, inner),
            new(inner, half),
            new(-inner, half),
            new(-half, inner),
            new(-half, -inner),
        ];
    }
}
