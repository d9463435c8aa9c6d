/*
 * Tries out the things that stand in a level: pick-ups, held points, lockers, toll gates, signs
 * and hints. Each test builds a TrialLevel with the objects it needs as JSON children, moves the
 * hero with StandAt, which also lets the given time pass, and then reads nodes, the wallet,
 * prompts or published events. Many positions and times sit just inside or outside a ring or a
 * hold, so they have to change together with the content they measure. The purchase tests also
 * start a second game on copied files, to see that the payment was stored.
 */
namespace Orvel.Tests;

public sealed class LevelObjectTests
{
    [Theory]
    [InlineData(1, "{}", 1)]
    [InlineData(
        3,
        """{ "useRadialProgress": true, "fIllProgressRenderer": "Dial", "fillProgressTexture": "Heart" }""",
        3
    )]
    [InlineData(-1, """{ "spawnTimer": true, "fontSize": 5, "spawnParent": "Clock" }""", 5)]
    [InlineData(2, """{ "spawnTimer": true, "useRadialProgress": true }""", 2)]
    public void A_pick_up_appears_as_often_as_it_may_whatever_its_timer(int appearances, string timer, int collected)
    {
        // Doubled braces insert values, while single ones stay as JSON. Invariant formatting keeps
        // the minus sign of -1 the same under any culture.
        using var level = new TrialLevel(
            children: FormattableString.Invariant(
                $$"""
                "Flask": { "extends": "BoosterStand", "position": [5, 0, 0], "components": { "Booster": {
                  "boosterEffects": ["PickupHeal"], "delay": 1, "activationCount": {{appearances}}, "timerSettings": {{timer}} } } }
                """
            )
        );
        var taken = 0;
        level.Game.Resolve<Broker<EffectTakenEvent>>().Subscribe(_ => taken++);
        // He stands 0.9 from the stand for 4.6 s with a delay of 1 s, which leaves time for five
        // pick-ups, at about 0, 1, 2, 3 and 4 s. A count of -1 sets no limit and gives all five;
        // 1, 2 and 3 stop at their own number.
        level.StandAt(5.9f, 0, seconds: 4.6f);
        Assert.Equal(collected, taken);
    }

    [Fact]
    public void A_pick_up_that_comes_back_under_a_fallen_hero_waits_for_him_to_rise()
    {
        using var level = new TrialLevel(
            children: """
            "Kit": { "extends": "HealPickUp", "position": [5, 0, 0],
              "components": { "Booster": { "activationCount": 2, "delay": 1 } } }
            """,
            run: run => run.freeRevives = 1
        );
        var taken = 0;
        level.Game.Resolve<Broker<EffectTakenEvent>>().Subscribe(_ => taken++);
        level.StandAt(5, 0, seconds: 0.1f);
        level.KillHero();
        // The kit is taken at once and is due back after 1 s, so after 1.2 s it lies active under
        // a hero who is still down. It must not be used up on him; the second pick-up comes only
        // after he has risen.
        level.Game.Run(1.2f);
        Assert.False(level.Hero.IsAlive);
        Assert.True(level.Find("Kit").Require<Booster>().ObjectCollider.IsActive);

        level.Game.Run(1);
        Assert.Equal((true, 2), (level.Hero.IsAlive, taken));
    }

    [Fact]
    public void A_pick_up_counts_down_the_whole_seconds_to_its_return()
    {
        using var level = new TrialLevel(
            children: """ "Bolt": { "extends": "HastePickUp", "position": [5, 0, 0], "components": { "Booster": { "delay": 3 } } } """
        );
        level.StandAt(5, 0);
        // The 0.45 s puts the readings between whole seconds. They fall roughly 0.45, 1.45 and
        // 2.45 s into the 3 s delay, with 2.55, 1.55 and 0.55 s left, and rounding up shows 3, 2
        // and 1.
        level.StandAt(0, 0, seconds: 0.45f);
        var timer = level.Find("Bolt").FindChild("Timer")!.Require<WorldText>();
        var shown = new List<string>();
        for (var second = 0; second < 3; second++)
        {
            shown.Add(timer.Text);
            level.Game.Run(1);
        }
        Assert.Equal(["3", "2", "1"], shown);
    }

