/*
 * Covers the rewards window, its cells and the tooltip a long press on a cell opens. Open shows
 * the window with a list built by Reward and hands back the container inside it, and the tests
 * then run time forward to catch the cells part way or settled. The tooltip's placement is checked
 * first as bare arithmetic on a node and then on a real tooltip.
 */
namespace Orvel.Tests;

public sealed class RewardViewTests : TitleTest
{
    [Fact]
    public void Items_go_above_resources_and_the_cells_come_in_turn_at_every_show()
    {
        // The second round runs on a window already used and closed once, and must play the same
        // entrance again.
        for (var show = 0; show < 2; show++)
        {
            var container = Open(
                Reward("Coins", 50),
                Reward("Railgun", 1, Grade.Epic),
                Reward("Gems", 7),
                Reward("ChestSteel", 1)
            );
            Game.Run(0.2f);
            // The items above come in first: at 0.2 s the lower row is still empty, and by 0.3 s
            // it has its first cell but not its second.
            Assert.Empty(container.BottomRewards.Items);
            Game.Run(0.1f);
            Assert.Equal((true, false), (Game.Sees("x50"), Game.Sees("x7")));

            Game.Run(1);
            Assert.Equal(["Railgun", "ChestSteel"], container.TopRewards.Items.Select(item => item.Id));
            Assert.Equal("GradeEpic", container.TopRewards.Cells[0].Content.Background.Sprite!.Name);
            // The texts hold no x1, so items of which there is one carry no count.
            Assert.Equal(["REWARDS", "x50", "x7", "CONTINUE"], Game.Texts());
            Game.Tap("CONTINUE");
        }

        Assert.Equal(2, Game.Events("windowClosed").Count(sent => sent["windowName"] == "RewardsWindow"));
    }

    /// <summary>
    /// The second list cuts into the entrance of the first at two different moments. It is shorter,
    /// so a leftover third cell or a late x1, x2 or x3 would show up in the texts.
    /// </summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.3f)]
    public void Showing_again_part_way_leaves_just_the_new_rewards_in_place(float after)
    {
        Open(Reward("Coins", 1), Reward("Gems", 2), Reward("Scrap", 3));
        Game.Run(after);
        var container = Open(Reward("Gems", 4), Reward("Coins", 5));
        Game.Run(1.5f);

        Assert.Equal(["REWARDS", "x4", "x5", "CONTINUE"], Game.Texts());
        Assert.Equal(1, container.BottomRewards.Cells[1].Content.Node.LocalScale.X);
    }

    [Fact]
    public void A_tap_cannot_close_the_window_before_its_rewards_are_in_sight()
    {
        Open(Reward("Gems", 1));
        Game.Run(1);
        // Taken while the window is settled, so the later taps land where the button will be even
        // before it appears.
        var point = Game.Aim(Game.Find("CONTINUE"));
        Game.Tap(point);

        Open(Reward("Coins", 50));
        var wasSeen = false;
        for (var tap = 0; tap < 100 && Windows.IsActive<RewardsWindow>(); tap++)
        {
            // Noted just before each tap, so after the loop it tells whether the reward was in
            // sight at the tap that closed the window. The limit of 100 makes a window that never
            // closes fail the test instead of hanging it.
            wasSeen = Game.Sees("x50");
            Game.Tap(point);
        }
        Assert.Equal((true, false), (wasSeen, Windows.IsActive<RewardsWindow>()));
    }

    [Fact]
    public void A_bonus_counts_up_the_cell_of_its_resource_even_in_a_pause()
    {
        Game.World.Time.Scale = 0;
        var container = Show(Kit.Rewards());
        container.SetupResources([(Resource("Coins"), 900), (Resource("Gems"), 7)]);
        // 900 + 300 is written as x1,200. Scrap has no cell here, so its bonus must change nothing
        // and add nothing.
        container.AnimateBonus(Resource("Coins"), 300);
        container.AnimateBonus(Resource("Scrap"), 5);
        Game.Run(1);

        Assert.Equal(["x1,200", "x7"], Game.Texts());
    }

