/*
 * Prepares the hub so that its windows have something to show, then opens them by a tap or
 * directly through the game's Ui. The helpers stack: Later enters the hub and moves the clock on,
 * and Busy starts from Later and adds earnings, spending and a patrol claim. The two scenic shots
 * open no window and only move the player.
 */
using Orvel.Driver;

namespace Orvel.Tools.Gallery;

/// <summary>The hub's bar and the dialogs that it and the generators open.</summary>
internal sealed class HubShots : IWindowShots
{
    public IEnumerable<WindowShot> Shots =>
        [
            new(nameof(ResourcesHud), game => game.EnterHubAsVeteran()),
            new(nameof(PatrolWindow), game => Later(game).Tap("Patrol")),
            new("QuickPatrolWindow", game => Later(game).TapEach("Patrol", "QUICK")),
            new(nameof(DailyWeeklyQuestsWindow), game => Busy(game).Tap("Daily")),
            new(nameof(AchievementsWindow), game => Busy(game).Tap("Feats")),
            new(nameof(BuyRestorableResourceWindow), ShowRefill),
            new(nameof(IdleGeneratorWindow), ShowGenerator),
            new(nameof(IdleGeneratorUpgradeWindow), ShowGeneratorUpgrade),
            new(nameof(RateUsPopUp), ShowRating),
            // Where a newcomer walks first: by the welcome sign, and down to the generators.
            new("Hub.sign", game => StandBy(game, "Welcome", new(0.8f, 0, -1.2f)), Settle: 1.5f),
            new("Hub.generators", game => StandBy(game, "CoinPress", new(2.4f, 0, 5)), Settle: 1.5f),
        ];

    /// <summary>
    /// The offset is added to the position of the named node, so the hero moves along with the
    /// place if the level is rearranged. The place must exist in the level, since the result of the
    /// search is used unchecked.
    /// </summary>
    private static void StandBy(TestGame game, string place, Vector3 offset)
    {
        var spot = game.EnterHubAsVeteran().Resolve<Level>().Node.FindChild(place)!;
        game.Resolve<Player>().Node.Position = spot.Position + offset;
    }

    private static TestGame Later(TestGame game)
    {
        // 1.4 hours is 84 minutes of game clock, passed in one jump. The step after it gives the
        // game a frame to notice the new time before anything is tapped.
        game.EnterHubAsVeteran().Clock.Advance(TimeSpan.FromHours(1.4));
        game.Step();
        return game;
    }

    private static TestGame Busy(TestGame game)
    {
        var wallet = Later(game).Resolve<GameResourcesModule>();
        // Earning 9000 and spending 6000 leaves the wallet 3000 up, but both movements take place,
        // which a plain gift of 3000 would not give. The patrol claim comes after Later, when
        // there has been time for rewards to gather.
        wallet.Add("Coins", 9000);
        wallet.TrySpend("Coins", 6000);
        game.Resolve<PatrolModule>().ClaimRewards();
        return game;
    }

    private static void ShowRefill(TestGame game)
    {
        var energy = game.EnterHubAsVeteran().Resolve<RestorableResourcesModule>().Energy;
        game.Ui.Show(new BuyRestorableResourceWindow.ShowData(energy));
    }

    private static void ShowGenerator(TestGame game)
    {
        var press = Later(game).World.Content.Load<IdleGeneratorConfig>("CoinPress");
        game.Ui.Show(new IdleGeneratorWindow.ShowData(press, _ => { }));
    }

    private static void ShowGeneratorUpgrade(TestGame game)
    {
        // Opens the generator window first because the UPGRADE button is tapped there.
        ShowGenerator(game);
        game.TapEach("UPGRADE");
    }

    private static void ShowRating(TestGame game)
    {
        game.EnterHubAsVeteran().Ui.Show(new RateUsPopUp.ShowData(null));
        game.Run(0.5f);
        game.Tap("Star4");
    }
}