    [Fact]
    public void A_station_dial_fills_round_while_its_kit_is_away_and_goes_when_it_is_back()
    {
        using var level = new TrialLevel(
            children: """ "Kit": { "extends": "HealStation", "position": [5, 0, 0], "components": { "Booster": { "delay": 4 } } } """
        );
        level.StandAt(5, 0);
        level.StandAt(0, 0, seconds: 1);
        var dial = level.Find("Kit").FindChild("Dial")!;
        Assert.True(dial.Active);
        // About one of four seconds has passed, a quarter of the circle. The dial's fill is in
        // degrees, so that is 90 and a little more for the time spent on the kit.
        Assert.InRange(dial.FindChild("Front")!.Require<SpriteRenderer>().GetFloat(ShaderNames.Fill), 85, 100);
        level.Game.Run(3.2f);
        Assert.False(dial.Active);
        Assert.True(level.Find("Kit").FindChild("Body")!.Active);
    }

    [Fact]
    public void A_med_kit_heals_its_share_with_its_sound_and_flash()
    {
        using var level = new TrialLevel(children: """ "Kit": { "extends": "HealPickUp", "position": [5, 0, 0] } """);
        var health = level.Hero.Health;
        // He is wounded first so that the 0.3 share of his full health has room to count and isn't
        // cut off at the maximum.
        TestFight.Wound(level.Hero, 0.6f);
        var before = health.Value;
        level.StandAt(5, 0);
        var kit = level.Find("Kit");
        Assert.Equal(before + 0.3f * health.MaxValue, health.Value, 0.5f);
        Assert.Contains("HealPickup", kit.GetAllInChildren<AudioSource>().Select(source => source.Clip?.Name));
        Assert.NotNull(kit.FindChild("FxHeal"));
    }

    // A thrown boon is taken as it passes over the hero: the distance that counts is the one along the ground.
    [Fact]
    public void A_haste_pick_up_over_the_heros_head_is_taken_and_quickens_him()
    {
        using var level = new TrialLevel(children: """ "Bolt": { "extends": "HastePickUp", "position": [5, 2, 0] } """);
        // Read before the pick-up, since the same parameter holds the raised value afterwards: 1.4
        // times this one.
        var pace = level.Hero.Parameters.MoveSpeed;
        level.StandAt(5, 0);
        Assert.False(level.Find("Bolt").Require<Booster>().ObjectCollider.IsActive);
        Assert.Equal(pace * 1.4f, level.Hero.Parameters.MoveSpeed, 0.01f);
    }

    [Fact]
    public void A_pick_up_turns_a_quarter_a_second_on_its_stand_and_a_thrown_one_only_once_it_has_landed()
    {
        using var level = new TrialLevel(
            children: """ "Kit": { "extends": "HealPickUp", "position": [5, 0, 0] } """,
            definitions: """
            "Boon": { "type": "DropData", "dropAll": true, "dropSettings": [{ "weight": 1, "dropSet": { "type": "DropSet",
              "variants": [{ "weight": 1, "items": [{ "item": "DroppedRage", "dropCount": 1 }] }] } }] }
            """
        );
        var stand = level.Find("Kit").FindChild("Body")!;
        var turn = stand.LocalRotation;
        level.Game.Run(0.5f);
        // A quarter turn a second gives 45 degrees in half a second.
        Assert.Equal(45, Degrees(turn, stand.LocalRotation), 2f);

        var boon = level.Game.World.Content.Load<DropData>("Boon");
        level.Game.Resolve<Broker<ResourceDropEvent>>().Publish(new(boon, level.Place(-5, 0)));
        // The drop makes its own Booster, so the one that does not belong to the kit is the thrown
        // one. Single also fails if more than one was thrown.
        var thrown = level.Game.World.FindAll<Booster>().Single(booster => booster.Node != level.Find("Kit")).Node;
        var body = thrown.FindChild("Body")!;
        level.Game.Step(2);
        // Two frames after the throw it is still in the air and must not have turned at all. Three
        // seconds later it has landed, and from there only a clear turn is asked for, not an exact
        // angle.
        Assert.Equal(Quaternion.Identity, body.LocalRotation);
        level.Game.Run(3);
        turn = body.LocalRotation;
        level.Game.Run(0.5f);
        Assert.True(Degrees(turn, body.LocalRotation) > 10);

        // Gives the angle between two rotations as twice the arc cosine of their dot product; 45
        // degrees comes from a dot of about 0.924. The absolute value is needed because a
        // quaternion and its negative are the same rotation, and the cap at 1 keeps a rounding
        // error from turning the result into NaN.
        static float Degrees(Quaternion from, Quaternion to) =>
            float.RadiansToDegrees(2 * MathF.Acos(MathF.Min(1, MathF.Abs(Quaternion.Dot(from, to)))));
    }

