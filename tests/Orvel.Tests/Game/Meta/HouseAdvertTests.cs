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
        game.World.Time.Scale = gameSpeed;
        game.RunUntil(() => ads.IsReady());

        var showing = ads.ShowAD("revive");
        game.Run(HouseAdvertView.Duration - 0.2f);
        Assert.False(showing.IsCompleted);
        Assert.Equal(0, game.World.Time.Scale);
        Assert.Empty(game.ClippedTexts());
        if (!watch)
            game.Tap("CloseAdvert");
        game.RunUntil(() => showing.IsCompleted, limitSeconds: 0.5f);

        Assert.Equal(watch, Earned(showing));
        Assert.Equal(gameSpeed, game.World.Time.Scale);
        Assert.False(game.Sees("CloseAdvert"));
        game.RunUntil(() => ads.IsReady());
    }

    [Fact]
    public void On_slow_frames_the_advert_counts_down_and_ends_in_real_seconds()
    {
        using var game = TestGame.Start();
        game.Step();
        var ads = game.Resolve<AdvertisementManager>();
        game.RunUntil(() => ads.IsReady());

        var showing = ads.ShowAD("revive");
        game.Step(17, seconds: 0.25f);
        Assert.Contains("Reward in 1", game.Texts());
        game.Step(4, seconds: 0.25f);
        game.RunUntil(() => showing.IsCompleted, limitSeconds: 0.1f);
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
        game.Run(Window.DoubleTapSeconds);
        Assert.True(game.Sees("Quick Patrol") && !game.Sees("CloseAdvert"));
        Assert.Empty(game.Events("adDone"));

        game.Tap(Vector2.One);
        Assert.False(game.Sees("Quick Patrol"));
    }

    private static bool Earned(Task<bool> finished) => finished.Result;
}
