/*
 * Brings a freshly started game into one battle state per shot; the game then runs for the shot's
 * Settle seconds and is pictured. The helpers that set a scene go through Enter, directly or by
 * way of another helper, and then drive the game's own modules: wallet, experience, buffs and
 * windows. Several return the hero, the game or a window, so that a shot can add a tap or a wound
 * of its own. The order inside a helper matters, since only what happens last is still fresh in
 * the picture.
 */
using Orvel.Driver;

namespace Orvel.Tools.Gallery;

/// <summary>The windows of a battle, over the first episode's levels.</summary>
internal sealed class BattleShots : IWindowShots
{
    /// <summary>
    /// The name is also what the picture is saved under, so variants of one window need different
    /// suffixes.
    /// </summary>
    public IEnumerable<WindowShot> Shots =>
        [
            new(nameof(HudScreen), game => Fight(game), Settle: 0.15f),
            new(nameof(HudScreen) + ".hurt", game => TestFight.Wound(Fight(game), 0.7f), Settle: 0.15f),
            new(nameof(HudScreen) + ".wide", game => Fight(game).World.Screen = new(1600, 900), Settle: 0.15f),
            new(nameof(BossHealth), FightBoss, Settle: 0.3f),
            new(nameof(NotificationsWindow), game => Banners(game).ShowNewLevel(3).Forget(game.World.Log)),
            new(nameof(NotificationsWindow) + ".swarm", ShowSwarm, Settle: 0.25f),
            new(nameof(ProgressionWindow), game => LevelUp(game), Settle: 1.6f),
            new(nameof(ProgressionWindow) + ".stage", StageAndLevelUp, Settle: 1.6f),
            new(
                nameof(ProgressionWindow) + ".weapon",
                game => LevelUp(game, "BuffLoan", "BuffBerserk", "BuffHeal"),
                Settle: 1.6f
            ),
            new(
                nameof(ProgressionWindow) + ".medic",
                game => StandOn<PitStopAngelUnit>(game, "MarshPitStop"),
                Settle: 1.6f
            ),
            new(nameof(WinScreen), game => Win(game, haul: false), Settle: 1.5f),
            new(nameof(WinScreen) + ".haul", game => Win(game, haul: true), Settle: 1.5f),
            new(nameof(LoseScreen), game => Die(game, withLoot: true), Settle: 3),
            new(nameof(LoseScreen) + ".defeat", game => Die(game, withLoot: true).Tap("GIVE UP"), Settle: 1.5f),
            new(nameof(LoseScreen) + ".empty", game => Die(game, withLoot: false).Tap("GIVE UP")),
            new(nameof(ProgressPrompt), game => StandOn<ActivationPoint>(game, "MarshBonus"), Settle: 0.7f),
            new(nameof(ProgressPrompt) + ".exit", LeaveHealed, Settle: 0.7f),
            new(nameof(PurchasePrompt), game => Sell(game, PriceType.Resources)),
            new(nameof(PurchasePrompt) + ".ad", game => Sell(game, PriceType.Ad)),
            new(nameof(LevelRewards), ShowMultiplier, Settle: 2),
            new(nameof(CheatsPanel), ShowCheats),
            new(nameof(Dropdown), ShowDropdown),
        ];

    private static UiWindowsManager Windows(TestGame game) => game.Resolve<UiWindowsManager>();

    private static T Load<T>(TestGame game, string name)
        where T : Asset => game.World.Content.Load<T>(name);

    /// <summary>
    /// The hero is resolved last, after the level has loaded and taken two steps, so that callers
    /// get the one who stands in this level.
    /// </summary>
    private static Player Enter(TestGame game, string scene = "Marsh3")
    {
        game.Step();
        game.EnterHub().LoadScene(scene).Step(2);
        return game.Resolve<Player>();
    }

    private static Player Fight(TestGame game)
    {
        var hero = Enter(game);
        var wallet = game.Resolve<GameResourcesModule>();
        foreach (
            var (slot, weapon, grade) in new[]
            {
                (EquipType.SecondWeapon, "Railgun", Grade.Epic),
                (EquipType.SecondWeapon2, "Mortar", Grade.Rare),
            }
        )
        {
            wallet.Add(weapon, 1, grade);
            // Takes the last unstackable resource to be the weapon just added, so nothing else may
            // be added between these two lines.
            game.Resolve<EquipmentModule>().Equip(slot, wallet.GetAllUnStackableResources()[^1].Guid);
        }

        // The boosters start 1.5 seconds apart, so in the picture the first has been running that
        // much longer than the second.
        game.Run(5);
        hero.AddEffect(Load<BoosterEffectData>(game, "PickupRage"), 1);
        game.Run(1.5f);
        hero.AddEffect(Load<BoosterEffectData>(game, "PickupHaste"), 1);
        // Half of what is missing moves the bar without filling it, so this gain alone offers no
        // level-up: with 80 left, it adds 40.
        game.Resolve<ExperienceController>()
            .AddExp(game.Resolve<ExperienceController>().ExpToNextLevelLeft / 2, hero.Parameters);
        game.RunUntil(() => game.World.Find<WorldNotificationObj>() is not null, limitSeconds: 30);
        // Added after the wait, so only the settle time lies between this gain and the picture.
        wallet.Add("Coins", 25);
        return hero;
    }