    [Fact]
    public void A_weapon_on_the_ground_replaces_the_heros()
    {
        using var level = new TrialLevel(
            children: """ "Gun": { "extends": "PlainStitcherPickUp", "position": [5, 0, 0] } """
        );
        level.StandAt(5, 0);
        Assert.Equal("Stitcher", level.Hero.CurrentData!.Id);
    }

    [Fact]
    public void A_hold_falls_back_twice_as_fast_as_it_rises_and_then_clears_the_way()
    {
        using var level = new TrialLevel(children: """ "Gate": { "extends": "LeverGate", "position": [6, 0, 3] } """);
        var barricade = level.Find("Barricade");
        var hold = level.Game.World.Find<ActivationPoint>()!.activationTime;
        level.StandAt(6, 0, seconds: 0.5f);
        level.StandAt(0, 0, seconds: 0.2f);
        // Half a second on and 0.2 s off at double speed leave 0.1 s. Adding the hold less 0.15 s
        // stops 0.05 s short, so the barricade stands, and 0.1 s more opens it. Draining at single
        // speed would have left 0.3 s and opened it too soon.
        level.StandAt(6, 0, seconds: hold - 0.15f);
        Assert.True(barricade.Active);
        level.Game.Run(0.1f);
        Assert.False(barricade.Active);
    }

    [Fact]
    public void A_point_that_stays_drops_its_loot_once_a_visit()
    {
        using var level = new TrialLevel(
            children: """
            "Cache": { "extends": "SupplyCache", "position": [6, 0, 0],
              "children": { "Spot": { "components": { "ActivationPoint": { "disableSelfAfterActivation": false } } } } }
            """
        );
        var box = level.Find("Cache").FindChild("Box")!.Position;
        var drops = new List<Vector3>();
        level.Game.Resolve<Broker<ResourceDropEvent>>().Subscribe(drop => drops.Add(drop.Position));
        // Four seconds would be enough for more than one hold, yet there is a single drop, because
        // the point fires again only after he has left and come back.
        level.StandAt(6, 0, seconds: 4);
        Assert.Equal([box], drops);
        // The next visit holds for the whole time again, and the loot comes out of the box once more.
        level.StandAt(0, 0);
        level.StandAt(6, 0, seconds: 1);
        Assert.Single(drops);
        level.Game.Run(0.5f);
        Assert.Equal([box, box], drops);
    }

    [Fact]
    public void Of_two_holds_side_by_side_only_the_one_entered_last_fills_and_the_other_goes_on_at_the_next_visit()
    {
        using var level = new TrialLevel(
            children: """
            "West": { "extends": "SupplyCache", "position": [6, 0, 0] },
            "East": { "extends": "SupplyCache", "position": [8, 0, 0] }
            """
        );
        level.StandAt(6, 0, seconds: 0.5f);
        // Between the two he is on both, and the prompt goes over to the one that he came onto last.
        level.StandAt(7, 0, seconds: 3);
        Assert.Equal((false, true), (IsOpen("West"), IsOpen("East")));
        // At 4.9 he is 1.1 from West and 3.1 from East, so he has left East's ring and is still in
        // West's.
        level.StandAt(4.9f, 0, seconds: 0.5f);
        Assert.False(IsOpen("West"));
        Assert.True(level.Game.World.Tweens.IsTweening(level.Find("West").FindChild("Marker")!));

        // What it had is kept no higher than a full hold, and runs back while he is away.
        level.StandAt(3, 0, seconds: 0.3f);
        // He spends only 0.7 s here before West opens, while a fresh hold on a cache in the test
        // above is still unfinished after 1 s. Part of the earlier hold must therefore have been
        // kept.
        level.StandAt(6, 0, seconds: 0.3f);
        Assert.False(IsOpen("West"));
        level.Game.Run(0.4f);
        Assert.True(IsOpen("West"));

        bool IsOpen(string cache) => level.Find(cache).FindChild("Open")!.Active;
    }

