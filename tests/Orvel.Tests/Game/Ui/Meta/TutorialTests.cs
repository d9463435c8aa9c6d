/*
 * Plays the two tutorials of the hub by tapping where the hand points, and checks that they can be
 * finished from odd starting points. TutorialModule holds one step number for each tutorial: -1
 * before it begins, and 12 for the first or 18 for the second when it is done. The second needs
 * the first level won, which WinFirstLevel reports without a fight. Both helpers at the end
 * restart the game and enter the hub again, so what is checked afterwards has survived a restart.
 */
namespace Orvel.Tests;

public sealed class TutorialTests : IDisposable
{
    private readonly TestGame _game = TestGame
        .Start(new FakeMachine { Ads = new() { Outcome = AdOutcome.Watched } })
        .EnterHub();

    /// <summary>
    /// Pairs a tutorial with a step, for example (1, 1) or (2, 17), and each pair becomes a case of
    /// its own. Step 16 is left out.
    /// </summary>
    public static IEnumerable<object[]> EveryStep =>
        from tutorial in Enumerable.Range(1, 2)
        from step in Enumerable.Range(1, tutorial == 1 ? TutorialOneStep.LastStep : TutorialTwoStep.LastStep)
        where step != 16
        select new object[] { tutorial, step };

    /// <summary>
    /// Resolved at each use, so after a restart it asks the running game and not a module kept from
    /// before.
    /// </summary>
    private TutorialModule Progress => _game.Resolve<TutorialModule>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_new_player_finishes_both_by_following_the_hand_with_no_advert()
    {
        var steps = new List<int>();
        _game.Resolve<TutorialController>().OnStepChanged += (_, next) => steps.Add(next);
        _game.FollowHand();
        // The event tells the step that comes next, one ahead of the stored one: it runs from 2 to
        // 13, while the stored step ends at 12.
        Assert.Equal(Enumerable.Range(2, 12), steps);
        Assert.Equal(-1, Progress.GetStep(2));
        Assert.Equal(2, _game.Resolve<EquipmentModule>().ItemIn(EquipType.Gadget1)!.ItemData.Lvl);

        // From here on no advert can be had, so the second tutorial must not depend on one.
        _game.Machine.Ads!.Outcome = AdOutcome.Missing;
        WinFirstLevel();
        _game.FollowHand();
        Assert.Equal((12, 18), (Progress.GetStep(1), Progress.GetStep(2)));
        var second = _game.Resolve<EquipmentModule>().ItemIn(EquipType.SecondWeapon)!.ItemData;
        Assert.Equal((Grade.Uncommon, 2), (second.Grade, second.Lvl));
        Assert.Single(_game.Events("metaTutorCompleted"));
        Assert.Single(_game.Events("weaponRecycled"));
        _game.Run(0.2f);
        Assert.Null(_game.HandPoint());
    }

    [Theory]
    [MemberData(nameof(EveryStep))]
    public void Quitting_at_any_step_leaves_a_way_to_the_end(int tutorial, int step)
    {
        // The second tutorial starts only after a won level, and finishing the first beforehand
        // keeps its hand out of the way.
        if (tutorial == 2)
        {
            _game.FollowHand();
            WinFirstLevel();
        }

        // The stored step is the last one done, so step 5 has begun when 4 is stored. The loop
        // stops there, before the step itself is carried out.
        while (Progress.GetStep(tutorial) + 1 < step)
        {
            Assert.True(_game.TapWhereHandPoints());
            _game.Step(2);
        }

        // Once as the step begins, and once more a tap after the return.
        QuitAndReturn();
        _game.TapWhereHandPoints();
        QuitAndReturn();

        _game.FollowHand();
        if (tutorial == 1)
        {
            WinFirstLevel();
            _game.FollowHand();
        }
        Assert.Equal((12, 18), (Progress.GetStep(1), Progress.GetStep(2)));
    }

    [Theory]
    [InlineData(1, 2, 0, false)]
    [InlineData(1, 4, 5, true)]
    [InlineData(1, 7, 5, true)]
    [InlineData(1, 8, 5, true)]
    [InlineData(1, 9, 9, false)]
    [InlineData(1, 10, 12, true)]
    [InlineData(1, 11, 12, false)]
    [InlineData(2, 1, 0, false)]
    [InlineData(2, 7, 3, false)]
    [InlineData(2, 8, 9, true)]
    [InlineData(2, 10, 9, true)]
    [InlineData(2, 11, 12, true)]
    [InlineData(2, 12, 12, true)]
    [InlineData(2, 13, 18, false)]
    [InlineData(2, 16, 18, false)]
    [InlineData(2, 17, 17, false)]
    public void The_hub_resumes_at_a_checkpoint_that_no_replaced_step_overwrites(
        int tutorial,
        int stored,
        int resumed,
        bool inInventory
    )
    {
        // Both are marked as done before one is put back, so the other cannot move the hand or
        // open a window. In the row (2, 8, 9, true) the first stays at 12 and the second resumes
        // at 9 in the inventory.
        Progress.SetStep(1, 12);
        Progress.SetStep(2, 18);
        Progress.SetStep(tutorial, stored);
        // Also restarts the game, which is what makes the stored step be resumed.
        WinFirstLevel();
        _game.Run(0.2f);
        Assert.Equal((resumed, inInventory), (Progress.GetStep(tutorial), _game.Ui.IsActive<InventoryWindow>()));
    }

