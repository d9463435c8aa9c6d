/*
 * Checks the offer of buffs from the queue to the pick: the window opens and pauses the battle, a
 * tap on a card gives its buff, and closing resumes the fight. Offers come either from Offer,
 * which puts the named buff on the first card, or from LevelUp, which earns them through
 * experience. Tests run Opening before they tap and Closing before they check the result, since
 * both animations take time. Those in which the hero falls grant a free revive first and end in
 * PickTheDamageOnceUp.
 */
namespace Orvel.Tests;

public sealed class LevelUpTests : BattleUiTest
{
    /// <summary>
    /// Seconds until the cards take taps; tests that need the reroll button add 0.3.
    /// </summary>
    private const float Opening = 1;
    private const float Closing = 0.7f;

    private List<ProgressionElement> Cards => Game.InSight<ProgressionElement>();

    [Fact]
    public void A_pick_gives_one_buff_and_a_moment_of_safety_and_resumes_the_battle()
    {
        var buff = Named<QuickBuff>("BuffDamage");
        // Taken once beforehand, so the card offers the second stack and has one star lit.
        Hero.BuffsController.Choose(buff, Hero);
        Offer("BuffDamage");
        Game.Step(2);
        // While the window is opening nothing can be tapped, so a tap meant for the battle picks
        // no card.
        Assert.Empty(Game.Tappables());
        Game.Run(Opening);
        Assert.True(IsPaused && Game.Sees(RichText.Strip(buff.GetDescForStack(2))));
        Assert.Single(Cards[0].Node.GetAllInChildren<Image>(), image => image is { Name: "Star", Enabled: true });

        // Sliding off a card picks nothing.
        Game.Drag(Game.Aim(Cards[1].Node), Vector2.One);
        Assert.Equal(Vector3.One, Cards[1].Node.LocalScale);

        Game.DoubleTap(Cards[0].Node);
        Game.Run(Closing);
        Assert.False(IsPaused);
        // One stack from before and one from the pick; the second half of the double tap must not
        // make it three.
        Assert.Equal(2, Hero.BuffsController.GetLevel(buff));
        var report = Assert.Single(Game.Events("QuickBuff"));
        var offered = new[] { "BuffDamage", "BuffMagnet", "BuffGreed" }.Select(name => Named<QuickBuff>(name).title);
        Assert.Equal((buff.title, string.Join(",", offered)), (report["selected"], report["all"]));
        // The hit is refused because the pick protects the hero for a moment.
        Assert.False(Hero.GetDamage(10, 0, false, DamageType.Weapon, "Test"));
    }

    [Fact]
    public void The_glow_of_a_pick_plays_on_the_hero_each_time_from_one_pooled_copy()
    {
        var glow = Get<BattleGlobals>().afterLevelUpSettings.vfx!.Name;
        for (var pick = 0; pick < 3; pick++)
        {
            Offer("BuffDamage");
            Game.Run(Opening);
            Game.Tap(Cards[0]);
            Game.Run(Closing);
            Assert.Single(
                Hero.Character.Node.GetAllInChildren<DestroyAfterScript>(),
                effect => effect.Node.Name == glow
            );
            // Long enough for the glow to end and leave the hero.
            Game.Run(2);
        }

        // Back among the world's roots there is one copy after three picks, so each pick used the
        // same one.
        Assert.Single(Game.World.Roots, node => node.Name == glow);
    }

    [Fact]
    public void Offers_that_arrive_together_or_during_a_reroll_open_in_order_each_with_its_callback()
    {
        List<string> closed = [];
        string[] offered = ["BuffDamage", "BuffRange", "BuffArmor"];
        Offer(offered[0], closed.Add);
        Offer(offered[1], closed.Add);
        Game.Run(Opening + 0.3f);
        Game.Tap("REROLL");
        // Arrives while the first offer is being rerolled, and must neither replace it nor slip in
        // ahead of it.
        Offer(offered[2], closed.Add);

        foreach (var name in offered)
        {
            // The rerolled offer opens first. Offer builds the same three cards again, so its
            // first card is still the expected buff.
            Game.Run(Opening);
            Game.Tap(Cards[0]);
            Game.Run(Closing);
            Assert.Equal(1, Hero.BuffsController.GetLevel(Named<QuickBuff>(name)));
        }
        Assert.Equal(offered, closed);
        Assert.False(IsPaused);
    }

    [Fact]
    public void The_window_shows_the_runs_new_level_on_a_full_bar_in_the_pause()
    {
        LevelUp();
        var bar = Ui.Get<ProgressionWindow>()!.Node.GetInChildren<ExpProgressBar>()!;
        Assert.Equal(1, bar.Node.GetInChildren<FillGlide>()!.Node.Require<Image>().FillAmount, 0.01f);
        var level = Get<ExperienceController>().CurrentLevel.ToString();
        Assert.Contains(level, bar.Node.GetAllInChildren<Label>().Select(label => label.Text));
    }