    [Fact]
    public void A_hold_fills_a_bar_over_its_point_that_drains_after_the_hero_and_goes_once_the_point_is_used()
    {
        using var level = new TrialLevel(children: """ "Gate": { "extends": "LeverGate", "position": [6, 0, 3] } """);
        var point = level.Game.World.Find<ActivationPoint>()!;
        var hold = point.activationTime;
        level.StandAt(6, 0, seconds: hold / 2);
        // This bar is held on to for the whole test, because the prompt is reused: the exit's hold
        // at the end shows on the same one.
        var bar = level.Ui.Get<ProgressPrompt>()!.Node.GetInChildren<ProgressBar>()!;
        Assert.Equal(0.5f, bar.Value, 0.05f);
        var over = Camera.Main(level.Game.World)!.WorldToScreen(point.promptDisplayPoint!.Position).AsVector2();
        Assert.True(bar.Rect.Contains(over));
        Assert.Equal(Theme.Progress, bar.Fill.Color);
        Assert.True(level.Game.Sees("Gear"));

        // Off the point it runs back twice as fast, and the prompt stays until it is empty.
        level.StandAt(6, 0, seconds: hold / 3);
        level.StandAt(0, 0, seconds: hold / 3);
        Assert.True(level.Ui.IsActive<ProgressPrompt>());
        // A half and a third make 5/6, and a third of the hold away from the point takes off twice
        // that, 2/3, which leaves 1/6.
        Assert.Equal(1f / 6, bar.Value, 0.05f);
        // The last 1/6 drains in a twelfth of the hold, and the other 0.4 s is for the prompt to
        // close.
        level.Game.Run(hold / 12 + 0.4f);
        Assert.False(level.Ui.IsActive<ProgressPrompt>());

        level.StandAt(6, 0, seconds: hold + 0.1f);
        Assert.False(level.Find("Barricade").Active);
        level.Game.Run(0.4f);
        Assert.False(level.Ui.IsActive<ProgressPrompt>());

        // The exit's hold shows on a bar of its own colour, without the gears.
        level.Kill();
        var exit = level.Game.World.Find<ExitPoint>()!;
        level.Game.RunUntil(() => exit.IsOpen);
        level.Hero.Node.Position = exit.Node.Position;
        level.Game.Run(0.3f);
        Assert.Equal(Theme.Go, bar.Fill.Color);
        Assert.False(level.Game.Sees("Gear"));
    }

    [Fact]
    public void A_locker_sells_its_prize_once()
    {
        using var level = new TrialLevel(
            children: """ "Locker": { "extends": "CoinLocker", "position": [6, 0, 0] } """
        );
        var wallet = level.Game.Resolve<GameResourcesModule>();
        // Worked out before the visit, while the price can still be read from the point and the
        // wallet is untouched.
        var left = wallet.Count("Coins") - level.Game.World.Find<OpenByBuyEnterWithPrompt>()!.priceData.Price[0].Count;
        level.StandAt(6, 0, seconds: 1);
        // Walking off without buying has to take the prompt away, and coming back has to offer it
        // again.
        level.StandAt(0, 0, seconds: 0.5f);
        Assert.False(level.Ui.IsActive<PurchasePrompt>());
        level.StandAt(6, 0, seconds: 1);
        level.Game.Tap("Buy");
        Assert.Equal(
            (left, true, false),
            (wallet.Count("Coins"), level.Find("Prize").Active, level.Find("Case").Active)
        );

        Assert.Equal(left, CoinsAfterAKill(level));

        level.StandAt(0, 0, seconds: 1);
        level.StandAt(6, 0, seconds: 1);
        Assert.False(level.Ui.IsActive<PurchasePrompt>());
    }