    private static void FightBoss(TestGame game)
    {
        Enter(game, "MarshBoss");
        // A missing bar fails the pattern too, so this waits both for the bar to appear and for it
        // to fill. The wound comes afterwards, so that it is taken from a nearly full bar.
        game.RunUntil(() => Windows(game).Get<BossHealth>() is { Fill: > 0.9f }, limitSeconds: 30);
        TestFight.Wound(game.World.FindAll<Enemy>().First(enemy => enemy.Tag == EnemyTag.Boss), 0.3f);
    }

    private static NotificationsWindow Banners(TestGame game)
    {
        Enter(game);
        return Windows(game).Show<NotificationsWindow>();
    }

    private static void ShowSwarm(TestGame game)
    {
        var banners = Banners(game);
        // First throws when no wave of the level announces a swarm, so the default scene has to
        // contain one.
        var swarm = game.Resolve<Level>()
            .Data.As<BattleLevelData>()
            .LevelStagesData.Select(stage => stage.WaveData)
            .First(wave => wave.ShowSwarmNotification);
        banners.ShowSwarm(new SpawnNewWaveEvent(1, 3, swarm.WaveCapacity, 0, swarm)).Forget(game.World.Log);
    }

    /// <summary>
    /// Without names, experience fills the bar and the game makes its own offer; with names,
    /// exactly those buffs are put into the offer queue and no experience is added.
    /// </summary>
    private static void LevelUp(TestGame game, params string[] buffs)
    {
        // The hero takes one of each buff that allows three to five per session, so he already
        // holds some when the offer comes. A buff with a limit of 3 is taken once and can still be
        // offered; limits of 2 or 6 are passed over.
        var hero = Enter(game);
        var experience = game.Resolve<ExperienceController>();
        foreach (
            var taken in game.Resolve<Level>()
                .QuickBuffsSet.QuickBuffs.Where(buff => buff.maxCountPerSession is > 2 and <= 5)
        )
            hero.BuffsController.Choose(taken, hero);
        game.Run(1);
        if (buffs.Length == 0)
            experience.AddExp(experience.ExpToNextLevelLeft, hero.Parameters);
        else
            game.Resolve<BuffOfferQueue>()
                .Offer(new(() => [.. buffs.Select(name => (Load<QuickBuff>(game, name), 0))], null, false));
    }

    // The kill that ends a stage often fills the bar too, and the banner waits while the battle is paused.
    private static void StageAndLevelUp(TestGame game)
    {
        Banners(game).ShowNewLevel(2).Forget(game.World.Log);
        // Gives the banner a head start, so that the level-up interrupts it rather than coming
        // first.
        game.Run(0.5f);
        var experience = game.Resolve<ExperienceController>();
        experience.AddExp(experience.ExpToNextLevelLeft, game.Resolve<Player>().Parameters);
    }

    private static void CollectLoot(TestGame game)
    {
        var wallet = game.Resolve<GameResourcesModule>();
        wallet.Add("Coins", 412);
        wallet.Add("DNA_Res", 18);
        wallet.Add("Scrap", 7);
        wallet.Add("Scattergun", 1, Grade.Uncommon);
    }

    // A long run brings back more than the grids show at once.
    private static void CollectHaul(TestGame game)
    {
        var wallet = game.Resolve<GameResourcesModule>();
        string[] weapons = ["Blaster", "Stitcher", "Minigun", "Scattergun", "Railgun", "Torch", "Mortar"];
        foreach (var weapon in weapons)
        {
            // Seven weapons with their cards make 14 additions; the five below bring them to 19,
            // and the four of CollectLoot to 23.
            wallet.Add(weapon, 1, Grade.Uncommon);
            wallet.Add(weapon + "Card", 8);
        }
        wallet.Add("Stitcher", 1, Grade.Rare);
        wallet.Add("MedPack", 1, Grade.Rare);
        wallet.Add("ChestWooden", 2);
        wallet.Add("Gems", 15);
        wallet.Add("GadgetChips", 6);
    }

