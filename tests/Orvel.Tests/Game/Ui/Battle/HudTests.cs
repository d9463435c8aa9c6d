/*
 * Plays fights and checks what the player sees over them: coins, effect icons, the weapon swap,
 * floating numbers, the red vignette, the boss bar and the banners. A test acts by taps, by calls
 * on the wallet or the hero, or through Hit, which publishes a damage event straight to the
 * broker. It then advances the game by frames with Step or by seconds with Run, and reads what is
 * in sight. Many waits sit just before or just after a duration, so changing a timing in the game
 * can move them to the wrong side.
 */
namespace Orvel.Tests;

public sealed class HudTests : BattleUiTest
{
    /// <summary>
    /// Looked up on first use and kept, so that repeated hits do not search for it again.
    /// </summary>
    private Broker<DamageReceiveEvent> Damage => field ??= Get<Broker<DamageReceiveEvent>>();

    private WorldNotificationsSpawner Spawner => Game.World.Find<WorldNotificationsSpawner>()!;

    private List<string> Popups => [.. Game.World.FindAll<WorldNotificationObj>().Select(popup => popup.text.Text)];

    [Fact]
    public void It_follows_the_coins_and_the_level_and_opens_the_pause_panel()
    {
        Assert.Contains("0%", Game.Texts());

        // Adds only what is missing, so the total is 12,345 whatever the hero started with, and
        // the HUD shortens it to 12.3K. The scrap added next must not show up in that figure.
        Wallet.Add("Coins", 12_345 - Wallet.Count("Coins"));
        Wallet.Add("Scrap", 777);
        Assert.True(Game.Sees("12.3K"));

        Game.Tap("Pause");
        Assert.True(IsPaused && Ui.IsActive<SettingsPanel>());
    }

    [Fact]
    public void A_double_tap_on_pause_keeps_the_fight_paused_until_the_shade_is_tapped()
    {
        // The pause button lies on the panel's shade, which the second half of the double tap meets.
        var pause = Game.Aim(Game.Find("Pause"));
        Game.DoubleTap(pause, framesApart: 5);
        Game.Run(0.5f);
        Assert.True(IsPaused && Ui.IsActive<SettingsPanel>());

        // The same point closes the panel now that it has been open for half a second, because the
        // shade lies there instead of the button.
        Game.Tap(pause);
        Assert.False(IsPaused || Ui.IsActive<SettingsPanel>());
    }

    [Fact]
    public void An_effect_counts_down_and_its_icon_is_reused()
    {
        var haste = Named<BoosterEffectData>("PickupHaste");
        // A weapon's own bonus is no effect of the fight's, and has no icon.
        Hero.AddEffect(Named<BoosterEffectData>("WeaponDamage"), 1);
        Hero.AddEffect(haste, 1);
        Game.Step(2);
        var icon = Assert.Single(Game.InSight<BuffUiElement>());
        // The radial image is the ring that empties as time runs out, so it must be nearly full at
        // the start.
        var ring = icon.Node.GetAllInChildren<Image>().Single(image => image.FillMode == FillMode.Radial);
        Assert.True(ring.FillAmount > 0.9f);
        var label = icon.Node.GetInChildren<Label>()!;
        var last = "";
        // Keeps the last text shown while the icon is active. An inactive icon ends the wait
        // before the label is read, so last should hold 1; a label that went blank or reached 0 on
        // a visible icon would fail the check below.
        Game.RunUntil(() => !icon.Node.Active || (last = label.Text) == "", limitSeconds: 60);
        Assert.Equal("1", last);

        Game.Step(2);
        Hero.AddEffect(haste, 1);
        Game.Step();
        // The same object has to come back, not a second icon beside a hidden one.
        Assert.Same(icon, Assert.Single(Game.InSight<BuffUiElement>()));
    }

