/*
 * Drives the hub between runs by tapping and walking. ComeHome waits for the hub scene, follows
 * the tutorial hand, closes windows and then may run the errands; SetOut waits for energy and
 * enters the chosen episode. Claiming comes before spending in the errands, and each spending step
 * works on what the ones before it left in the wallet.
 */
using Orvel.Driver;

namespace Orvel.Tools.Play;

/// <summary>The bot's time in the hub: the tutorials, the spending of what a run has earned, and the way out.</summary>
internal sealed class Camp(TestGame game, PlayOptions options, PlayReport report)
{
    private const float WeaponShareOfCoins = 0.75f;
    private const int RichCoins = 2500;

    private static readonly string[] Difficulties = ["Normal", "Hard", "Brutal", "Nightmare"];

    private readonly Finger _finger = new(game);
    private readonly Gear _gear = new(game);

    public void ComeHome()
    {
        game.AwaitScene(SceneLoader.MetaScene);
        _finger.Pause();
        while (game.IsInTutorial())
        {
            if (!game.TapWhereHandPoints())
                break;
            _finger.Pause();
        }

        // The hand can also stop pointing because the tutorial is over; only a tutorial still
        // running means that the bot is stuck.
        if (game.IsInTutorial())
            throw new StuckException(game, "the tutorial shows no way on");
        _finger.CloseAll();
        // A newcomer heads straight out, and starts on errands once the second tutorial has shown him round.
        if (game.Resolve<TutorialModule>().GetStep(2) == TutorialTwoStep.LastStep)
            RunErrands();
        options.Narrate?.Invoke(_gear.Describe());
    }

    public void SetOut(Challenge challenge)
    {
        var episode = challenge.Episode;
        WaitForEnergy(episode);
        var walker = new Walker(game);
        // An episode listed by no portal is entered through the gate, whose destruction is the
        // sign that the hero is through.
        if (
            game.World.FindAll<EpisodeSetEnter>().Find(portal => portal.config.levelsOrderConfigs.Contains(episode))
            is not { } portal
        )
        {
            var gate = game.World.Find<EpisodeEnter>()!;
            walker.WalkTo(gate.Node.Position, gate.activateRadius / 2);
            game.RunUntil(() => gate.IsDestroyed, 30, "the gate lets the hero through");
            return;
        }

        walker.Enter(portal);
        _finger.Pause();
        var episodes = portal.config.levelsOrderConfigs;
        // Counts on the window opening at the last unlocked episode: with that at index 4 and the
        // wanted one at 2, Previous is tapped twice.
        var shown = episodes.FindLastIndex(it => game.Resolve<LocksResolver>().IsUnlocked(it.episodeLock));
        for (; shown > episodes.IndexOf(episode); shown--)
            _finger.Tap("Previous");
        _finger.Tap("START");
        if (game.Ui.IsActive<SelectDifficultyWindow>())
        {
            // Stars is the index here, so it must be from 0 to 3.
            _finger.Tap(Difficulties[challenge.Stars]);
            _finger.Tap("START");
        }
    }

    private void RunErrands()
    {
        var (rewards, inventory, shopping) = (
            new RewardErrands(game),
            new GearErrands(game),
            new ShoppingErrands(game)
        );
        rewards.ClaimAll();
        rewards.VisitShop();
        rewards.OpenChests();
        rewards.EmptyCoinPress();
        if (!options.Upgrades)
        {
            inventory.WearTheBest(options.Weapon);
            _finger.CloseAll();
            return;
        }

        if (_gear.Wallet.Count("Coins") > RichCoins)
            shopping.BuyThirdGadgetSlot();
        shopping.ImproveHero();
        inventory.MergeAll();
        inventory.WearTheBest(options.Weapon);
        // Has to follow the change of gear, since it strips the levels from whatever is not worn.
        inventory.RecycleSpares();
        _finger.CloseAll();

        // The weapon may take three quarters of the coins; the gadgets may then use all that is
        // left.
        shopping.SupplyLevels([_gear.MainWeapon], WeaponShareOfCoins);
        inventory.Upgrade(_gear.MainWeapon);
        _finger.CloseAll();
        shopping.SupplyLevels(_gear.WornGadgets, 1);
        // A few levels each in turn, so that the first gadget does not get all the chips.
        while (
            _gear.WornGadgets.Where(game.Resolve<CanUpgradeHelper>().CanUpgrade).MinBy(item => item.ItemData.Lvl)
                is { } gadget
        )
            inventory.Upgrade(gadget, mostLevels: 3);
        _finger.CloseAll();

        if (_gear.Wallet.Count("Coins") < RichCoins)
            return;
        shopping.StockUp(GameResourcesModule.DnaResName, int.MaxValue);
        shopping.ImproveHero();
    }

    private void WaitForEnergy(EpisodeConfig episode)
    {
        if (episode.enterCost is not { Res: RestorableGameResource energy } cost || _gear.Wallet.Has(cost))
            return;
        // At 600 seconds a unit, a cost of 5 with 2 in hand makes a wait of 1800 seconds. The
        // clock is moved on by that much, and the run that follows lets the game credit the
        // energy.
        var wait = TimeSpan.FromSeconds(energy.timeToRestoreOneSec * (cost.Count - _gear.Wallet.Count(energy)));
        report.NoteWait(wait);
        game.Clock.Advance(wait);
        game.RunUntil(() => _gear.Wallet.Has(cost), what: "the energy is back");
    }
}
