/*
 * Plays the house advert in a simulated game and checks its reward, its hold on game time and what
 * taps do as it closes. Each test starts its own game, steps it until the manager reports an
 * advert ready, then goes on stepping while the advert runs. The first three tests keep the task
 * from ShowAD, whose result tells whether the reward was earned. The last two open the advert from
 * buttons in the hub and judge it by what happens to the windows and the wallet beneath.
 */
namespace Orvel.Tests;

public sealed class HouseAdvertTests
{
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void The_advert_holds_the_game_and_pays_only_when_watched_to_its_end(bool watch, float gameSpeed)
    {
        using var game = TestGame.Start();
        game.Step();
        var ads = game.Resolve<AdvertisementManager>();
        // Set before the wait, so the case with 0 also needs an advert to become ready while game
        // time stands still.
        game.World.Time.Scale = gameSpeed;
        game.RunUntil(() => ads.IsReady());

        var showing = ads.ShowAD("revive");
        // Stops 0.2 s short of the end, so the 0.5 s allowed below is enough for a full watch as
        // well as for a close.
        game.Run(HouseAdvertView.Duration - 0.2f);
        Assert.False(showing.IsCompleted);
        Assert.Equal(0, game.World.Time.Scale);
        Assert.Empty(game.ClippedTexts());
        if (!watch)
            game.Tap("CloseAdvert");
        game.RunUntil(() => showing.IsCompleted, limitSeconds: 0.5f);

        Assert.Equal(watch, Earned(showing));
        // The earlier speed comes back, not a fixed 1: a game that was at 0 stays at 0.
        Assert.Equal(gameSpeed, game.World.Time.Scale);
        Assert.False(game.Sees("CloseAdvert"));
        game.RunUntil(() => ads.IsReady());
    }

    [Fact]
    public void On_slow_frames_the_advert_counts_down_and_ends_in_real_seconds()
    {
        using var game = TestGame.Start();
        var showing = ShowWhenReady(game);
        // Seventeen frames of 0.25 s make 4.25 s, with the label still at 1. Four more make 5.25
        // s, and then at most 0.1 s may be left.
        game.Step(17, seconds: 0.25f);
        Assert.Contains("Reward in 1", game.Texts());
        game.Step(4, seconds: 0.25f);
        game.RunUntil(() => showing.IsCompleted, limitSeconds: 0.1f);
        Assert.True(Earned(showing));
    }

    [Fact]
    public void A_stopped_game_does_not_count_its_stop_toward_the_advert()
    {
        using var game = TestGame.Start();
        var showing = ShowWhenReady(game);
        game.Run(1);
        // Counted in full, this one frame of 60 s would finish the advert, yet the label must
        // still read 3 after it.
        game.Step(seconds: 60);
        game.Step();
        Assert.False(showing.IsCompleted);
        Assert.Contains("Reward in 3", game.Texts());
        game.RunUntil(() => showing.IsCompleted, limitSeconds: 3.2f);
        Assert.True(Earned(showing));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(8)]
    public void A_double_tap_on_its_close_button_leaves_the_dialog_beneath_up(int framesApart)
    {
        using var game = TestGame.Start().EnterHubAsVeteran();
        var ads = game.Resolve<AdvertisementManager>();
        game.TapEach("Patrol", "QUICK");
        game.RunUntil(() => ads.IsReady());
        game.Tap("Free");
        game.Run(1);

        // The quick patrol's shade lies under the close button.
        game.DoubleTap(game.Aim(game.Find("CloseAdvert")), framesApart);
        // Past the blocker left up under it to wait out the double tap.
        game.Run(Window.DoubleTapSeconds + 0.1f);
        Assert.True(game.Sees("Quick Patrol") && !game.Sees("CloseAdvert"));
        Assert.Empty(game.Events("adDone"));

        // A tap in the corner closes the dialog, so by now the shade must take taps again.
        game.Tap(Vector2.One);
        Assert.False(game.Sees("Quick Patrol"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tap_meant_for_the_advert_as_it_goes_presses_nothing_under_it(bool watch)
    {
        using var game = TestGame.Start().EnterHubAsVeteran();
        var (wallet, content) = (game.Resolve<GameResourcesModule>(), game.World.Content);
        game.RunUntil(() => game.Resolve<AdvertisementManager>().IsReady());
        game.OpenShop("Trader");
        game.Run(0.5f);
        var (coins, scrap) = (
            content.Load<GameResourceShopItem>("PackDailyCoins"),
            content.Load<GameResourceShopItem>("PackScrap")
        );
        var free = Button(game, coins, "Ad");
        // Aimed while the shop is in view, so the same spot can be tapped the moment the advert
        // goes.
        var priced = game.Aim(Button(game, scrap, "Buy"));
        var before = (wallet.Count("Coins"), wallet.Count("Scrap"));
        game.Tap(free);
        game.Run(1);
        var close = game.Aim(game.Find("CloseAdvert"));

        // Under the advert's close button lies the shade that closes the shop, and the last taps on an advert that
        // ends by itself may land anywhere.
        if (watch)
        {
            game.RunUntil(() => !game.Sees("CloseAdvert"));
            game.Tap(priced);
        }
        else
            game.DoubleTap(close, framesApart: 6);
        game.Run(1);

        Assert.True(game.Ui.IsActive<ShopWindow>());
        var paid = watch ? coins.resourceData.resCount : 0;
        Assert.Equal((before.Item1 + paid, before.Item2), (wallet.Count("Coins"), wallet.Count("Scrap")));
        // The same spot buys now, which shows that the price was affordable and the earlier tap
        // was only held back.
        game.Tap(priced);
        game.Run(1);
        Assert.Equal(before.Item2 + scrap.resourceData.resCount, wallet.Count("Scrap"));
    }

    /// <summary>
    /// Searches within the item's own shop element, since button names can repeat between items;
    /// Single throws unless exactly one matches.
    /// </summary>
    private static Node Button(TestGame game, GameResourceShopItem item, string name) =>
        game.Find(item.title)
            .GetInParents<ShopViewElement>()!
            .Node.GetAllInChildren<Button>()
            .Single(button => button.Name == name)
            .Node;

    /// <summary>Shows the revive advert as soon as there is one to show.</summary>
    private static Task<bool> ShowWhenReady(TestGame game)
    {
        game.Step();
        var ads = game.Resolve<AdvertisementManager>();
        game.RunUntil(() => ads.IsReady());
        return ads.ShowAD("revive");
    }

    /// <summary>
    /// Result blocks until the task ends, and a blocked test steps no frames, so call this only
    /// once IsCompleted is true.
    /// </summary>
    private static bool Earned(Task<bool> finished) => finished.Result;
}
