/*
 * Tests small widgets shared between screens, each built by a Kit method and put on screen alone:
 * prices, resource counters, timers, counting labels, a swinging colour and a custom button. Since
 * nothing else is shown, the full list of texts on screen can be compared with what the widget
 * should write. Counters are not told about changes; the tests alter the wallet and expect the
 * text to follow.
 */
using static Orvel.Game.Ui.Kit;

namespace Orvel.Tests;

public sealed class SharedWidgetTests : TitleTest
{
    [Fact]
    public void A_price_colours_each_line_reuses_its_slots_and_ignores_an_invalid_one()
    {
        var view = Show(Prices());
        // At least covers the Scrap line, so that one is white while the two that cannot be paid
        // take the warning colour.
        Wallet.Add("Scrap", 5);
        var threeLines = new PriceData([Line("Scrap", 5), Line("Coins", 25_000), Line("Gems", 9999)]);
        view.Setup(threeLines);
        Game.Step();
        Assert.Equal(
            [("5", Color.White), ("25.0K", Theme.BadText), ("9999", Theme.BadText)],
            Game.Labels().Select(label => (label.Text, label.Color))
        );

        view.Setup(new PriceData([Line("Coins", 1)]));
        // A count of zero makes the price invalid, and the view has to keep the 1 it showed
        // before.
        view.Setup(new PriceData([Line("Gems", 0)]));
        Assert.Equal(["1"], Game.Texts());
        view.Setup(threeLines);
        // Inactive slots are counted too, so this shows that going from three lines to one and
        // back made no new ones.
        Assert.Equal(3, view.Node.GetAllInChildren<PriceElementView>(includeInactive: true).Count);
    }

    [Fact]
    public void A_line_can_be_written_against_what_is_owned_or_in_full()
    {
        var (price, currency) = (Price(), Currency());
        Show(Column(price, currency));
        // The first form writes owned against needed; the second writes the amount in full, where
        // a price view would shorten it to 25.0K.
        price.Setup(Line("Coins", 150), 120, isEnough: false);
        currency.Setup(Line("Coins", 25_000));
        Game.Step();
        Assert.Equal(["120/150", "25000"], Game.Texts());
    }

    [Fact]
    public void A_counter_follows_the_wallet_and_catches_up_after_being_hidden()
    {
        var counter = Show(Counter("Scrap"));
        // Tops the wallet up to exactly 9999, whatever it held, the highest amount here that is
        // still written in full.
        Wallet.Add("Scrap", 9999 - Wallet.Count("Scrap"));
        Assert.Equal(["9999"], Game.Texts());

        counter.Node.Active = false;
        // 9999 + 2346 = 12345, which has to appear as 12.3K once the counter is active again,
        // though it was hidden during the change.
        Wallet.Add("Scrap", 2346);
        counter.Node.Active = true;
        Assert.Equal(["12.3K"], Game.Texts());
    }

    [Fact]
    public void A_counter_holds_back_what_is_still_to_be_revealed_and_never_shows_a_debt()
    {
        Show(Counter("Scrap"));
        Wallet.Add("Scrap", 30 - Wallet.Count("Scrap"));
        var held = new ResourceRewardData(Resource("Scrap"), 30, Grade.Common);
        var unrevealed = Game.Resolve<UnrevealedRewards>();
        // The wallet holds 30 and 30 are held back, so 0 is shown. After spending 20 the sum is 10
        // - 30 = -20, still written as 0, and revealing the reward brings up the true 10.
        unrevealed.Hold([held]);
        Assert.Equal(["0"], Game.Texts());

        // Spent before it came into sight: the counter waits at nothing.
        Assert.True(Wallet.TrySpend("Scrap", 20));
        Assert.Equal(["0"], Game.Texts());
        unrevealed.Reveal(held);
        Assert.Equal(["10"], Game.Texts());
    }

    [Fact]
    public void The_fuel_counter_shows_its_timer_only_while_it_refills()
    {
        Show(Counter("Energy", displayTimer: true));
        var refill = Game.Resolve<RestorableResourcesModule>();
        var max = refill.GetMaxCount(refill.Energy);
        Assert.Equal([$"{max}/{max}"], Game.Texts());

        // One below the maximum is enough to start the refill, and the timer's text then joins the
        // count.
        Wallet.TrySpend("Energy", 1);
        Game.Run(2.5f);
        Assert.Equal([refill.GetTimeToRefresh(refill.Energy).Prettify(), $"{max - 1}/{max}"], Game.Texts());
    }

