/*
 * Checks how text is read, broken into lines, aligned, shrunk and drawn. Some tests work on a bare
 * TextShape, whose measures are in multiples of the font size, and others show a Label on the
 * canvas, where size and box come in. The last one builds a draw list of large icons to try the
 * atlas that it draws from.
 */
using static Orvel.Game.Ui.Kit;

namespace Orvel.Tests;

public sealed class TextTests : CanvasTest
{
    [Theory]
    [InlineData("<color=#FF0000>a</color>b", "ab", "FF0000FF")]
    [InlineData("<color=\"#00FF0080\">a</color>b", "ab", "00FF0080")]
    [InlineData("<color=\"white\">></color=green>b", ">b", "FFFFFFFF")]
    [InlineData("<color=nope>1 < 2", "<color=nope>1 < 2", null)]
    public void Colour_tags_colour_what_they_enclose_and_anything_else_is_literal(
        string text,
        string reads,
        string? first
    )
    {
        var shape = new TextShape();
        shape.Set(text, FontStyle.Bold);

        Assert.Equal(reads, RichText.Strip(text));
        // A colour without opacity gets FF. An unknown colour name leaves its tag as plain text,
        // so the first glyph is then an uncoloured bracket.
        Assert.Equal(first, shape.Glyphs[0].Color?.ToHex());
        Assert.Null(shape.Glyphs[^1].Color);
    }

    // Beside another piece in a row, it wraps in what that piece leaves it.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Prose_wraps_at_spaces_and_its_column_makes_room(bool besideAnother)
    {
        var label = Label("wide wide wide\nend", Theme.Body);
        Show(besideAnother ? Column(Row(Stack().Wide(600), label.Flexible())).Wide(810) : Column(label).Wide(190));

        // Both cases leave the label 190 wide, the second as 810 - 600 - 20. The three words then
        // take two lines, and the forced break adds the third.
        Assert.Equal(3 * TextShape.LineHeight * Theme.Body.Size, Where(label).Height, 0.01);
        Assert.False(label.Overflows);
    }

    [Theory]
    [InlineData(400, 60, false)]
    [InlineData(220, 60, false)]
    [InlineData(100, 60, true)]
    [InlineData(400, 30, false)]
    public void A_label_shrinks_to_fit_but_stays_readable(int width, int height, bool overflows)
    {
        var label = Show(Label("Golden Chest").Sized(width, height));

        Assert.Equal(overflows, label.TextRect.Width > width);
        Assert.Equal(overflows, Ui.ClippedTexts().Count > 0);
        // The height of one line over LineHeight gives the font size in use, which may shrink to
        // 26 and no further. Above that, a shrunken text has to fill over 95 percent of its box in
        // width or height.
        var size = label.TextRect.Height / TextShape.LineHeight;
        Assert.InRange(size, 25.99f, Theme.Strong.Size + 0.01f);
        // No smaller than it must be.
        Assert.True(
            overflows
                || size > Theme.Strong.Size - 0.01f
                || label.TextRect.Width > 0.95f * width
                || label.InkRect.Height > 0.95f * height
        );

        // Given a roomy box again, the label has to grow back to its full size.
        label.Rect.SizeDelta = new(400, 60);
        label.Rect.LayoutNow();
        Assert.Equal(Theme.Strong.Size, label.TextRect.Height / TextShape.LineHeight, 0.01);
    }

    [Theory]
    [InlineData(TextAlign.Left)]
    [InlineData(TextAlign.Centre)]
    [InlineData(TextAlign.Right)]
    public void The_lines_of_a_text_line_up_on_the_side_it_is_aligned_to(TextAlign align)
    {
        var shape = new TextShape();
        shape.Set("ab\nabcdef", FontStyle.Bold, align);

        var lines = shape.Glyphs.ToArray().Where(glyph => glyph.IsVisible).GroupBy(glyph => glyph.Position.Y).ToList();
        // Left, Centre and Right give 0, 0.5 and 1, which picks the line's left edge, middle or
        // right edge. That point must be the same for both lines.
        var lined = lines.ConvertAll(line =>
            float.Lerp(line.First().Position.X, line.Last().Position.X + line.Last().Advance, (int)align / 2f)
        );
        Assert.Equal(2, lined.Count);
        Assert.Equal(lined[0], lined[1], 0.001);
    }

    [Fact]
    public void A_word_too_long_for_its_line_gets_a_line_of_its_own_whole()
    {
        var shape = new TextShape();
        shape.Set("a unbreakable b", FontStyle.Bold, maxWidth: 1);
        // A width of 1 is less than the long word needs, yet it is not split: three words, three
        // lines.
        Assert.Equal(3 * TextShape.LineHeight, shape.Size.Y, 0.001);
    }

    [Fact]
    public void A_full_atlas_grows_until_one_frame_fits()
    {
        Show(Stack([.. new[] { "Coins", "Gems", "Heart", "Star", "Lock" }.Select(name => Icon(name, 1000))]));
        var list = new UiDrawList();
        list.Build(Ui.World);

        Assert.False(list.Atlas.MakeRoom(attempt: 0, screenHeight: 0));
        // Five icons with four corners each make 20 places in the atlas; two icons sharing a place
        // would give fewer.
        Assert.Equal(20, list.Vertices.ToArray().DistinctBy(vertex => vertex.Uv).Count());
    }
}