    [Fact]
    public void A_hero_revived_on_a_point_finds_its_prompt_again()
    {
        using var level = new TrialLevel(
            children: """
            "Locker": { "extends": "CoinLocker", "position": [6, 0, 0] },
            "Cache": { "extends": "SupplyCache", "position": [-6, 0, 0] }
            """,
            run: run => run.freeRevives = 2
        );
        // The loop kills him twice, once on each point, hence the two free revives. He is revived
        // where he fell, so no new step onto the point brings the prompt back. The prompt's name
        // in the assertion tells which round failed.
        foreach (var (x, prompt) in new[] { (6f, typeof(PurchasePrompt)), (-6f, typeof(ProgressPrompt)) })
        {
            level.StandAt(x, 0, seconds: 0.1f);
            level.KillHero();
            level.Game.RunUntil(() => level.Hero.IsAlive, limitSeconds: 3);
            level.Game.Run(0.4f);
            Assert.True(level.Ui.IsActive(prompt), prompt.Name);
        }
    }

    [Fact]
    public void A_toll_gate_opens_for_its_price()
    {
        using var level = new TrialLevel(children: """ "Toll": { "extends": "TollGate", "position": [6, 0, 3] } """);
        var wallet = level.Game.Resolve<GameResourcesModule>();
        var point = level.Game.World.Find<OpenByBuyEnter>()!;
        var left = wallet.Count("Coins") - point.priceData.Price[0].Count;
        level.StandAt(6, 1.6f, seconds: 1);
        Assert.Equal("Sealed Store", Assert.Single(level.Game.InSight<DialogFrame>()).Title.Text);
        level.Game.Tap("Unlock");
        // After the payment the point goes away along with the barricade, so it cannot be paid a
        // second time.
        Assert.Equal((left, false, false), (wallet.Count("Coins"), level.Find("Barricade").Active, point.Node.Active));
        Assert.Equal(left, CoinsAfterAKill(level));
    }

    [Theory]
    [InlineData(1f / 8)]
    [InlineData(1f / 60)]
    public void A_stick_touched_again_as_the_toll_window_opens_leaves_it_up(float frame)
    {
        using var level = new TrialLevel(children: """ "Toll": { "extends": "TollGate", "position": [6, 0, 3] } """);
        var finger = level.Game.WalkInto(level.Game.World.Find<OpenByBuyEnter>()!, frame);
        Assert.True(level.Ui.IsActive<MultiBuyWindow>());

        // The finger lets go and comes down again to steer on, onto the shade of a window it has not yet seen.
        level.Game.World.Input.Push(new PointerEvent(PointerAction.Up, finger));
        level.Game.Step(seconds: frame);
        // The tap lands where the finger was steering, one frame after it was lifted. It must not
        // count as a tap outside the window; half a second later the same tap does close it.
        level.Game.Tap(finger);
        level.Game.Run(0.5f);
        Assert.True(level.Ui.IsActive<MultiBuyWindow>());

        level.Game.Tap(finger);
        Assert.False(level.Ui.IsActive<MultiBuyWindow>());
    }

    [Theory]
    [InlineData(1f / 8)]
    [InlineData(1f / 60)]
    public void A_toll_touched_as_its_window_opens_under_the_stick_takes_nothing(float frame)
    {
        using var level = new TrialLevel(children: """ "Toll": { "extends": "TollGate", "position": [6, 0, 3] } """);
        var (wallet, point) = (level.Game.Resolve<GameResourcesModule>(), level.Game.World.Find<OpenByBuyEnter>()!);
        var finger = level.Game.WalkInto(point, frame);
        var coins = wallet.Count("Coins");

        // The finger lets go of the stick and comes down on a price that it has not yet seen.
        level.Game.World.Input.Push(new PointerEvent(PointerAction.Up, finger));
        level.Game.Step(seconds: frame);
        level.Game.Tap("Buy");
        level.Game.Run(0.5f);
        // The early tap on the price must neither charge nor open the gate. The same tap after
        // half a second does both.
        Assert.Equal((coins, true), (wallet.Count("Coins"), level.Find("Barricade").Active));

        level.Game.Tap("Buy");
        Assert.Equal(coins - point.priceData.Price[0].Count, wallet.Count("Coins"));
        Assert.False(level.Find("Barricade").Active);
    }