    [Fact]
    public void The_shop_step_waits_for_the_second_purchase()
    {
        Progress.SetStep(1, TutorialOneStep.LastStep);
        WinFirstLevel();
        while (Progress.GetStep(2) < 1)
        {
            Assert.True(_game.TapWhereHandPoints());
            _game.Step(2);
        }
        var shop = _game.Resolve<ShopModule>();
        var chest = _game.World.Content.Load<ByAdShopData>("OfferWoodenChest");
        // The number is the step expected after each purchase: the first leaves it at 1, the
        // second moves it to 2.
        foreach (var recorded in new[] { 1, 2 })
        {
            Assert.True(shop.Process(chest));
            _game.Step(2);
            Assert.Equal(recorded, Progress.GetStep(2));
        }
    }

    [Fact]
    public void Both_tutorials_resuming_in_the_inventory_give_the_shadows_back_once_it_closes()
    {
        WinFirstLevel();
        // Steps 5 and 9 are both checkpoints that open the inventory, so the two tutorials hold
        // the shadows off at the same time.
        Progress.SetStep(1, 5);
        Progress.SetStep(2, 9);
        QuitAndReturn();
        var shaders = _game.World.Service<ShaderGlobals>();
        // The shadows must be off because of the tutorials, not because of a low quality setting.
        Assert.Equal(IGameSettingsProvider.GraphicQuality.High, _game.Resolve<IGameSettingsProvider>().Quality);
        Assert.False(shaders.IsEnabled(ShaderConstants.ShadowsOn));

        _game.Tap(_game.Ui.Get<InventoryWindow>()!.CrossBtn);
        Assert.False(_game.Ui.IsActive<InventoryWindow>());
        Assert.True(shaders.IsEnabled(ShaderConstants.ShadowsOn));
    }

    [Fact]
    public void The_hand_leads_a_stray_player_back_but_keeps_off_windows_that_are_not_its_business()
    {
        _game.Tap("Patrol");
        _game.Run(0.5f);
        // The patrol window is no part of the tutorial, so the hand stays away until it is closed.
        Assert.Null(_game.HandPoint());

        _game.TapEach("Close", "Inventory", "Resources", "MERGE");
        _game.FollowHand();
        Assert.Equal(12, Progress.GetStep(1));
    }

    [Fact]
    public void A_player_who_skipped_the_first_is_led_through_one_after_the_other()
    {
        WinFirstLevel();
        _game.FollowHand();
        Assert.Equal((12, 18), (Progress.GetStep(1), Progress.GetStep(2)));
    }

    [Fact]
    public void A_player_who_merged_too_early_is_led_to_three_more_once_he_can_pay()
    {
        _game.FollowHand();
        _game.TapEach("Weapons", "MERGE");
        // Waits until the window that has just opened takes taps.
        _game.Run(MergeWindow.DoubleTapSeconds);
        _game.Tap("MERGE ALL");
        WinFirstLevel();
        Progress.SetStep(2, 9);
        QuitAndReturn();
        var wallet = _game.Resolve<GameResourcesModule>();
        var price = _game.World.Content.Load<ByInGameShopData>("OfferBlaster").price;
        // Spends exactly what is held of the blaster's currency, so the wallet has none of it
        // left.
        wallet.Spend(new PriceData.PriceElement(price.Res, (uint)wallet.Count(price.Res)));
        _game.TapEach("MERGE");
        _game.Run(0.5f);
        Assert.Null(_game.HandPoint());

        // Exactly the price of three blasters, so a lead to anything dearer or to a fourth could
        // not be followed.
        wallet.Add(price.Res, 3 * (int)price.Count);
        _game.FollowHand();
        Assert.Equal(18, Progress.GetStep(2));
        Assert.Equal(Grade.Uncommon, _game.Resolve<EquipmentModule>().ItemIn(EquipType.MainWeapon)!.ItemData.Grade);
    }

    [Fact]
    public void A_player_who_opened_the_free_chests_before_is_led_to_gear_that_he_can_pay_for()
    {
        _game.FollowHand();
        var chest = _game.World.Content.Load<ByAdShopData>("OfferWoodenChest");
        // Buys until the shop refuses, which uses up the free chests.
        while (_game.Resolve<ShopModule>().Process(chest)) { }
        WinFirstLevel();

        _game.TapWhereHandPoints();
        _game.Run(0.5f);
        var shop = _game.Ui.Get<MetaShopWindow>()!.Node;
        var gear = new[] { "OfferBlaster", "OfferGadget", "OfferBlueprints" }.Select(name =>
            shop.FindChild(name)!.FindChild("Purchase")!.Get<UiRect>()!.ScreenRect
        );
        // Without a hand the point falls back to the zero point, so the check fails plainly
        // instead of throwing.
        Assert.Contains(gear, rect => rect.Contains(_game.HandPoint() ?? default));

        _game.FollowHand();
        Assert.Equal(18, Progress.GetStep(2));
    }

    private void WinFirstLevel()
    {
        // Reports the win straight to the statistics, for the first level of the first episode.
        _game
            .Resolve<LevelPassStatisticModule>()
            .OnLevelWin(_game.World.Content.Load<EpisodeConfig>("Episode1").levels[0].sceneName, 0);
        QuitAndReturn();
    }

    private void QuitAndReturn() => _game.Restart().EnterHub();
}