    [Fact]
    public void Rerolls_are_limited_to_one_an_offer_and_a_few_a_run_and_a_failed_advert_costs_none()
    {
        Get<BattleGlobals>().maxAdsQuickBuffsReRollsPerSession = 1;
        LevelUp();
        // An advert closed early must leave the cards and the count as they were, at 1 of 1.
        Ads.Outcome = AdOutcome.ClosedEarly;
        var cards = Cards;
        Game.Tap("REROLL");
        Game.Step(2);
        Assert.Equal(cards, Cards);
        Assert.True(Game.Sees("Rerolls left: 1/1"));

        Ads.Outcome = AdOutcome.Watched;
        Game.DoubleTap("REROLL");
        Game.Run(2);
        // The double tap may play only one advert, after which this offer has no reroll button.
        Assert.Single(Game.Events("adRerollQuickBuff"));
        Assert.False(Game.Sees("REROLL"));
        Game.Tap(Cards[2]);
        Game.Run(Closing);

        LevelUp();
        Assert.True(Game.Sees("Rerolls left: 0/1"));
        // The spent count is still shown, but besides the shade only the cards can be tapped.
        Assert.Equal(Cards.Count, Game.Tappables().Count(node => node.Name != "Shade"));
    }

    [Fact]
    public void No_reroll_is_offered_before_its_lock_opens()
    {
        Get<AdvertisementsLockConfig>().progressionReRollsLock = ClosedLock;
        LevelUp();
        Assert.True(Cards.Count == 3 && !Game.Sees("REROLL"));
    }

    [Fact]
    public void An_offer_that_has_run_dry_while_it_waited_does_not_leave_the_game_paused()
    {
        // The list is empty when the queue asks for it. No window can come of that, so nothing
        // would be there to end a pause.
        Get<BuffOfferQueue>().Offer(new(() => [], null, false));
        Game.Step(3);
        Assert.False(IsPaused);
    }

    [Fact]
    public void An_offer_hidden_by_a_death_comes_back_with_the_revive()
    {
        Run.freeRevives = 1;
        Offer("BuffDamage");
        // Twice his health, so the hero falls before the offer has had a frame to open.
        TestFight.Wound(Hero, 2);
        PickTheDamageOnceUp();
    }

    [Fact]
    public void An_offer_made_while_the_hero_is_down_waits_for_the_revive()
    {
        Run.freeRevives = 1;
        TestFight.Wound(Hero, 2);
        Game.Step();
        Offer("BuffDamage");
        Game.Step(2);
        Assert.False(Ui.IsActive<ProgressionWindow>());

        PickTheDamageOnceUp();
    }

    [Fact]
    public void A_reroll_that_lands_as_the_hero_falls_waits_for_the_revive()
    {
        Run.freeRevives = 1;
        Offer("BuffDamage");
        Game.Run(Opening + 0.3f);
        Game.Tap("REROLL");
        // The battle runs on for the frame between the two offers, and a blow can land in it.
        TestFight.Wound(Hero, 2);
        Game.Step(2);
        Assert.False(Get<UiWindowsManager>().IsActive<ProgressionWindow>());
        // The waiting offer must not hold the pause, or time would stand still and the revive
        // would not come.
        Assert.False(IsPaused);

        PickTheDamageOnceUp();
        Assert.False(IsPaused);
    }

    [Fact]
    public void Every_buff_fits_its_card_at_every_stack_with_a_star_slot_for_each_stack()
    {
        Offer("BuffDamage");
        Game.Run(Opening);
        var card = Cards[0];
        foreach (var buff in Get<Level>().QuickBuffsSet.QuickBuffs)
        {
            // Covers each count of stacks already taken, up to one below the limit. A buff with a
            // limit of 0 still gets one pass, and a limit above the number of stars is cut to it.
            for (var taken = 0; taken < Math.Clamp(buff.maxCountPerSession, 1, ProgressionElement.StarsCount); taken++)
            {
                // One card is filled again and again, so anything left from the buff before would
                // show here.
                card.SetData(buff, taken, Game.Resolver);
                Game.Step();
                Assert.Empty(
                    card.Node.GetAllInChildren<Label>().Where(label => label.Overflows).Select(label => label.Text)
                );
                // The lower bound is 0 here and not 1 as in the loop, so a buff with no limit set
                // shows no star slots.
                Assert.Equal(
                    Math.Clamp(buff.maxCountPerSession, 0, ProgressionElement.StarsCount),
                    card.Node.GetAllInChildren<Image>().Count(image => image.Name == "StarEmpty")
                );
            }
        }
    }

    private void LevelUp()
    {
        var experience = Get<ExperienceController>();
        // Adds exactly what is missing, which gives one level and so one offer.
        experience.AddExp(experience.ExpToNextLevelLeft, Hero.Parameters);
        Game.Run(Opening + 0.3f);
    }

    private void Offer(string first, Action<string>? onClose = null)
    {
        var buffs = new[] { first, "BuffMagnet", "BuffGreed" }.Select(Named<QuickBuff>);
        // The queue receives a function and not a list, so the levels on the cards are those the
        // hero has when it is called. A reroll or a late opening therefore shows current stacks.
        Get<BuffOfferQueue>()
            .Offer(
                new(
                    () => [.. buffs.Select(buff => (buff, Hero.BuffsController.GetLevel(buff)))],
                    () => onClose?.Invoke(first),
                    false
                )
            );
    }

    /// <summary>Waits for the revive, sees the offer come back and takes its first card, the damage buff.</summary>
    private void PickTheDamageOnceUp()
    {
        // Until the hero is up the offer stays hidden, so the opening time is counted only from
        // here.
        Game.RunUntil(() => Hero.IsAlive);
        Game.Run(Opening);
        Assert.True(IsPaused);
        Game.Tap(Cards[0]);
        Game.Run(Closing);
        Assert.Equal(1, Hero.BuffsController.GetLevel(Named<QuickBuff>("BuffDamage")));
    }
}
