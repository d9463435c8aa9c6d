/*
 * Checks how an Atlas packs pictures and glyphs into its square sheet when they don't all fit. The
 * tests play the part of a renderer: they look up all the pictures of a frame, then ask MakeRoom,
 * and as long as it returns true they look them all up again with a higher attempt number. Only
 * the places from the last round count, as making room can move pictures or change the size of the
 * sheet.
 */
namespace Orvel.Tests;

public class AtlasTests
{
    [Theory]
    [InlineData(1, 100, 256)]
    [InlineData(2, 100, 512)]
    [InlineData(1, 200, 512)]
    public void A_full_atlas_makes_room_and_grows_only_for_a_crowded_frame_or_a_dense_screen(
        int picturesInFrame,
        float screenHeight,
        int side
    )
    {
        var atlas = new Atlas(256);
        // This picture belongs to no later frame but takes up the sheet: two of 150 side by side
        // need 300 of its 256 pixels. A frame of one can have its place, while a frame of two
        // needs a larger sheet.
        atlas.Find(Square(), 150);
        var frame = Enumerable.Range(0, picturesInFrame).Select(_ => Square()).ToList();

        List<Rect> places;
        var attempt = 0;
        do places = frame.ConvertAll(sprite => atlas.Find(sprite, 150).Uv);
        while (atlas.MakeRoom(attempt++, screenHeight));

        Assert.Equal(side, atlas.Side);
        // Multiplying by the side turns the width back into pixels, so a picture that found no
        // room or was drawn too small fails.
        Assert.All(places, place => Assert.InRange(place.Width * side, 150, 200));
    }

    [Fact]
    public void A_frame_that_starts_a_fresh_sheet_does_not_rasterise_its_pictures_again()
    {
        var atlas = new Atlas(256);
        var frame = new[] { Square(), Square() };
        var pictures = new List<byte[]>();
        var attempt = 0;
        do
        {
            frame.ToList().ForEach(sprite => atlas.Find(sprite, 150));
            // The size check passes over tiny patches, so that the first one left is a picture.
            pictures.Add(atlas.Unsent.First(patch => patch is { Width: > 4, Height: > 4 }).Pixels);
        } while (atlas.MakeRoom(attempt++, 100));

        Assert.Equal(3, pictures.Count);
        // Same compares references: the later rounds must hand out the very array of the first,
        // not an equal one drawn anew.
        Assert.All(pictures, picture => Assert.Same(pictures[0], picture));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_frame_of_pictures_in_many_sizes_finds_them_all_on_the_largest_sheet(bool smallestFirst)
    {
        // Two of every size that a picture growing in steps asks for, and glyphs among them: each size on a shelf of
        // its own would need more height than the sheet has, though together they cover only about half of its area.
        var atlas = new Atlas(4096);
        var sizes = new[] { 1280f, 1035, 828, 663, 531, 425, 340, 272, 218, 175, 140, 112, 90, 72, 58, 47, 38, 31, 25 }
            .Concat([20, 16])
            .ToList();
        if (smallestFirst)
            sizes.Reverse();
        // The lookups are kept as functions so that a new round can repeat them, while the sprites
        // are made once and stay the same pictures. A letter is used for one size only, and glyphs
        // stop at 256.
        var frame = sizes
            .SelectMany<float, Func<Rect>>(
                (size, i) =>
                {
                    var (one, another) = (Square(), Square());
                    return
                    [
                        () => atlas.Find(one, size).Uv,
                        () => atlas.Find(another, size).Uv,
                        () => atlas.Find((char)('A' + i), FontStyle.Bold, Math.Min(size, 256)).Uv,
                    ];
                }
            )
            .ToList();

        List<Rect> places;
        var attempt = 0;
        do places = frame.ConvertAll(find => find());
        while (atlas.MakeRoom(attempt++, 100));

        Assert.Equal(4096, atlas.Side);
        // A width of zero is how a failed lookup shows here.
        Assert.All(places, place => Assert.True(place.Width > 0, "a picture found no room"));
        var boxes = places.ConvertAll(place => Box(place, atlas.Side));
        for (var i = 0; i < boxes.Count; i++)
        for (var j = i + 1; j < boxes.Count; j++)
            Assert.False(Overlap(boxes[i], boxes[j]), $"pictures {i} and {j} overlap");
    }

    /// <summary>
    /// The comparisons are strict, so boxes that only share a border don't overlap.
    /// </summary>
    private static bool Overlap(
        (float Left, float Top, float Right, float Bottom) a,
        (float Left, float Top, float Right, float Bottom) b
    ) => a.Left < b.Right && b.Left < a.Right && a.Top < b.Bottom && b.Top < a.Bottom;

    /// <summary>
    /// Min and Max put the corners in order, as a Rect may run from high to low along an axis, and
    /// Overlap needs left below right and top below bottom.
    /// </summary>
    private static (float Left, float Top, float Right, float Bottom) Box(Rect uv, int side) =>
        (
            MathF.Min(uv.Min.X, uv.Max.X) * side,
            MathF.Min(uv.Min.Y, uv.Max.Y) * side,
            MathF.Max(uv.Min.X, uv.Max.X) * side,
            MathF.Max(uv.Min.Y, uv.Max.Y) * side
        );

    /// <summary>
    /// A new Sprite is made on each call, so that the atlas takes equal drawings for different
    /// pictures.
    /// </summary>
    private static Sprite Square()
    {
        var sprite = new Sprite();
        sprite.Load("""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1 1"><path d="M0 0h1v1H0z"/></svg>""");
        return sprite;
    }
}
