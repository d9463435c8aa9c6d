/*
 * Collects what the hub has to give, through taps and short walks. Claiming repeats a search for
 * due buttons until none is left; chests and purchases repeat until the game's own counts say that
 * there is nothing more. Each errand closes its windows, so the next can start from the open hub.
 */
using Orvel.Driver;

namespace Orvel.Tools.Play;

/// <summary>Picks up what has come due in the hub: quests, feats, the patrol's haul, chests and pressed coins.</summary>
internal sealed class RewardErrands(TestGame game)
{
    private readonly Finger _finger = new(game);

    private GameResourcesModule Wallet => game.Resolve<GameResourcesModule>();

    public void ClaimAll()
    {
        foreach (var entry in new[] { "Daily", "Weekly", "Feats", "Patrol" })
        {
            if (!_finger.TryTap(entry))
                continue;
            ClaimWhatIsDue();
            _finger.CloseAll();
        }
    }

    /// <summary>Claims the bounties, and turns keys and spare gems into chests.</summary>
    public void VisitShop()
    {
        _finger.Tap("Shop");
        ClaimWhatIsDue();
        var golden = game.World.Content.Load<ByInGameShopData>("OfferGoldenChest");
        var reserve = game.Resolve<ReviveConfig>().reviveCost.Count;
        // Keeps enough gems for a revive: at a price of 300 and a reserve of 50 it buys at 350 and
        // stops at 349.
        while (Wallet.Count("Gems") >= golden.price.Count + reserve)
            Purchase(golden.Name);
        // Each purchase must use up a key, or this loop would not end.
        while (Wallet.Count("ChestKey") > 0)
            Purchase("OfferWoodenChest");
        _finger.CloseAll();
    }

    public void EmptyCoinPress()
    {
        new Walker(game).Enter(game.World.FindAll<IdleMachine>().First(machine => machine.Node.Name == "CoinPress"));
        _finger.Pause();
        if (game.Tappables().Find(node => node.Name == "Take") is { } take)
            _finger.Tap(take);
        _finger.CloseAll();
    }

    public void OpenChests()
    {
        var chests = game.Resolve<ChestSystemModule>();
        if (!chests.HasOpenedChests())
            return;
        new Walker(game).Enter(game.World.Find<ChestsOpener>()!);
        while (chests.HasOpenedChests())
        {
            _finger.Tap("OPEN");
            _finger.Collect();
        }

        _finger.CloseAll();
    }

    /// <summary>
    /// The shop window must be open already.
    /// </summary>
    private void Purchase(string offer)
    {
        _finger.Tap(game.Ui.Get<MetaShopWindow>()!.Node.FindChild(offer)!.FindChild("Purchase")!);
        _finger.Collect();
    }

    private void ClaimWhatIsDue()
    {
        const int MostClaims = 50;
        // The search starts over after each claim, because a tap can change what is due. Fifty
        // claims are allowed; a button still due after them throws.
        for (var claims = 0; game.Ui.Canvas.Node.GetAllInChildren<Button>().Find(IsDue) is { } button; claims++)
        {
            if (claims == MostClaims)
                throw new StuckException(game, "a reward can be claimed again and again");
            _finger.Tap(button);
            _finger.Collect();
        }
    }

    /// <summary>
    /// A button is known either by its caption or by the reward point above it.
    /// </summary>
    private static bool IsDue(Button button) =>
        button is { Enabled: true, Interactable: true }
        && (
            button.Node.GetInChildren<Label>()?.Text == "CLAIM"
            || button.Node.GetInParents<RewardPoint>() is { CanClaim: true }
        );
}