    [Fact]
    public void A_new_effect_puts_its_icon_after_those_still_running()
    {
        var haste = Named<BoosterEffectData>("PickupHaste");
        Hero.AddEffect(haste, 1);
        Hero.AddEffect(Named<BoosterEffectData>("LoanedMinigun"), 1);
        Game.Step(2);
        var (first, second) = (Game.InSight<BuffUiElement>()[0], Game.InSight<BuffUiElement>()[1]);
        // The haste ends first and frees its icon while the gun's is still counting.
        Game.RunUntil(() => !first.Node.Active, limitSeconds: 60);

        Hero.AddEffect(haste, 1);
        Game.Step(2);
        // The freed icon is used again but moves behind the running one; left in its old place it
        // would come first.
        Assert.Equal([second, first], Game.InSight<BuffUiElement>());
    }

    [Fact]
    public void An_effect_that_outlasts_its_level_keeps_its_icon_in_the_next()
    {
        Hero.AddEffect(Named<BoosterEffectData>("LoanedMinigun"), 1);
        Hero.AddEffect(Named<BoosterEffectData>("PickupHaste"), 1);
        // The haste is over by the end of the level, the borrowed gun is not.
        Game.Run(13);
        Fight.Enter();
        Game.Step(2);

        var icon = Assert.Single(Game.InSight<BuffUiElement>());
        // The label shows what is left after 13 seconds of play, so entering the next level must
        // not restart the countdown.
        Assert.Equal("17", icon.Node.GetInChildren<Label>()!.Text);
    }

    [Fact]
    public void A_second_weapon_is_swapped_in_once_for_each_cooldown()
    {
        var (equipment, cooldown) = (Get<EquipmentModule>(), Get<BattleGlobals>().weaponChangeCooldown);
        var first = MainWeapon();
        Assert.False(Game.Sees("SecondWeapon"));
        Wallet.Add("Railgun", 1, Grade.Epic);
        // The weapon just added is the last item in the wallet's list.
        equipment.Equip(EquipType.SecondWeapon, Wallet.GetAllUnStackableResources()[^1].Guid);
        // Lets a whole cooldown pass, so that none can hold back the first swap.
        Game.Run(cooldown);
        Assert.Equal(Theme.Of(Grade.Epic), Game.Find("SecondWeapon").GetInChildren<ItemTile>()!.Background.Color);

        Game.Tap("MainWeapon");
        // The second half of this double tap, and the tap 0.2 seconds before the cooldown ends,
        // both come too early and must be ignored.
        Game.DoubleTap("SecondWeapon");
        Game.Run(cooldown - 0.2f);
        Game.Tap("SecondWeapon");
        Assert.Equal("Railgun", MainWeapon());

        // 0.3 seconds more carries the fight 0.1 past the cooldown, and the next tap swaps the
        // first weapon back.
        Game.Run(0.3f);
        Game.Tap("SecondWeapon");
        Assert.Equal(first, MainWeapon());

        string MainWeapon() => equipment.ItemIn(EquipType.MainWeapon)!.ItemData.DefId;
    }

    /// <summary>
    /// Kept apart, each hit has a number of its own; otherwise the second joins the one still
    /// floating. Fractions are cut and not rounded: 12.7 shows as 12, and 12.7 with 10 as 22.
    /// </summary>
    [Theory]
    [InlineData(true, "-12,-10")]
    [InlineData(false, "-22")]
    public void Hits_float_up_apart_or_summed_and_go_back_to_the_pool(bool alwaysNewObj, string expected)
    {
        var enemy = Fight.Spawn("Crawler", 0, 9);
        var style = Spawner.settings;
        style.alwaysNewObj = alwaysNewObj;
        Hit(enemy, 12.7f);
        // Half the duration leaves the first number in the air when the second hit lands.
        Game.Run(style.duration / 2);
        Hit(enemy, 10);
        Assert.Equal(expected.Split(','), Popups);

        Game.Run(style.duration + 0.1f);
        Assert.Empty(Popups);
        // A number taken from the pool must start at 3 and carry nothing over from the earlier
        // sum.
        Hit(enemy, 3);
        Assert.Equal(["-3"], Popups);
    }

