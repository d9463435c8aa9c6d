namespace Orvel.Driver;

/// <summary>Gives a player a past, with something of it in every save file.</summary>
public static class AdvancedSave
{
    private const int Items = 30;

    /// <summary>Leaves the saves of a player who is through both tutorials and has won so many episodes.</summary>
    public static FakeMachine WithAdvancedSave(this FakeMachine machine, int episodesWon = 2, int wealth = 5000)
    {
        using var game = TestGame.Start(machine);
        game.Resolve<Preferences>().SetInt(LoadSavedSceneStarter.PlayerAcceptPrivacyPolicyPrefsKey, 1);
        game.Resolve<TutorialModule>().SetStep(1, TutorialOneStep.LastStep);
        game.Resolve<TutorialModule>().SetStep(2, TutorialTwoStep.LastStep);
        Win(game, episodesWon);
        Collect(game, wealth);
        Spend(game);
        return machine;
    }

    private static void Win(TestGame game, int episodes)
    {
        var tutorial = game.Resolve<AppRoot.TutorData>().tutorLevels;
        var won = All<EpisodeConfig>(game)
            .Where(episode => episode.episodeNumber > 0 && episode.episodeNumber <= episodes)
            .Append(tutorial);
        foreach (var episode in won)
        {
            foreach (var level in episode.levels)
                game.Resolve<LevelPassStatisticModule>().OnLevelWin(level.sceneName, 0);
            game.Resolve<EpisodePassStatisticModule>().OnEpisodeWin(episode.episodeNumber, TimeSpan.FromMinutes(6.5));
        }

        for (var kill = 0; kill < 100 * episodes; kill++)
            game.Resolve<Broker<EnemyKilledEvent>>().Publish(default);
    }

    private static void Collect(TestGame game, int wealth)
    {
        var (wallet, dice) = (game.Resolve<GameResourcesModule>(), game.World.Random);
        foreach (var resource in All<GameResource>(game))
            wallet.Add(resource, wealth);
        foreach (var chest in All<Chest>(game))
            wallet.Add(chest, 1);
        var kinds = All<GradedItem>(game).FindAll(kind => kind.HasGrade(Grade.Rare));
        for (var i = 0; i < Items; i++)
            wallet.Add(kinds[dice.Range(0, kinds.Count)], dice.Range(1, 4), (Grade)dice.Range(0, 3));
        game.Resolve<EquipmentModule>().Equip(EquipType.Gadget1, game.Give("ArmorPlate", Grade.Rare, level: 3).Guid);
    }

    private static void Spend(TestGame game)
    {
        game.Resolve<ProgressionModule>().PowerUp(All<HeroParamsData>(game)[0]);
        game.Resolve<BoughtLocksModule>().Buy("UnlockDnaVat");
        game.Resolve<GameResourcesShopModule>().TryBuy(All<GameResourceShopItem>(game)[0]);
        game.Resolve<ShopModule>().Process(All<ByAdShopData>(game)[0]);
        game.Resolve<MonthlyCardModule>().Handle(All<MonthlyCardConfig>(game)[0]);
    }

    private static List<T> All<T>(TestGame game) => [.. game.Resolve<IDefinitionsProvider>().GetAll().OfType<T>()];
}
