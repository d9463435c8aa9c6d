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
        Assert.Equal(first, shape.Glyphs[0].Color?.ToHex());
        Assert.Null(shape.Glyphs[^1].Color);
    }

    [Fact]
    public void Prose_wraps_at_spaces_and_its_column_makes_room()
    {
        var label = Label("wide wide wide\nend", Theme.Body);
        Show(Column(label).Wide(190));

        Assert.Equal(3 * TextShape.LineHeight * Theme.Body.Size, Where(label).Height, 0.01);
        Assert.False(label.Overflows);
    }

    [Theory]
    [InlineData(400, false)]
    [InlineData(220, false)]
    [InlineData(100, true)]
    public void A_label_shrinks_to_fit_but_stays_readable(int width, bool overflows)
    {
        var label = Show(Label("Golden Chest").Sized(width, 60));

        Assert.Equal(overflows, label.TextRect.Width > width);
        Assert.Equal(overflows, Ui.ClippedTexts().Count > 0);
        var size = label.TextRect.Height / TextShape.LineHeight;
        Assert.InRange(size, 25.99f, Theme.Strong.Size + 0.01f);
        // No smaller than it must be.
        Assert.True(overflows || size > Theme.Strong.Size - 0.01f || label.TextRect.Width > 0.95f * width);

        label.Rect.SizeDelta = new(400, 60);
        label.Rect.LayoutNow();
        Assert.Equal(Theme.Strong.Size, label.TextRect.Height / TextShape.LineHeight, 0.01);
    }

    [Fact]
    public void A_full_atlas_grows_until_one_frame_fits()
    {
        Show(Stack([.. new[] { "Coins", "Gems", "Heart", "Star", "Lock" }.Select(name => Icon(name, 1000))]));
        var list = new UiDrawList();
        list.Build(Ui.World);

        Assert.False(list.Atlas.MakeRoom(attempt: 0, screenHeight: 0));
        Assert.Equal(20, list.Vertices.ToArray().DistinctBy(vertex => vertex.Uv).Count());
    }
}
