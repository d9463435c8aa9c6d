/*
 * Drives buttons, lists, sliders and covers with a simulated finger and checks what answers it. Ui
 * presses, moves, releases and steps frames, while Counting makes buttons that add to _clicks,
 * which the tests compare after each gesture. Some events, such as a second finger or a cancel,
 * are pushed straight into the world's input and need a Step before they take effect. Distances
 * are in canvas units, which equal pixels unless a test changes the screen.
 */
using System.Runtime.CompilerServices;
using static Orvel.Game.Ui.Kit;

namespace Orvel.Tests;

public sealed class PointerTests : CanvasTest
{
    /// <summary>
    /// Starts at 0 in each test, since xUnit makes a new instance for every one. The counts
    /// asserted are running totals within a test.
    /// </summary>
    private int _clicks;

    [Fact]
    public void A_click_needs_the_press_and_the_release_on_an_available_button()
    {
        var button = Show(Counting("GO"));
        var sounded = 0;
        Ui.World.Service<UiSystem>().ButtonClicked += _ => sounded++;
        Ui.Tap("GO");
        // First a press on the button released away from it, then a press in the screen's corner
        // released on the button. Neither adds to the one click of the tap.
        Ui.Drag(button, new(0, 300));
        Ui.Drag(Vector2.One, Where(button).Centre);
        Assert.Equal(1, _clicks);

        button.Enabled = false;
        Ui.Tap(button);
        // A disabled button keeps its own colour; one that is enabled but not interactable turns
        // to Theme.Unavailable. Neither clicks nor sounds.
        Assert.Null(button.Face!.ColorOverride);
        (button.Enabled, button.Interactable) = (true, false);
        Ui.Tap(button);
        Assert.Equal((1, 1, Theme.Unavailable), (_clicks, sounded, button.Face.ColorOverride));
        Assert.Empty(Ui.Tappables());
    }

    [Fact]
    public void A_dialog_keeps_the_pointer_and_the_driver_from_what_is_beneath()
    {
        var button = Show(Counting("GO").At(Anchor.Bottom));
        var dialog = Show(Dialog("Title", () => { }, Label("Words")));

        // A tap at a bare point goes to whatever lies there, here the dialog. A tap on a named
        // button is refused with an exception when something covers it.
        Ui.Tap(Where(button).Centre);
        Assert.Contains("covered by", Assert.Throws<UiException>(() => Ui.Tap(button)).Message);
        Assert.Equal(["Title", "Words"], Ui.Texts());

        dialog.Node.Active = false;
        Ui.Tap("GO");
        // A total of 1 also proves that the tap at the bare point above did not reach the button.
        Assert.Equal(1, _clicks);
    }

    // On a dense screen the same shake covers more pixels.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Dragging_a_list_by_a_button_scrolls_without_clicking_and_a_shaky_tap_still_clicks(int pixelsPerUnit)
    {
        Ui.World.Screen = pixelsPerUnit * Canvas.ReferenceSize;
        var list = Show(Scroll([.. Enumerable.Range(0, 30).Select(i => Counting($"Row {i}"))]).High(600));
        var point = Ui.Aim(Ui.Find("Row 2"));
        // 15 units count as a shaky tap, even where they are 30 pixels. The list stays at 1, its
        // top, and the button clicks.
        Ui.Drag(point, point + new Vector2(0, 15 * pixelsPerUnit));
        Assert.Equal((1, 1), (_clicks, list.NormalizedPosition));

        Ui.Drag(point, point + new Vector2(0, 200 * pixelsPerUnit));
        Assert.Equal(1, _clicks);
        Assert.True(list.NormalizedPosition < 1);

        // Rows go on below the list's lower edge but are cut off there, so this tap must hit none.
        // The final total of 2 covers it.
        Ui.Tap(new Vector2(Where(list).Centre.X, Where(list).Min.Y - 100 * pixelsPerUnit));
        Assert.Throws<UiException>(() => Ui.Tap("Row 29"));
        // Row 29 can be tapped only once it has been scrolled into view.
        Ui.Tap(Ui.ScrollTo(list, "Row 29"));
        Assert.Equal(2, _clicks);
    }

    [Fact]
    public void A_row_stops_looking_pressed_once_the_list_under_the_finger_scrolls()
    {
        var rows = Enumerable.Range(0, 30).Select(i => Counting($"Row {i}")).ToArray();
        var list = Show(Scroll(rows).High(600));
        var point = Ui.Aim(rows[2].Node);
        Ui.Press(point);
        // The pressed look comes on over some frames, so it is given ten to show, and later ten to
        // fade.
        Ui.Step(10);
        Assert.True(rows[2].Body!.LocalScale.X < 1);

        // Moves 160 units in all with the finger still down, so the row must recover without a
        // release.
        for (var step = 1; step <= 4; step++)
            Ui.MovePointer(point + new Vector2(0, 40 * step));
        Ui.Step(10);
        Assert.True(list.NormalizedPosition < 1);
        Assert.True(rows[2].Body!.LocalScale.X >= 1);
    }