    [Fact]
    public void A_long_press_explains_what_a_reused_cell_holds_now_until_the_release()
    {
        foreach (var id in new[] { "Scrap", "Gems" })
        {
            Open(Reward(id, 3));
            Game.Run(1);
            // Held for 0.2 s the press is still too short; another 0.2 s brings the tooltip up.
            var point = Game.LongPress("x3", 0.2f);
            Assert.False(Windows.IsActive<TooltipView>());
            Game.Run(0.2f);
            Assert.Contains(Resource(id).TooltipDescription, Game.Texts());
            Game.Release(point);
            Assert.False(Windows.IsActive<TooltipView>());
        }

        Game.LongPress("x3");
        // The finger is still down here, so hiding the window must take the tooltip away without a
        // release.
        Windows.Hide<RewardsWindow>();
        Assert.False(Windows.IsActive<TooltipView>());
    }

    [Fact]
    public void A_long_press_in_a_pause_names_a_chest_with_no_empty_description_under_it()
    {
        Open(Reward("ChestSteel", 1));
        Game.Run(1);
        Game.World.Time.Scale = 0;
        var point = Game.LongPress(Game.InSight<RewardGridCell>().Single());

        var blocks = Windows.Get<TooltipView>()!.Node.GetAllInChildren<TooltipBlock>();
        // One block with the name alone; an empty description must not get a block of its own.
        Assert.Equal([Resource("ChestSteel").resourceName], blocks.Select(block => block.TooltipText.Text));
        Game.Release(point);
        Assert.False(Windows.IsActive<TooltipView>());
    }

    /// <summary>
    /// At scale 0.5 the tooltip is 100 by 80, its padding 10 and its offset 20 by 30. Above the
    /// finger its centre is at 400 + 30 + 40 = 470, and x stays within 60 and 480. At 845 the
    /// padded top would reach 965, which is too high, so it goes below to 845 - 70 = 775 and inward
    /// to 100 + 20 + 50 = 170.
    /// </summary>
    [Theory]
    [InlineData(270, 400, 270, 470)]
    [InlineData(5, 400, 60, 470)]
    [InlineData(535, 400, 480, 470)]
    [InlineData(100, 900, 170, 830)]
    [InlineData(400, 900, 330, 830)]
    [InlineData(100, 845, 170, 775)]
    public void A_tooltip_goes_above_the_finger_or_else_below_and_inward(int x, int y, int expectedX, int expectedY)
    {
        var node = Game.World.Add(new Node());
        node.SetupScreenPositionBySize(
            new(x, y),
            size: new(200, 160),
            scaleFactor: 0.5f,
            padding: new(20),
            offsetFromTouchPoint: new(40, 60)
        );
        Assert.Equal(new Vector3(expectedX, expectedY, 0), node.Position);
    }

    [Theory]
    [InlineData(5)]
    [InlineData(-1)]
    public void A_tooltip_at_a_side_of_the_screen_keeps_its_padding_from_that_side(int side)
    {
        // Only the sign of side matters: the finger is put 5 pixels from the left edge or from the
        // right one.
        var screen = Game.World.Screen;
        var finger = new Vector2(side > 0 ? 5 : screen.X - 5, screen.Y / 3);
        var tooltip = Windows.Show(new TooltipView.TooltipData(finger, "Scrap", "Bolts and plates."));
        Game.Step();

        var frame = tooltip.Node.GetInChildren<Covering>()!.Node.Require<UiRect>().ScreenRect;
        var margin = side > 0 ? frame.Min.X : screen.X - frame.Max.X;
        Assert.Equal(20 * Windows.Canvas.ScaleFactor, margin, 0.5f);
        Assert.True(frame.Min.Y > finger.Y);
    }

    private ResourceRewardData Reward(string id, int count, Grade grade = Grade.Common) =>
        new(Resource(id), count, grade);

    /// <summary>
    /// Rewriting lets a second call replace the content of a window that is still up, which the
    /// test that shows rewards again part way depends on.
    /// </summary>
    private RewardsContainer Open(params ResourceRewardData[] rewards) =>
        Windows
            .Show(new RewardsWindow.RewardsWindowParameters(rewards), rewriteIfAlreadyShown: true)
            .Node.GetInChildren<RewardsContainer>()!;
}