    private static void Win(TestGame game, bool haul)
    {
        Enter(game, "MarshBoss");
        CollectLoot(game);
        if (haul)
            CollectHaul(game);
        // The run's time and both statistics are set before the window is shown, so that they are
        // in place when it opens. The run took 342 seconds, or 5:42, and the episode is recorded
        // as won in 318, or 5:18.
        var run = game.Resolve<BattleRunData>();
        run.totalTime = TimeSpan.FromSeconds(342);
        game.Resolve<EpisodePassStatisticModule>()
            .OnEpisodeWin(run.levelsOrderConfig!.episodeNumber, TimeSpan.FromSeconds(318));
        game.Resolve<LevelPassStatisticModule>().OnLevelWin(game.SceneName, 0);
        Windows(game).Show<WinScreen>();
    }

    private static TestGame Die(TestGame game, bool withLoot)
    {
        var hero = Enter(game);
        if (withLoot)
            CollectLoot(game);
        // An amount of 2 is meant to kill, against the 0.5 and 0.7 used where the hero has to
        // survive.
        TestFight.Wound(hero, 2);
        game.RunUntil(() => game.Sees("GIVE UP"));
        // Lets the screen stand for a moment before a shot taps its button; the game is returned
        // for that tap.
        game.Run(0.5f);
        return game;
    }

    private static void StandOn<T>(TestGame game, string scene)
        where T : HeroZone
    {
        var hero = Enter(game, scene);
        // The zone need not exist as soon as the level is entered, and the lookup below relies on
        // its being there.
        game.RunUntil(() => game.World.Find<T>() is not null);
        hero.Node.Position = game.World.Find<T>()!.Node.Position;
    }

    // A heart picked up on the way out labels the hero while the exit's bar fills.
    private static void LeaveHealed(TestGame game)
    {
        var hero = Enter(game);
        var exit = game.World.Find<ExitPoint>()!;
        // The exit is activated before the hero is put on it, and he is wounded before the heal so
        // that there is something to restore. With the settle time of 0.7, the picture comes 0.3 +
        // 0.7 = 1 second after he arrives.
        exit.ActivateExitPoint();
        TestFight.Wound(hero, 0.5f);
        hero.Node.Position = exit.Node.Position;
        game.Run(0.3f);
        hero.AddEffect(Load<BoosterEffectData>(game, "PickupHeal"), 1);
    }

    private static void Sell(TestGame game, PriceType type)
    {
        var hero = Enter(game);
        // Both variants carry the same price of 150 coins, so the pictures differ only by the
        // price type.
        var price = new PriceData([new(Load<GameResourceBase>(game, "Coins"), 150)]);
        var offer = new PurchasePromptData(price, type, "Gallery");
        Windows(game)
            .Show(
                new PurchasePrompt.PurchasePromptParameters(
                    hero.Node.Position + new Vector3(0, 5, 0),
                    offer,
                    null,
                    null
                )
            );
    }

    private static void ShowMultiplier(TestGame game)
    {
        Enter(game);
        game.Resolver.Create<LevelRewards>(Windows(game).Canvas.Node).TEst();
    }

    private static void ShowCheats(TestGame game)
    {
        // Set before the level is entered, so that whatever checks the flag from then on sees a
        // development build.
        game.Machine.Device.IsDevelopmentBuild = true;
        Enter(game);
        // The panel is fetched while its settings window is still closed, hence the search through
        // inactive nodes.
        var panel = Windows(game).GetOrCreate<SettingsPanel>().Node.GetInChildren<CheatsPanel>(includeInactive: true)!;

        // The game registers only the mock, which rejects every call.
        var cheats = typeof(CheatService).GetConstructors().Single();
        // Each constructor parameter is resolved by its type, and Single above throws unless there
        // is exactly one public constructor. The service is injected before the tap on Pause, so
        // the panel has it by the time it is seen.
        panel.Inject(
            (ICheatService)
                cheats.Invoke([.. cheats.GetParameters().Select(needed => game.Resolver.Resolve(needed.ParameterType))])
        );
        game.Tap("Pause");
    }

    private static void ShowDropdown(TestGame game)
    {
        ShowCheats(game);
        // The panel needs time to come into sight, for the index below throws if no dropdown is
        // visible yet.
        game.Run(0.5f);
        game.Tap(game.InSight<Dropdown>()[0]);
    }
}