    [Fact]
    public void A_tap_on_a_coasting_list_stops_it_and_taps_nothing_until_it_rests()
    {
        var rows = Enumerable.Range(0, 60).Select(i => Counting($"Row {i}")).ToArray();
        var list = Show(Scroll(rows).High(800));
        var middle = Where(list).Centre;
        Flick();
        Ui.Step(5);

        // This tap only stops the list. Half a second later it has neither moved nor clicked, and
        // the same tap then counts.
        Ui.Tap(RowAt(middle));
        var stopped = list.Scroller.Position;
        Ui.Run(0.5f);
        Assert.Equal((0, stopped), (_clicks, list.Scroller.Position));
        Ui.Tap(RowAt(middle));
        Assert.Equal(1, _clicks);

        // A list that has coasted to rest by itself takes no tap for a stop.
        Flick();
        Ui.Run(4);
        // Above 0 means that the list came to rest short of its end, by slowing down and not by
        // running out of rows.
        Assert.True(list.NormalizedPosition > 0);
        Ui.Tap(RowAt(middle));
        Assert.Equal(2, _clicks);

        // Rows run downwards and y grows upwards, so the first row whose lower edge is below the
        // point is the one there. It is looked up anew for each tap, because the list moves.
        Button RowAt(Vector2 point) => rows.First(row => Where(row).Min.Y < point.Y);

        void Flick()
        {
            Ui.Press(middle - new Vector2(0, 200));
            // Carries the finger from 200 below the middle to 200 above it in steps of 100, and
            // lets go while it is moving, which sets the list coasting.
            for (var step = 1; step <= 4; step++)
                Ui.MovePointer(middle + new Vector2(0, 100 * step - 200));
            Ui.Release(middle + new Vector2(0, 200));
        }
    }

    [Fact]
    public void A_second_finger_does_not_steal_a_slider_that_follows_the_first_past_its_end()
    {
        var slider = Show(Slider().Wide(600));
        var middle = Where(slider).Centre;
        Ui.Press(middle);
        // Id 1 marks another finger. Had it taken the slider, the value would have dropped below
        // the 0.5 of the first.
        Ui.World.Input.Push(new(PointerAction.Down, middle - new Vector2(200, 0), Id: 1));
        Ui.Step();
        Assert.Equal(0.5f, slider.Value, 0.001);

        // This point is near the canvas's lower right corner, off the slider, yet the first finger
        // still pulls it to its end.
        Ui.MovePointer(new(1070, 10));
        Assert.Equal(1, slider.Value);
    }

    [Fact]
    public void A_slider_takes_the_value_under_the_finger_and_puts_its_knob_there()
    {
        var slider = Show(Slider().Wide(600));
        var changes = 0;
        slider.Changed += _ => changes++;
        // Values run over the slider without its padding, so a quarter of the way along this track
        // is 0.25.
        var track = Where(slider).Shrink(slider.Rect.Padding);
        var point = track.At(new(0.25f, 0.5f));
        Ui.Press(point);
        Assert.Equal(0.25f, slider.Value, 0.001);
        Assert.Equal(point.X, Where(slider.Handle!).Centre.X, 0.5);

        // Past its end it stays at 0, and says nothing more, for each of them plays a tick.
        Ui.MovePointer(track.At(new(0, 0.5f)));
        Ui.MovePointer(track.At(new(-0.1f, 0.5f)));
        Ui.Release(track.At(new(-0.1f, 0.5f)));
        // The press to 0.25 and the move to 0 are the two changes. Going on to -0.1 and releasing
        // there leave the value at 0.
        Assert.Equal((0, 2), (slider.Value, changes));
    }

    [Fact]
    public void A_finger_held_on_a_row_that_takes_no_tap_may_shake_without_letting_go_or_scrolling_the_list()
    {
        var rows = Enumerable.Range(0, 30).Select(i => Label($"Row {i}").Also(new Holdable())).ToArray();
        var list = Show(Scroll(rows).High(600));
        var held = rows[2].Node.Get<Holdable>()!;
        var point = Ui.Aim(rows[2].Node);
        Ui.Press(point);
        Ui.MovePointer(point + new Vector2(0, 15));
        Assert.True(held.IsHeld);
        Assert.Equal(1, list.NormalizedPosition);

        Ui.MovePointer(point + new Vector2(0, 200));
        // Holdable lets go only in OnPointerUp, so the list must cause that call when it takes the
        // finger over, before any release.
        Assert.False(held.IsHeld);
        Assert.True(list.NormalizedPosition < 1);
    }

