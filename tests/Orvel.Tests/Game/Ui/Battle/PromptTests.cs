/*
 * Checks the prompts that come up in the field: the purchase prompt with its kinds of price, its
 * optional condition and its success callback, and the progress prompt of a point the hero holds.
 * The purchase tests open their prompt through Sell, tap its button and compare callback counts
 * and coins with what was expected.
 */
namespace Orvel.Tests;

public sealed class PromptTests : BattleUiTest
{
    [Theory]
    [InlineData(PriceType.Ad, AdOutcome.Watched, true, 1, 1)]
    [InlineData(PriceType.Ad, AdOutcome.Watched, false, 1, 0)]
    [InlineData(PriceType.Ad, AdOutcome.ClosedEarly, true, 0, 0)]
    [InlineData(PriceType.Free, AdOutcome.Missing, true, 1, 1)]
    [InlineData(PriceType.Free, AdOutcome.Missing, false, 1, 0)]
    [InlineData(PriceType.Resources, AdOutcome.Missing, true, 1, 1)]
    public void The_buy_condition_decides_for_every_kind_of_price(
        PriceType type,
        AdOutcome ad,
        bool answer,
        int asks,
        int successes
    )
    {
        // The wallet is read before the sale; with a condition given, the prompt itself must take
        // no coins, even for a price in resources.
        var (asked, succeeded, coins) = (0, 0, Wallet.Count("Coins"));
        Ads.Outcome = ad;
        // The left side is always true and is there to count the call, so the condition's result
        // is simply the answer.
        Sell(type, 1, () => ++asked > 0 && answer, () => succeeded++);
        Game.Tap(type == PriceType.Resources ? "Buy" : "Ad");
        Game.Step(2);

        Assert.Equal((asks, successes, coins), (asked, succeeded, Wallet.Count("Coins")));
        Assert.Equal(successes == 0, Ui.IsActive<PurchasePrompt>());
    }

    [Theory]
    [InlineData(10, 1)]
    [InlineData(1_000_000, 0)]
    public void Without_a_condition_the_price_is_paid_once_if_it_can_be(uint price, int successes)
    {
        var (succeeded, coins) = (0, Wallet.Count("Coins"));
        Sell(PriceType.Resources, price, null, () => succeeded++);
        Assert.Equal(successes == 1, Game.Find("Buy").Require<Button>().Interactable);
        // For 10 coins the second tap must not pay again; for a million the button is disabled and
        // neither tap does anything.
        Game.DoubleTap("Buy");

        Assert.Equal((successes, coins - successes * (int)price), (succeeded, Wallet.Count("Coins")));
    }

    [Fact]
    public void The_gears_turn_while_the_hero_holds_a_point_and_the_prompt_goes_when_he_has_left()
    {
        // Placed right on the hero, so holding the point begins without steering him.
        var spot = Game.Resolver.Instantiate(Game.World.Content.Load<Template>("SupplyCache"), Hero.Node.Position);
        var point = spot.GetInChildren<ActivationPoint>()!;
        Game.Run(point.activationTime / 2);
        var prompt = Assert.Single(Game.InSight<ProgressPrompt>());
        var gear = Game.Find("Gear");
        Assert.True(Game.World.Tweens.IsTweening(gear));

        // The spot is moved away instead of the hero, which ends the hold before it completes.
        spot.Position += TestFight.Place(0, 4);
        Game.Step(2);
        Assert.False(Game.World.Tweens.IsTweening(gear));
        Game.RunUntil(() => !prompt.Node.Active);
    }

    private void Sell(PriceType type, uint coins, Func<bool>? condition, Action onSuccess)
    {
        var offer = new PurchasePromptData(new PriceData([new(Named<GameResourceBase>("Coins"), coins)]), type, "Test");
        Ui.Show(new PurchasePrompt.PurchasePromptParameters(Hero.Node.Position, offer, condition, onSuccess));
        // Gives the prompt time to appear before a test taps it.
        Game.Run(0.4f);
    }
}
