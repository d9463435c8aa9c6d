/*
 * Checks the views that show many items through few cells: grids, lists and carousels. A test puts
 * a view on the canvas of CanvasTest, fills it with UpdateContents and then drags, flicks or
 * scrolls it through the input of its world. What came of it is read from the scroller's position,
 * which counts in rows or cards, or from the numbers that NumberCell writes on its labels. Heights
 * grow upward, so a drag with a positive Y pushes a list on toward its later rows.
 */
using static Orvel.Game.Ui.Kit;

namespace Orvel.Tests;

public sealed class CellViewTests : CanvasTest
{
    [Fact]
    public void A_long_grid_has_only_a_screenful_of_cells_and_shows_the_right_items_anywhere()
    {
        var grid = Show(VirtualGrid<int, NumberCell>(2, new(100)).High(340));
        grid.UpdateContents([.. Enumerable.Range(0, 2000)]);
        Assert.Equal([0, 1, 2, 3, 4, 5], Numbers());

        // Item 1001 is the second in its row of two, so the view must start with 1000.
        grid.JumpTo(1001, alignment: 0);
        Assert.Equal([1000, 1001, 1002, 1003, 1004, 1005], Numbers());
        // This goes far past the end, where the list must stop at its last full view.
        Ui.Scroll(grid, 10_000);
        Assert.Equal([1994, 1995, 1996, 1997, 1998, 1999], Numbers());
        Assert.InRange(grid.Cells.Count, 6, 10);

        // The view still stands at the end of 2000 items, so it has to come back to where the
        // three new ones are.
        grid.UpdateContents([7, 8, 9]);
        Assert.Equal([7, 8, 9], Numbers());
    }

    [Theory]
    [InlineData(10, false)]
    [InlineData(11, true)]
    public void A_grid_that_holds_more_rows_than_it_shows_lets_the_next_row_be_seen_in_part(int items, bool scrolls)
    {
        // Two rows of five hold ten items, so the eleventh is the first that needs scrolling.
        var grid = VirtualGrid<int, NumberCell>(5, new(100)).With(view => view.MaxLines = 2);
        Show(Column(grid).At(Anchor.Centre));
        grid.UpdateContents([.. Enumerable.Range(0, items)]);
        Ui.Step();

        var view = Where(grid);
        var twoRows = grid.Cells.Where(cell => cell.Index is >= 0 and < 10).Select(Where).ToList();
        // Cutting the cell to the view leaves the part that can be seen. Between 10 and 90 of its
        // 100 units tells the player that there is more, without showing it whole.
        var thirdRow = grid.Cells.Where(cell => cell.Index >= 10).Select(cell => Where(cell).Intersect(view));
        Assert.Equal(scrolls, thirdRow.Any(seen => seen is { IsEmpty: false, Height: > 10 and < 90 }));
        // With nothing more to show it leaves no empty strip.
        if (!scrolls)
            Assert.Equal(twoRows.Max(cell => cell.Max.Y) - twoRows.Min(cell => cell.Min.Y), view.Height, 0.5);
    }

    [Fact]
    public void A_grid_pulled_past_its_start_gives_way_only_in_part_and_springs_back()
    {
        var grid = Show(VirtualGrid<int, NumberCell>(1, new(100)).High(340));
        grid.UpdateContents([.. Enumerable.Range(0, 20)]);
        // The hand goes three rows past the start.
        Ui.Drag(grid, new(0, -300));
        // Three rows of pull may move the list by 1.5 rows at most.
        Assert.InRange(grid.Scroller.Position, -1.5f, -0.1f);
        Ui.Run(0.5f);
        Assert.Equal(0, grid.Scroller.Position);
    }

    [Fact]
    public void A_flick_throws_a_list_as_far_when_it_fits_in_one_slow_frame_as_over_quick_ones()
    {
        // The same flick, 200 up in a tenth of a second: six frames on a quick machine, one on a slow one.
        var quick = RestAfterFlick(frames: 6, frameSeconds: 1f / 60);
        var slow = RestAfterFlick(frames: 1, frameSeconds: 0.1f);
        // The hand itself covers only two rows, so a rest beyond 3 shows that the list was thrown
        // on.
        Assert.True(quick > 3);
        Assert.InRange(slow, quick * 0.8f, quick * 1.25f);
    }