    [Fact]
    public void A_cancelled_press_clicks_nothing_and_lets_go_of_a_drag()
    {
        var button = Show(Counting("GO").At(Anchor.Top));
        var slider = Show(Slider().Wide(600));
        Ui.Press(Ui.Aim(button.Node));
        Cancel();
        Ui.Release(Ui.Aim(button.Node));

        var middle = Where(slider).Centre;
        Ui.Press(middle);
        Cancel();
        // 300 is half the slider's width, so a drag that survived the cancel would end at 1
        // instead of 0.5.
        Ui.MovePointer(middle + new Vector2(300, 0));
        Assert.Equal((0, 0.5f), (_clicks, slider.Value));
    }

    [Fact]
    public void A_cover_that_is_switched_off_or_lets_the_pointer_through_leaves_the_tap_to_what_is_beneath()
    {
        var button = Show(Counting("GO"));
        var cover = Show(Fill(Theme.Shade).FullScreen().Blocking());
        var point = Where(button).Centre;
        Ui.Tap(point);
        Assert.Equal(0, _clicks);

        cover.Enabled = false;
        Ui.Tap(point);
        cover.Enabled = true;
        // The cover is switched on again first, so that this tap gets through because of the group
        // alone.
        cover.Node.Add(new CanvasGroup { BlocksPointer = false });
        Ui.Tap(point);
        Assert.Equal(2, _clicks);
    }

    [Fact]
    public void Of_two_canvases_of_one_order_the_later_one_takes_the_tap()
    {
        var beneath = Show(Counting("GO"));
        var above = Ui.World.Add(new Node("Above")).Add<Canvas>();
        // Adds 10 where the button beneath adds 1, so the total tells which was tapped; both would
        // give 11.
        Button("GO", Theme.Go).OnClick(() => _clicks += 10).Node.SetParent(above.Node);
        Ui.Step();

        Ui.Tap(Where(beneath).Centre);
        Assert.Equal(10, _clicks);
    }

    [Fact]
    public void One_tab_stays_on_and_a_switch_flips()
    {
        var (tabs, toggle) = (Tabs("A", "B"), Switch());
        Show(Column(tabs, toggle));
        Ui.Tap("B");
        // A second tap on the chosen tab must not turn it off, as it would a switch.
        Ui.Tap("B");
        Ui.Tap(toggle);

        Assert.Equal([false, true], tabs.Toggles.Select(tab => tab.IsOn));
        Assert.True(toggle.IsOn);
    }

    [Fact]
    public void The_pointer_passes_through_the_clear_parts_of_an_image_that_allows_it()
    {
        Show(Counting("GO").Sized(400));
        var disc = Icon("Circle", 400).Blocking();
        Show(disc.Also(new UnclickableByAlpha { imageToBlock = disc, threshold = 0.5f }));

        Ui.Tap(Where(disc).Centre);
        // A point 0.05 in from both edges is about 0.64 of the width from the centre, outside the
        // circle's radius of 0.5, so it is clear there.
        Ui.Tap(Where(disc).At(new(0.05f)));
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void A_button_that_was_tapped_and_then_destroyed_is_not_kept_by_the_pointer()
    {
        var tapped = TapAndDestroy();

        Garbage.CollectUntil(() => !tapped.IsAlive);
        Assert.False(tapped.IsAlive, "The pointer still holds what it last touched, and with it all that held that.");
    }

    // Kept apart, so that no local of the test holds the button.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference TapAndDestroy()
    {
        var button = Show(Counting("GO"));
        Ui.Tap("GO");
        button.Node.Destroy();
        // Gives the pointer frames in which to drop the destroyed button.
        Ui.Step(2);
        return new WeakReference(button.Node);
    }

    private void Cancel()
    {
        Ui.World.Input.Push(new(PointerAction.Cancel, Vector2.Zero));
        // A pushed event waits until a frame is stepped.
        Ui.Step();
    }

    private Button Counting(string caption) => Button(caption, Theme.Go).OnClick(() => _clicks++);

    // Something that answers a finger held on it, as a tooltip does, and not a tap.
    private sealed class Holdable : UiComponent, IPressHandler
    {
        public bool IsHeld { get; private set; }

        public void OnPointerDown(PointerData pointer) => IsHeld = true;

        public void OnPointerUp(PointerData pointer) => IsHeld = false;
    }
}
