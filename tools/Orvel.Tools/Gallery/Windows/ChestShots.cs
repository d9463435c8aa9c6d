/*
 * Shows the chest windows from the hub, most of them at a set moment of opening one chest. Closed
 * opens the window on a chest still shut; a shot then taps OPEN and lets time run, or rushes until
 * enough rewards are in sight. The settle time picks the exact moment after that.
 */
using Orvel.Driver;

namespace Orvel.Tools.Gallery;

/// <summary>The queue of chests, and the moments of opening one.</summary>
internal sealed class ChestShots : IWindowShots
{
    private const string Opening = nameof(ChestOpeningWindow);

    public IEnumerable<WindowShot> Shots =>
        [
            new(nameof(ChestsWindow), ShowQueue),
            new(nameof(ChestsWindow) + ".empty", game => game.EnterHubAsVeteran().Ui.Show<ChestsWindow>()),
            new(nameof(PossibleRewardsWindow), ShowPossibleRewards),
            new(Opening, game => Closed(game, "ChestGolden"), Settle: 0.7f),
            new(Opening + ".pop", game => Closed(game, "ChestGolden").Tap("OPEN"), Settle: 0.8f),
            new(Opening + ".deal", game => Closed(game, "ChestSteel").Tap("OPEN"), Settle: 2.5f),
            new(Opening + ".ready", game => Closed(game, "ChestWooden").Tap("OPEN"), Settle: 3.2f),
            new(Opening + ".rolling", game => Win(Closed(game, "ChestMutant"), 3), Settle: 0.7f),
            new(Opening + ".won", ShowWinningMoment, Settle: 0.1f),
            new(Opening + ".result", ShowResult),
            new(nameof(WeaponRewardPopup), ShowWeaponCard, Settle: 2.8f),
            new(nameof(ChestOpeningCarousel), ShowCarousel),
        ];

    private static void ShowQueue(TestGame game)
    {
        var wallet = game.EnterHubAsVeteran().Resolve<GameResourcesModule>();
        foreach (var chest in new[] { "Steel", "Mutant", "Wooden", "Golden", "Steel", "Steel", "Golden", "Mutant" })
            wallet.Add("Chest" + chest, 1);
        // The clock moves once the chests are in the wallet and before the window opens, so the
        // window finds a queue seven minutes old.
        game.Clock.Advance(TimeSpan.FromMinutes(7));
        game.Ui.Show<ChestsWindow>();
    }

    private static void ShowPossibleRewards(TestGame game)
    {
        ShowQueue(game);
        // Lets the queue's window finish opening before the tap.
        game.Run(0.5f);
        game.Tap("Golden");
    }

    /// <summary>
    /// The chest comes straight from the content and is not added to the wallet.
    /// </summary>
    private static TestGame Closed(TestGame game, string chest)
    {
        game.EnterHubAsVeteran()
            .Ui.Show(new ChestOpeningWindow.ChestOpeningParams(game.World.Content.Load<Chest>(chest)));
        return game;
    }

    /// <summary>
    /// Counts the reward cells in sight, which is how the shots tell how far the opening has got.
    /// </summary>
    private static int Won(TestGame game) => game.InSight<RolledRewardCell>().Count;

    private static void Win(TestGame game, int rewards) => game.RushChestUntil(() => Won(game) >= rewards);

    private static void ShowWinningMoment(TestGame game)
    {
        // Switched off before any reward is won, so that no weapon card covers the cells.
        Closed(game, "ChestSteel").Ui.Get<ChestOpeningWindow>()!.shopWeaponPopup = false;
        Win(game, 2);
        // Two rewards are rushed and the third is awaited at normal pace, so the picture falls 0.1
        // seconds after it appears.
        game.RunUntil(() => Won(game) == 3);
    }

    private static void ShowResult(TestGame game) => Closed(game, "ChestMutant").RushChest();

    private static void ShowWeaponCard(TestGame game) =>
        Closed(game, "ChestMutant").RushChestUntil(() => game.Sees("CloseCard"));

    private static void ShowCarousel(TestGame game)
    {
        var carousel = Widget.Create<ChestOpeningCarousel>().High(240);
        (carousel.CellSize, carousel.Gap) = (new Vector2(240), -20);
        // Attached before the contents are set, so that cells created for them get the smaller
        // edge size.
        carousel.CellCreated += cell => cell.edgeCellsSize = 0.4f;
        game.EnterHubAsVeteran()
            .Resolver.Instantiate(Kit.Dialog("Golden Chest", null, carousel).Node, game.Ui.Canvas.Node);
        carousel.UpdateContents(
            PossibleRewardsWindow.GetAllRewards(game.World.Content.Load<Chest>("ChestGolden"), true)
        );
        // Comes after the contents, since there is nothing to jump to before.
        carousel.JumpTo(2);
    }
}
