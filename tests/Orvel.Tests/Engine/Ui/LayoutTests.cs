/*
 * Lays out small trees of Kit pieces and checks the exact rectangles they end up in. Show puts a
 * piece on the test canvas, and Where gives its left, bottom, right and top on the screen, with y
 * growing upwards. Unless a test sets another screen, the figures rest on 1080 by 1920 and on a
 * gap of 20 between neighbours. The last tests also build a UiDrawList, to see what is drawn
 * beneath an opaque page.
 */
using static Orvel.Game.Ui.Kit;

namespace Orvel.Tests;

public sealed class LayoutTests : CanvasTest
{
    [Fact]
    public void Flexible_children_share_what_the_others_leave_and_hidden_ones_take_no_room()
    {
        UiRect top,
            left,
            right;
        Show(
            Column(
                    top = Stack().High(100),
                    Space(500).Hidden(),
                    Row(left = Stack().Flexible(), Space(60), right = Stack().Flexible(3)).Flexible()
                )
                .Padded(10)
        );

        Assert.Equal(new Rect(10, 1810, 1070, 1910), Where(top));
        // The row is 1060 wide. The fixed 60 and two gaps of 20 leave 960, shared 1 to 3 as 240
        // and 720. Its top is 1810 - 20 = 1790, so the hidden piece costs neither its 500 nor a
        // second gap.
        Assert.Equal(new Rect(10, 10, 250, 1790), Where(left));
        Assert.Equal(new Rect(350, 10, 1070, 1790), Where(right));
    }

    [Fact]
    public void A_panel_follows_its_content_keeps_its_corner_and_scales_about_its_middle()
    {
        var second = Space(100);
        var panel = Show(Column(Space(100), second, Space(900).Floating()).At(Anchor.BottomRight, -30, 40));
        // 100 + 20 + 100 makes the height of 220, to which the floating 900 adds nothing.
        Assert.Equal(new Rect(950, 40, 1050, 260), Where(panel));

        second.Node.Active = false;
        panel.LayoutNow();
        Assert.Equal(new Rect(950, 40, 1050, 140), Where(panel));
        // Position is the middle of the rectangle, (950 + 1050) / 2 and (40 + 140) / 2, not the
        // corner it is anchored by.
        Assert.Equal(new Vector3(1000, 90, 0), panel.Node.Position);
    }

    [Theory]
    [InlineData(0, 1920, 0)]
    [InlineData(1, 100, 980)]
    public void Children_that_leave_room_sit_where_their_column_or_row_is_justified(float at, float top, float left)
    {
        UiRect inColumn,
            inRow;
        Show(Stack(Column(inColumn = Space(100)).Justified(at), Row(inRow = Space(100)).Justified(at)));

        // 0 packs towards the top or left and 1 towards the bottom or right, where the row's child
        // starts at 1080 - 100 = 980.
        Assert.Equal((top, left), (Where(inColumn).Max.Y, Where(inRow).Min.X));
    }

    [Fact]
    public void Floating_children_lie_over_their_whole_parent_padding_and_all()
    {
        UiRect cover,
            corner;
        var panel = Show(
            Column(Space(100), cover = Stack().Floating(), corner = Space(50).At(Anchor.TopRight).Floating())
                .Padded(40, 100, 40, 48)
                .At(Anchor.Centre)
        );

        Assert.Equal(Where(panel), Where(cover));
        Assert.Equal(Where(panel).Max, Where(corner).Max);
    }

    [Fact]
    public void A_grid_centres_its_cells_in_a_wider_slot_and_its_unfilled_last_row()
    {
        var last = Stack();
        Show(Grid(2, new(100), Stack(), Stack(), last).At(Anchor.BottomLeft));
        // Two cells and their gap are 220 wide, so a lone cell starts at (220 - 100) / 2 = 60.
        Assert.Equal(new Rect(60, 0, 160, 100), Where(last));

        var first = Stack();
        Show(Grid(2, new(100), first, Stack()).High(100));
        // Here the grid is as wide as the canvas: (1080 - 220) / 2 = 430.
        Assert.Equal(430, Where(first).Min.X);
    }

    [Theory]
    [InlineData(540, 960, 0, 540)]
    [InlineData(540, 1200, 0, 540)]
    [InlineData(1600, 960, 530, 1070)]
    public void Windows_keep_the_centre_column_and_backdrops_cover_any_screen(
        int width,
        int height,
        int left,
        int right
    )
    {
        var screen = Ui.World.Screen = new(width, height);
        var backdrop = Backdrop();
        var window = Show(Stack(backdrop));

        // At 1600 by 960 the height sets the scale, 960 / 1920 = 0.5, so the column is 540 wide
        // and starts at (1600 - 540) / 2 = 530.
        Assert.Equal(new Rect(left, 0, right, height), Where(window));
        Assert.Equal(new Rect(Vector2.Zero, screen), Where(backdrop));
    }

    [Fact]
    public void A_row_too_narrow_for_its_children_squeezes_only_those_without_a_width_of_their_own()
    {
        UiRect piece;
        Label caption;
        var row = Show(Row(piece = Stack().Wide(300), caption = Label("A caption of some length")).Sized(400, 100));

        Assert.Equal(300, Where(piece).Width);
        // The caption is left 400 - 300 - 20 = 80 and has to end with the row.
        Assert.Equal(Where(row).Max.X, Where(caption).Max.X, 0.5);
    }

    [Fact]
    public void A_caption_gives_way_to_its_icon_in_a_narrow_button()
    {
        var button = Show(AdButton("DOUBLE REWARD").Wide(400));
        Assert.True(Where(button).Contains(Where(button.Caption!)));
        Assert.Empty(Ui.ClippedTexts());
    }

    [Fact]
    public void An_opaque_page_drops_what_is_under_it_and_a_still_frame_allocates_nothing()
    {
        var list = new UiDrawList();
        var page = Show(
            Page("Shop", null, Tabs("A", "B"), Scroll(Label("Some words that wrap", Theme.Body).Wide(200)))
        );
        list.Build(Ui.World);
        var vertices = list.Vertices.Length;
        // Index 0 puts the label beneath the page, so an unchanged vertex count below means that
        // it was dropped.
        Show(Label("Beneath")).Node.SiblingIndex = 0;

        var allocated = Allocation.LeastOf(
            5,
            () =>
            {
                Ui.World.Service<UiSystem>().LayOut();
                list.Build(Ui.World);
            }
        );

        Assert.Equal(0, allocated);
        Assert.Equal((true, vertices), (list.CoversScreen, list.Vertices.Length));

        // A half clear page no longer hides what is behind it.
        page.Node.Add(new CanvasGroup { Alpha = 0.5f });
        list.Build(Ui.World);
        Assert.False(list.CoversScreen);
    }

    // Scaled to such a window, the page's edge lands a rounding error inside the screen's.
    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(1280, 1024)]
    public void An_opaque_page_hides_the_world_at_any_window_size(int width, int height)
    {
        Ui.World.Screen = new(width, height);
        Show(Page("Shop", null, Label("Chests")));
        var list = new UiDrawList();
        list.Build(Ui.World);
        Assert.True(list.CoversScreen);
    }
}
