/*
 * Deals with whatever window interrupts a battle. The caller asks WantsATap and, when it is true,
 * calls Answer, which handles one window and notes the outcome in the run's record. Setting IsOver
 * there is what ends the run; a buff, a purchase or a revive leaves it unset and play goes on. The
 * pauses before choices stand for the time a player takes to read.
 */
using Orvel.Driver;

namespace Orvel.Tools.Play;

/// <summary>Answers the windows that come up in a level. It never takes an advert.</summary>
internal sealed class BattleWindows(TestGame game, IRandom dice)
{
    private const float ReadingSeconds = 2.5f;
    private const float HurtShare = 0.6f;

    private readonly Finger _finger = new(game);

    /// <summary>
    /// Keep this list in step with Answer: a window missing here is never answered, and one without
    /// a branch there, such as MultiBuyWindow, is simply closed.
    /// </summary>
    public bool WantsATap =>
        game.Ui is var ui
        && (
            ui.IsActive<ProgressionWindow>()
            || ui.IsActive<WinScreen>()
            || ui.IsActive<LoseScreen>()
            || ui.IsActive<ShopWindow>()
            || ui.IsActive<MultiBuyWindow>()
        );

    private float HealthShare => game.Resolve<Player>().Health.Ratio;

    public void Answer(RunRecord run)
    {
        if (game.Ui.IsActive<ProgressionWindow>())
            PickBuff();
        else if (game.Ui.IsActive<WinScreen>())
            Claim(run);
        else if (game.Ui.IsActive<LoseScreen>())
            ReviveOrLeave(run);
        else if (game.Ui.IsActive<ShopWindow>())
            ShopAtPitStop();
        else
            _finger.CloseAll();
    }

    private void PickBuff()
    {
        game.Run(ReadingSeconds);
        // Cards are recognised by the title they show, so buffs are indexed by title. Two buffs
        // with the same title would make ToDictionary throw.
        var buffs = game
            .World.Content.Names<Definition>()
            .Select(name => game.World.Content.Load<Definition>(name))
            .OfType<QuickBuff>()
            .ToDictionary(buff => buff.title);
        // The card with the highest score wins, and no cards in sight gives null and no tap. A
        // card without a known title throws. At a quarter of full health BuffHeal scores 16 * 0.75
        // - 2 = 10 before the whim of up to 3, while no other buff can pass 8.75, so healing is
        // certain to be picked if offered.
        var best = game.InSight<ProgressionElement>()
            .MaxBy(card =>
                BuffTaste.Of(
                    card.Node.GetAllInChildren<Label>()
                        .Select(label => buffs.GetValueOrDefault(label.Text))
                        .First(buff => buff is not null)!,
                    HealthShare,
                    dice
                )
            );
        if (best is not null)
            _finger.Tap(best);
    }

    private void Claim(RunRecord run)
    {
        game.Run(ReadingSeconds);
        (run.IsOver, run.IsWon) = (true, true);
        _finger.Tap("CLAIM");
        _finger.TryTap("LATER");
    }

    /// <summary>
    /// The level being played is already in run.Levels, so in an episode of ten levels the count
    /// reaches ten only during the last. After a revive the method returns with IsOver unset, and
    /// the fight resumes.
    /// </summary>
    private void ReviveOrLeave(RunRecord run)
    {
        game.Run(ReadingSeconds);
        // Gems are worth it only with the end in sight.
        if (
            run.Levels.Count == run.Episode.levels.Count
            && game.Sees("REVIVE")
            && game.Resolve<GameResourcesModule>().Has(game.Resolve<ReviveConfig>().reviveCost)
        )
        {
            run.Revives++;
            game.Tap("REVIVE");
            return;
        }

        run.IsOver = true;
        _finger.TryTap("GIVE UP");
        game.Run(ReadingSeconds);
        _finger.Tap("CONTINUE");
    }

    private void ShopAtPitStop()
    {
        var stall = new Stall(game);
        game.Run(ReadingSeconds);
        // Food is tried only below 60% health, and before the other ware, so that it has first
        // call on the money.
        if (HealthShare < HurtShare)
            stall.TryBuy(game.World.Content.Load<BuyableBoosterData>("WareStew"));
        stall.TryBuy(game.World.Content.Load<BuyableBoosterData>("WareLoads"));
        _finger.CloseAll();
    }
}