    private float RestAfterFlick(int frames, float frameSeconds)
    {
        var grid = Show(VirtualGrid<int, NumberCell>(1, new(100)).High(340));
        grid.UpdateContents([.. Enumerable.Range(0, 400)]);
        // The flick starts 100 below the centre and ends 100 above it, so it stays inside the
        // view's height of 340.
        var from = Where(grid).Centre - new Vector2(0, 100);
        Ui.World.Input.Push(new PointerEvent(PointerAction.Down, from));
        Ui.Step(1, frameSeconds);
        for (var frame = 1; frame <= frames; frame++)
        {
            var to = from + new Vector2(0, 200f * frame / frames);
            Ui.World.Input.Push(new PointerEvent(PointerAction.Move, to));
            // The release comes in the same frame as the last move, so the hand doesn't rest
            // before letting go, which would take the speed out of the flick.
            if (frame == frames)
                Ui.World.Input.Push(new PointerEvent(PointerAction.Up, to));
            Ui.Step(1, frameSeconds);
        }
        Ui.Run(3);
        // Both flicks share one canvas, so the first grid is switched off to keep it from taking
        // the input meant for the second.
        grid.Node.Active = false;
        return grid.Scroller.Position;
    }

    // A long list, pressed at its centre and dragged 150 down, still held.
    private (GridView<int, NumberCell> Grid, Vector2 From) HeldList()
    {
        var grid = Show(VirtualGrid<int, NumberCell>(1, new(100)).High(340));
        grid.UpdateContents([.. Enumerable.Range(0, 40)]);
        var from = Where(grid).Centre;
        Ui.Press(from);
        Ui.MovePointer(from + new Vector2(0, 150));
        return (grid, from);
    }

    [Fact]
    public void A_list_held_by_a_drag_stays_where_the_hand_leaves_it_when_the_wheel_turns_meanwhile()
    {
        var (grid, from) = HeldList();
        // The wheel turns while the pointer is still down, and the drag must win over it.
        Ui.World.Input.Push(new PointerEvent(PointerAction.Wheel, from, -1));
        Ui.Step();
        Ui.MovePointer(from + new Vector2(0, 300));
        // The hand rests for ten frames, so the release has no speed left to throw the list.
        Ui.Step(10);
        var held = grid.Scroller.Position;
        Ui.Release(from + new Vector2(0, 300));

        var seen = new List<float>();
        for (var frame = 0; frame < 30; frame++)
        {
            Ui.Step();
            seen.Add(grid.Scroller.Position);
        }
        Assert.All(seen, position => Assert.Equal(held, position, 0.5));
    }

    [Fact]
    public void A_list_that_holds_all_its_rows_in_sight_stays_put_under_a_drag()
    {
        var grid = Show(VirtualGrid<int, NumberCell>(1, new(100)).High(340));
        grid.UpdateContents([0, 1]);
        var from = Where(grid).Centre;
        Ui.Press(from);
        Ui.MovePointer(from + new Vector2(0, 150));
        // This is checked before the release, so a list that gave way and sprang back later would
        // be caught.
        Assert.Equal(0, grid.Scroller.Position);
        Ui.Release(from + new Vector2(0, 150));
    }

    // A list that grows upward, like the top one of a reward screen, moves the same way under the wheel.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_wheel_turned_toward_the_player_moves_the_rows_up_whichever_way_the_list_grows(bool reversed)
    {
        var grid = Show(VirtualGrid<int, NumberCell>(1, new(100)).High(340).With(view => view.IsReversed = reversed));
        grid.UpdateContents([.. Enumerable.Range(0, 40)]);
        // Starting in the middle leaves room to scroll either way and has item 11 in sight.
        grid.Scroller.Position = 10;
        Ui.Step();
        var before = Ui.Find("11").Position.Y;
        Ui.Scroll(grid, 1);
        Assert.True(Ui.Find("11").Position.Y > before);
    }