    [Theory]
    [InlineData("CoinLocker", "Buy", 1f / 8, 60)]
    [InlineData("CoinLocker", "Buy", 1f / 60, 60)]
    [InlineData("FreeLocker", "Ad", 1f / 8, 0)]
    public void A_locker_touched_as_its_prompt_comes_up_under_the_stick_opens_nothing(
        string locker,
        string button,
        float frame,
        int price
    )
    {
        using var level = new TrialLevel(
            children: $$""" "Locker": { "extends": "{{locker}}", "position": [6, 0, 0] } """
        );
        var wallet = level.Game.Resolve<GameResourcesModule>();
        var finger = level.Game.WalkInto(level.Game.World.Find<OpenByBuyEnterWithPrompt>()!, frame);
        var coins = wallet.Count("Coins");

        // The finger lets go of the stick and comes down on a prompt that has only begun to pop in.
        level.Game.World.Input.Push(new PointerEvent(PointerAction.Up, finger));
        level.Game.Step(seconds: frame);
        level.Game.Tap(button);
        level.Game.Run(0.5f);
        Assert.Equal((coins, true), (wallet.Count("Coins"), level.Find("Case").Active));

        // With the prompt settled, a double tap must still charge a single price.
        level.Game.DoubleTap(button);
        level.Game.Run(0.5f);
        Assert.Equal(
            (coins - price, false, true),
            (wallet.Count("Coins"), level.Find("Case").Active, level.Find("Prize").Active)
        );
    }

    [Fact]
    public void A_hero_who_walks_from_one_locker_onto_the_next_is_offered_the_next_and_buys_only_that()
    {
        using var level = new TrialLevel(
            children: """
            "Near": { "extends": "CoinLocker", "position": [6, 0, 0] },
            "Far": { "extends": "CoinLocker", "position": [8, 0, 0] }
            """
        );
        var wallet = level.Game.Resolve<GameResourcesModule>();
        var coins = wallet.Count("Coins");
        level.StandAt(6, 0, seconds: 1);
        // Past the middle he is in both rings; a step on, he has left the first.
        level.StandAt(7, 0, seconds: 1);
        // Here he is 1.6 from Near and 0.4 from Far. Leaving Near's ring must not take down the
        // prompt that now belongs to Far.
        level.StandAt(7.6f, 0, seconds: 1);
        Assert.True(level.Ui.IsActive<PurchasePrompt>());

        level.Game.Tap("Buy");
        level.Game.Run(0.5f);
        Assert.Equal(
            (coins - 60, true, false),
            (
                wallet.Count("Coins"),
                level.Find("Near").FindChild("Case")!.Active,
                level.Find("Far").FindChild("Case")!.Active
            )
        );
    }

    /// <summary>What a game killed now finds it paid: the level has saved nothing since it began.</summary>
    private static int CoinsAfterAKill(TrialLevel level)
    {
        // One frame runs before the files are copied, so a purchase has to be stored by then to
        // show in the second game's wallet.
        level.Game.Step();
        using var killed = TestGame.Start(level.Game.Machine.CopyOfTheFiles());
        return killed.Resolve<GameResourcesModule>().Count("Coins");
    }

    [Fact]
    public void A_countdown_sign_starts_two_short_and_then_opens()
    {
        using var level = new TrialLevel(
            children: """ "Sign": { "components": { "WorldText": { "text": "In " }, "TimerForQuarn": { "timeToOpen": 3, "label": "." } } } """
        );
        var label = level.Find("Sign").Require<WorldText>();
        // With timeToOpen at 3 the first number shown is already 1, placed after the sign's own
        // text, and 2.1 s later the countdown is over.
        Assert.Equal("In <color=#FFE200>1</color>", label.Text);
        level.Game.Run(2.1f);
        Assert.Equal("<color=green>QUARN 13 \n OPEN</color=green>", label.Text);
    }

    [Fact]
    public void A_hint_hides_again_when_the_hero_left_while_it_popped_up()
    {
        using var level = new TrialLevel(children: """ "Tip": { "extends": "Hint", "position": [9, 0, 0] } """);
        var text = level.Find("Tip").FindChild("Text")!;
        Assert.False(text.Active);
        level.StandAt(8, 0);
        // He leaves while the text is still popping up. It is still visible 0.3 s later and must
        // go by itself within the next second, since he does not move again to set it off.
        level.StandAt(0, 0, seconds: 0.3f);
        Assert.True(text.Active);
        level.Game.Run(1);
        Assert.False(text.Active);
    }
}