    [Fact]
    public void A_number_waits_out_a_pause()
    {
        Hit(Fight.Spawn("Crawler", 0, 9), 10);
        Get<PauseManager>().Pause(true);
        // Longer than a number lives, so it would be gone if its clock ran during the pause.
        Game.Run(Spawner.settings.duration + 0.5f);
        Assert.Equal(["-10"], Popups);

        Get<PauseManager>().Pause(false);
        Game.Run(Spawner.settings.duration + 0.1f);
        Assert.Empty(Popups);
    }

    [Fact]
    public void A_hit_that_comes_to_a_whole_figure_floats_up_as_that_figure()
    {
        // Each hit gets a target of its own, so that the numbers are not summed.
        var (enemy, other) = (Fight.Spawn("Crawler", 0, 9), Fight.Spawn("Crawler", 3, 9));
        // An Epic Scattergun at level 19 deals 51 a pellet and 102 a critical one, each left a hair lower by its factors.
        Hit(enemy, 50.999996f);
        Hit(Hero, 101.99999f, isCritical: true);
        // An ordinary fraction is still cut to 12. Only a figure a hair below a whole one is
        // lifted, which plain rounding would not show, as it would give 13.
        Hit(other, 12.7f);
        Assert.Equal(["-102", "-12", "-51"], Popups.Order());
    }

    [Fact]
    public void What_the_hero_takes_never_looks_like_what_he_deals()
    {
        var enemy = Fight.Spawn("Crawler", 0, 9);
        Hit(enemy, 40);
        Hit(enemy, 90, isCritical: true);
        // Both hits on the hero join into one number, 25, although only the first is critical. The
        // enemy's plain 40 and critical 90 stay apart.
        Hit(Hero, 20, isCritical: true);
        Hit(Hero, 5);

        // The text serves as the key, so the sums above must differ or ToDictionary throws.
        var shown = Game
            .World.FindAll<WorldNotificationObj>()
            .ToDictionary(popup => popup.text.Text, popup => popup.text.Color);
        Assert.Equal(["-25", "-40", "-90"], shown.Keys.Order());
        Assert.Equal(Spawner.heroHitSettings.textColor, shown["-25"]);
        Assert.DoesNotContain(shown["-25"], new[] { shown["-40"], shown["-90"] });
    }

    [Fact]
    public void Only_gains_that_ask_for_it_are_announced()
    {
        Wallet.Add("Coins", 5);
        var popup = Game.World.FindAll<WorldNotificationObj>().Single();
        Assert.Equal(Named<GameResourceBase>("Coins").notificationTextColor, popup.text.Color);
        Wallet.Add("Coins", 7);
        Wallet.TrySpend("Coins", 3);
        Wallet.Add("Energy", 1);
        // The two gains share one number, 5 and 7 making 12. The 3 coins spent do not lower it,
        // and energy is not announced at all.
        Assert.Equal(["12 Coins"], Popups);

        // Gear has no colour of its own, and a gadget picked up in the field is announced in plain white.
        Wallet.Add("Battery", 1, Grade.Uncommon);
        // Picked out by its text, because the number for the coins is still floating.
        var gear = Game.World.FindAll<WorldNotificationObj>().Single(popup => popup.text.Text == "1 Battery");
        Assert.Equal(Color.White, gear.text.Color);
    }

    [Fact]
    public void The_screen_reddens_only_as_the_hero_runs_low()
    {
        Game.Step();
        Assert.DoesNotContain(Game.InSight<Image>(), image => image.Name == "Vignette");

        // The amount is a share of the hero's health, so a tenth of it is left.
        TestFight.Wound(Hero, 0.9f);
        Game.Step();
        Assert.Contains(Game.InSight<Image>(), image => image.Name == "Vignette");
    }

