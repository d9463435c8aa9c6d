/*
 * Builds a model on two levels: the surroundings, lowered by the style's drop, and the island's
 * floor layers, with a cliff wall between them. Build draws from the dice for the shore, then the
 * outer patches, then the inner ones. The arena goes on using the same dice for its scenery, so a
 * change in the number of draws here moves that too.
 */
namespace Orvel.Game.Levels;

/// <summary>Describes an arena's island, its paving, its ponds and the surroundings as one model.</summary>
internal static class ArenaGround
{
    // The camera looks along a diagonal, and the paving follows the world's axes.
    private const float PavingTurn = -45f;

    private const int Patches = 22;
    private const float PatchesReach = 22f;

    public static Model Build(Arena arena, Dice dice)
    {
        var style = arena.style;
        // The rough shore is made once and shared by the verge and the cliff, so that the two
        // meet.
        var shore = Polygon.Roughen(Polygon.Grow(arena.Edge, style.verge), 0.25f, dice);
        var surroundings = new Model
        {
            Palette = style.palette,
            Floor =
            [
                new() { Everywhere = true, Color = "beyond" },
                .. PatchesOver(arena, dice, inside: false, "beyondPatch"),
                Coat(Polygon.Grow(arena.Edge, style.verge + 1.3f), "shallows", rough: 0.3f),
            ],
        };
        // Later layers lie over earlier ones, so the verge comes first and the ponds last. The
        // cliff's top is reckoned from the number of layers: with 25 it sits 24 sinkings down,
        // level with the verge.
        FloorLayer[] floor =
        [
            Coat(shore, "verge"),
            Coat(arena.Edge, "ground", rough: 0.14f),
            .. PatchesOver(arena, dice, inside: true, "patchLight", "patchDark"),
            .. arena.paving.Select(area => Coat(area.Edge, "worn", rough: 0.2f)),
            .. arena.paving.Select(area => Paving(area, style)),
            .. arena.ponds.SelectMany(Pond),
        ];
        return new Model
        {
            Palette = style.palette,
            Parts =
            [
                new() { Model = surroundings, At = new(0, -style.drop, 0) },
                Cliff(shore, top: -FloorLayer.Sinking * (floor.Length - 1), bottom: -style.drop),
            ],
            Floor = floor,
        };
    }

    // Only the wall: a lid and a base would each fill the whole picture, and the shadow map, without being seen.
    private static ModelPart Cliff(Vector2[] shore, float top, float bottom) =>
        new()
        {
            Prism = shore,
            Open = true,
            Depth = top - bottom,
            At = new(0, (top + bottom) / 2, 0),
            Turn = new(90, 0, 0),
            Color = "cliff",
            Faceted = true,
        };

    private static FloorLayer Coat(Vector2[] edge, string color, float rough = 0f) =>
        new()
        {
            Outline = edge,
            Color = color,
            Rough = rough,
            Smooth = rough > 0f ? 1 : 0,
        };

    private static FloorLayer Paving(Area area, ArenaStyle style)
    {
        // Rotating the outline beforehand cancels the layer's Turn, so the area stays where it was
        // drawn and only its tiles are turned. Both must use the same angle.
        var turnBack = Matrix3x2.CreateRotation(float.DegreesToRadians(PavingTurn));
        return new()
        {
            Outline = [.. area.Edge.Select(point => Vector2.Transform(point, turnBack))],
            Turn = PavingTurn,
            Tiles = style.tileSize,
            Honeycomb = style.honeycomb,
            Missing = style.tilesMissing,
            Colors = ["tile", "tileOther"],
        };
    }

    private static FloorLayer[] Pond(Area pond) =>
        [
            Coat(Polygon.Grow(pond.Edge, 0.3f), "pondRim"),
            Coat(pond.Edge, "pond"),
            Coat(Polygon.Grow(pond.Edge, -0.55f), "pondDeep"),
        ];

    private static IEnumerable<FloorLayer> PatchesOver(Arena arena, Dice dice, bool inside, params string[] colors)
    {
        var (min, max) = Polygon.Extent(arena.Edge);
        if (!inside)
            (min, max) = (min - new Vector2(PatchesReach), max + new Vector2(PatchesReach));
        var count = 0;
        // The cap of 440 tries ends the loop when an arena is too narrow for 22 patches; it then
        // gets fewer.
        for (var tries = 0; tries < Patches * 20 && count < Patches; tries++)
        {
            var at = min + (max - min) * new Vector2(dice.Next(), dice.Next());
            var size = new Vector2(2f + 2.5f * dice.Next(), 1.5f + 1.5f * dice.Next()) * (inside ? 1f : 2.5f);
            var distance = Polygon.SignedDistance(arena.Edge, at);
            // The centre must lie at least half the patch's longer side from the edge, on the
            // wanted side: an inner patch of 4 by 2 has to be 2 deep.
            if ((inside ? -distance : distance) < MathF.Max(size.X, size.Y) / 2)
                continue;
            yield return new()
            {
                Disc = size,
                At = at,
                Turn = 180f * dice.Next(),
                Rough = size.Y / 8,
                Smooth = 2,
                Color = colors[count++ % colors.Length],
            };
        }
    }
}