    [Fact]
    public void A_list_put_away_while_it_coasts_stands_still_when_shown_again()
    {
        var grid = Show(VirtualGrid<int, NumberCell>(1, new(100)).High(340));
        grid.UpdateContents([.. Enumerable.Range(0, 40)]);
        Ui.Drag(grid, new(0, 300));
        // The list is switched off straight after the drag, while it still has speed, which must
        // be gone when it comes back.
        grid.Node.Active = false;
        Ui.Step();
        grid.Node.Active = true;
        var shown = grid.Scroller.Position;
        Ui.Run(1);
        Assert.Equal(shown, grid.Scroller.Position);
    }

    [Fact]
    public void A_list_held_by_a_drag_stays_put_when_the_window_is_resized_under_the_hand()
    {
        var (grid, from) = HeldList();
        var held = grid.Scroller.Position;

        // Heights are counted from the bottom, so a window that loses height from below moves every point down.
        var lost = Ui.World.Screen.Y / 4;
        Ui.World.Screen -= new Vector2(0, lost);
        Ui.Step();
        // This is the same place under the hand as before, given in the new heights, so the list
        // must not move.
        Ui.MovePointer(from + new Vector2(0, 150 - lost));
        Assert.Equal(held, grid.Scroller.Position, 0.01);

        Ui.MovePointer(from + new Vector2(0, 200 - lost));
        Ui.Release(from + new Vector2(0, 200 - lost));
        // A further 50 must still move the list, which shows that the resize did not end the drag.
        Assert.True(grid.Scroller.Position > held);
    }

    // Dragged far past its last card, it springs back to that card, not to the empty place after it.
    [Theory]
    [InlineData(-300, 1)]
    [InlineData(-3000, 3)]
    public void A_carousel_comes_to_rest_with_the_nearest_card_in_the_middle(float drag, int active)
    {
        var carousel = Show(Widget.Create<CarouselView<int, NumberCell>>().With(view => view.CellSize = new(400)));
        var changes = new List<int>();
        carousel.ActiveChanged += changes.Add;
        carousel.UpdateContents([10, 11, 12, 13]);
        Ui.Drag(carousel, new(drag, 0));
        Ui.Run(0.5f);

        // The cards passed on the way are reported once each and in order: 1, 2, 3 for the long
        // drag.
        Assert.Equal(Enumerable.Range(1, active), changes);
        // The middle of the canvas is at 540, and the cards are numbered from 10.
        Assert.Equal(540, Ui.Find($"{10 + active}").Position.X, 0.01);
    }

    // On its way, the active card is the one nearest the middle.
    [Theory]
    [InlineData(1.4f, 1)]
    [InlineData(1.6f, 2)]
    public void A_moving_carousel_makes_the_card_nearest_the_middle_the_active_one(float position, int active)
    {
        var carousel = Show(Widget.Create<CarouselView<int, NumberCell>>());
        carousel.UpdateContents([10, 11, 12, 13]);
        carousel.Scroller.Position = position;
        // No step is run in between, so setting the position must update the active card by
        // itself.
        Assert.Equal(active, carousel.ActiveIndex);
    }

    [Fact]
    public void A_touchpad_swipe_moves_a_carousel_by_its_length_and_not_by_a_card_for_each_report()
    {
        var carousel = Show(Widget.Create<CarouselView<int, NumberCell>>());
        carousel.UpdateContents([.. Enumerable.Range(0, 20)]);
        for (var report = 0; report < 10; report++)
            Ui.Scroll(carousel, 0.25f);

        // Ten reports of 0.25 add up to 2.5 and leave card 2 active. One card for each report
        // would give 10.
        Assert.Equal(2, carousel.ActiveIndex);
    }

    /// <summary>
    /// The numbers are sorted because reused cells need not come in the order of their items.
    /// </summary>
    private IEnumerable<int> Numbers() => Ui.Texts().Select(int.Parse).Order();

    private sealed class NumberCell : Cell<int>
    {
        /// <summary>
        /// BuildLayout sets this, so it must run before UpdateContent.
        /// </summary>
        private Label _label = null!;

        public override void UpdateContent(int item) => _label.Text = item.ToString();

        protected override Component BuildLayout() => _label = Label("");
    }
}