    [Fact]
    public void A_hail_of_numbers_under_the_hud_allocates_nothing()
    {
        Hero.AddEffect(Named<BoosterEffectData>("PickupHaste"), 1);
        // Takes the least of six rounds, so that what is allocated once while pools and caches
        // fill does not count.
        Assert.Equal(0, Allocation.LeastOf(6, Hail));

        void Hail()
        {
            // One round is 60 frames of ten hits, the first hit in each frame being critical.
            for (var frame = 0; frame < 60; frame++)
            {
                for (var i = 0; i < 10; i++)
                    Hit(Hero, 40 + i, isCritical: i == 0);
                Game.World.Step(TestWorld.FrameSeconds);
            }
        }
    }

    [Fact]
    public void The_boss_bar_shows_the_living_bosses_and_outlasts_a_death_when_another_comes()
    {
        // As in an endless level, a boss's death must not end the battle.
        Get<Level>().LevelScenario.Dispose();
        // Both bosses are alive before the bar is read, as it shows their health together.
        var (first, second) = (Boss(), Boss());
        var bar = Ui.Get<BossHealth>()!;
        Assert.True(Game.Sees(first.EnemyCharacteristics.DisplayName));
        // The experience bar gives way while a boss is alive.
        Assert.Empty(Game.InSight<ExpProgressBar>());

        TestFight.Wound(first, 0.5f);
        Game.Run(0.15f);
        // One boss at half and one at full health make (0.5 + 1) / 2 = 0.75. The short run before
        // this gives the bar time to move there.
        Assert.Equal(0.75f, bar.Fill, 0.01f);
        first.SetDeath();
        Game.Run(0.6f);
        // The dead boss drops out of the reckoning, so the bar rises to the full health of the
        // other.
        Assert.Equal(1, bar.Fill, 0.01f);

        second.SetDeath();
        // The bar closes about 3 seconds after the last boss dies. A third boss at 2.9 seconds
        // must keep it open, and the further second shows that the pending close was called off.
        Game.Run(2.9f);
        var third = Boss();
        Game.Run(1);
        Assert.Same(bar, Ui.Get<BossHealth>());

        // Twice the full health, which kills. The bar then stands empty at 2.9 seconds and is gone
        // at 3.1.
        TestFight.Wound(third, 2);
        Game.Run(2.9f);
        Assert.Equal(0, Ui.Get<BossHealth>()!.Fill);
        Game.Run(0.2f);
        Assert.Null(Ui.Get<BossHealth>());
        Assert.Single(Game.InSight<ExpProgressBar>());

        Enemy Boss()
        {
            // Keeps the hero alive through the long waits, since his death would change what is on
            // screen.
            Hero.SetInvulnerability(100);
            var boss = Fight.Spawn("SporeMother", 0, 15);
            Game.Step(2);
            return boss;
        }
    }

    [Fact]
    public void A_boss_that_comes_while_the_hero_is_down_waits_for_the_revive_to_show_its_bar()
    {
        Run.freeRevives = 1;
        TestFight.Wound(Hero, 2);
        Game.Run(0.3f);
        // A summoned boss is not taken to be alive at once, so the test waits for that further
        // down.
        var boss = Fight.Summon("SporeMother", 0, 15);
        Game.Step(3);
        // The rest of the HUD is hidden along with the bar while the hero is down.
        Assert.False(Game.Sees("Pause") || Ui.IsActive<BossHealth>());

        Game.RunUntil(() => Hero.IsAlive);
        Game.Step();
        Assert.True(Game.Sees("Pause") && Ui.IsActive<BossHealth>());
        Game.RunUntil(() => boss.IsAlive);
        Game.Step(2);
        Assert.True(Game.Sees(boss.EnemyCharacteristics.DisplayName));
        Assert.Empty(Game.InSight<ExpProgressBar>());
    }