    [Theory]
    [InlineData("Energy", typeof(BuyRestorableResourceWindow))]
    [InlineData("Gems", typeof(MetaShopWindow))]
    public void A_counters_button_leads_to_more(string resource, Type window)
    {
        Show(Counter(resource, canBuy: true));
        Game.Tap("Buy");
        Assert.True(Windows.IsActive(window));
    }

    // The first time it is given is written whatever it is, a zero or one gone by on a clock set back included.
    [Theory]
    [InlineData(0.5, "in 00:00", "in 00:01")]
    [InlineData(-1.5, "in -00:01", "in 00:00")]
    [InlineData(45, "in 00:45", "in 00:46")]
    public void A_countdown_writes_its_first_time_and_then_each_new_second(double seconds, string first, string next)
    {
        // Part seconds are cut off towards zero: 0.5 reads 00:00, -1.5 reads -00:01, and a second
        // later -0.5 reads 00:00.
        var timer = Show(Timer(Theme.Small, "in "));
        timer.Show(TimeSpan.FromSeconds(seconds));
        Assert.Equal([first], Game.Texts());

        timer.Show(TimeSpan.FromSeconds(seconds + 1));
        Assert.Equal([next], Game.Texts());
    }

    [Theory]
    [InlineData(null, true, "1,200")]
    [InlineData(null, false, "1200")]
    [InlineData("x{0}", true, "x1,200")]
    [InlineData("00000", false, "01200")]
    public void A_counting_label_ends_in_its_format(string? format, bool separators, string expected)
    {
        var label = Show(Label(""));
        label.TweenCounter(900, 1200, 0.1f, format, separators);
        Game.Run(0.2f);
        // Counting from 5 to 5 has nowhere to go and must leave the text of the count before it
        // untouched.
        label.TweenCounterWithScale(5, 5, 2, 0.1f, 0.1f);
        Game.Run(0.3f);
        Assert.Equal(expected, label.Text);
    }

    [Fact]
    public void A_counting_label_swells_while_it_counts_and_shrinks_back_after()
    {
        var label = Show(Label(""));
        label.TweenCounterWithScale(900, 1200, 2, 0.2f, 0.3f);
        // Caught at the end of the count, when the label is near its full double size; the
        // shrinking comes after.
        Game.Run(0.2f);
        Assert.True(label.Node.LocalScale.X > 1.9f);
        Game.Run(0.4f);
        Assert.Equal(("1,200", Vector3.One), (label.Text, label.Node.LocalScale));

        // A joined tween runs beside the last one, an appended one after it.
        var both = Game.World.Tweens.Sequence().AppendOrJoin(label.Node.TweenScale(1, 0.5f), join: false);
        // Joined, the 0.4 s tween runs inside the 0.5 s one and the length stays 0.5; appended, it
        // would be 0.9.
        Assert.Equal(0.5f, both.AppendOrJoin(label.Node.TweenScale(1, 0.4f), join: true).Duration, 0.001f);
    }

    [Fact]
    public void A_colour_swings_there_and_back_and_holds_in_a_pause()
    {
        var image = Image();
        Show(
            image.Also(
                new ColorChangeByTime
                {
                    image = image,
                    firstColor = Color.Black,
                    secondColor = Color.White,
                }
            )
        );
        // The expected 0.75 fits a swing of one second each way: white is reached at 1 s, and 0.25
        // s later a quarter of the way back is done. The half second at scale 0 must not move it.
        Game.Run(1.25f);
        Game.World.Time.Scale = 0;
        Game.Run(0.5f);
        Assert.Equal(0.75f, image.Color.R, 0.03);
    }

    [Fact]
    public void A_custom_button_stays_down_until_its_owner_releases_it()
    {
        var (image, label) = (Icon(size: 200), Label("Text"));
        var button = new CustomButton
        {
            Image = image,
            Text = label,
            Default = new(null, Color.White, FontStyle.Normal),
            MouseOver = new(null, Color.Green, FontStyle.Italic),
            Pressed = new(null, Color.Red, FontStyle.Bold),
        };
        Show(image.Holding(label).Also(button));
        Game.MovePointer(Game.Aim(image.Node));
        Assert.Equal(FontStyle.Italic, label.Style);
        Game.Tap(button);
        // Leaving and coming back would turn a button that is not held down to its hover look;
        // this one must stay red.
        Game.MovePointer(Vector2.One);
        Game.MovePointer(Game.Aim(image.Node));
        Assert.Equal(Color.Red, label.Color);
        // The release returns it to the default look, even though the pointer is still over it.
        button.SetUnpressed();
        Assert.Equal(Color.White, label.Color);
    }
}