    [Fact]
    public void The_stage_banner_waits_out_a_pause_and_then_closes()
    {
        Ui.Show<NotificationsWindow>().ShowNewLevel(5).Forget(Game.World.Log);
        Game.Run(0.5f);
        Get<PauseManager>().Pause(true);
        // Counts for nothing, as the banner's clock stands still in the pause.
        Game.Run(3);
        Assert.True(Game.Sees("STAGE 5 COMPLETED!"));

        Get<PauseManager>().Pause(false);
        Game.RunUntil(() => !Ui.IsActive<NotificationsWindow>());
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.3f)]
    public void A_stage_banner_that_follows_closely_on_another_keeps_its_line_at_its_size(float apart)
    {
        // The first banner's line is still fading in, or springing, as the second begins.
        Ui.Show<NotificationsWindow>().ShowNewLevel(1).Forget(Game.World.Log);
        Game.Run(apart);
        Ui.Show<NotificationsWindow>().ShowNewLevel(2).Forget(Game.World.Log);
        var line = Game.InSight<Label>().Single(label => label.Text == "STAGE 2 COMPLETED!");

        Game.RunUntil(() => !Ui.IsActive<NotificationsWindow>());
        // Gives any animation left over from the first banner time to finish, so that a late one
        // would still show in the scale.
        Game.Run(1);
        Assert.Equal(Vector3.One, line.Node.LocalScale);
    }

    [Fact]
    public void A_second_swarm_does_not_restart_the_warning()
    {
        var swarm = Swarm();
        // Counted after the level is loaded, so that the sounds already playing there are not
        // taken for the warning.
        var quiet = Playing();
        var first = Ui.Show<NotificationsWindow>().ShowSwarm(swarm);
        Game.Run(1);
        Assert.Equal(quiet + 1, Playing());

        // The second call returns a finished task and starts no further sound or text; the first
        // warning runs on to its own end.
        Assert.True(Ui.Show<NotificationsWindow>().ShowSwarm(swarm).IsCompleted);
        Assert.Equal(quiet + 1, Playing());
        Assert.Single(Game.Texts(), text => text.Contains("SWARM"));
        Game.RunUntil(() => first.IsCompleted);
        Assert.False(Ui.IsActive<NotificationsWindow>());
    }

    [Fact]
    public void A_swarm_warning_takes_the_place_of_the_stage_banner()
    {
        // The swarm comes first because it loads another scene, and the banner has to be shown in
        // that one.
        var swarm = Swarm();
        Ui.Show<NotificationsWindow>().ShowNewLevel(3).Forget(Game.World.Log);
        Game.Run(0.5f);
        Ui.Show<NotificationsWindow>().ShowSwarm(swarm).Forget(Game.World.Log);
        Game.Run(0.5f);

        Assert.Contains(Game.Texts(), text => text.Contains("SWARM"));
        Assert.False(Game.Sees("STAGE 3 COMPLETED!"));
    }

    private int Playing() => Game.World.FindAll<AudioSource>().Count(source => source.IsPlaying);

    /// <summary>Goes to a level with a swarm, and announces its first one.</summary>
    private SpawnNewWaveEvent Swarm()
    {
        // Loaded before the level is asked for, so the waves are those of this scene. First throws
        // if no wave in it announces a swarm.
        Game.LoadScene("Marsh3");
        var waves = Get<Level>().Data.As<BattleLevelData>().LevelStagesData.Select(stage => stage.WaveData);
        return new SpawnNewWaveEvent(1, 1, 1, 0, waves.First(wave => wave.ShowSwarmNotification));
    }

    /// <summary>
    /// Publishes the event that the numbers listen to without going through the unit's own
    /// GetDamage, so the figure shown is exactly the one passed in.
    /// </summary>
    private void Hit(Unit unit, float damage, bool isCritical = false) =>
        Damage.Publish(new(unit, 1, damage, isCritical, "Test"));
}
