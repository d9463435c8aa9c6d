using System.Text;

namespace Orvel.Tests;

public class SaveTests
{
    private const string Wallet = "SaveData/Meta.GameResources.GameResourcesState.bin";

    /// <summary>Players have these files, so their names can never change.</summary>
    public static readonly string[] FileNames =
    [
        "Meta.LevelPassStatistic.LevelPassStatisticState.bin",
        "Meta.Progression.ProgressionState.bin",
        "Meta.GameResources.GameResourcesState.bin",
        "Meta.BoughtLocks.BoughtLocksState.bin",
        "Meta.IdleDnaGenerator.IdleGeneratorsModuleState.bin",
        "Meta.ChestSystem.ChestModuleState.bin",
        "Meta.EpisodePassStatisctic.EpisodePassStatiscticState.bin",
        "Meta.GameResources.UnSeenGameResourcesState.bin",
        "Meta.SupplyRunTriesController.SupplyRunState.bin",
        "Meta.GameResources.GameResourcesShopState.bin",
        "Meta.EquipmentSystem.EquipmentModuleState.bin",
        "Meta.RestorableResources.RestorableResourcesModuleState.bin",
        "Meta.RateUs.RateUsState.bin",
        "Meta.Shop.ShopModuleState.bin",
        "Meta.PatrolSystem.PatrolState.bin",
        "Meta.ResettableModule.ResettableModuleState.bin",
        "Meta.MonthlyCardSystem.MonthlyCardModuleState.bin",
        "Meta.Achievements.AchievementsState.bin",
        "Meta.DailyWeeklyQuests.DailyQuestModuleState.bin",
        "Meta.DailyWeeklyQuests.WeeklyQuestModuleState.bin",
        "Meta.DailyAchievements.AutoResetAchievementsModuleState.bin",
        "Meta.Tutorial.TutorialState.bin",
    ];

    [Fact]
    public void Going_to_the_background_writes_every_module_in_order_unless_saving_is_off()
    {
        using var game = TestGame.Start();
        game.Storage.Files.Clear();
        game.Resolve<MetaCore>().disableSave = true;
        game.World.App.SetPaused(true);
        game.World.App.SetPaused(false);
        Assert.Empty(SaveFiles(game));

        game.Resolve<MetaCore>().disableSave = false;
        game.World.App.SetPaused(true);
        Assert.Equal(FileNames, SaveFiles(game));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1, 2]")]
    [InlineData("""{"resources":{"Coi""")]
    [InlineData("""{"$type":"System.Diagnostics.Process, System"}""")]
    public void An_unreadable_file_is_kept_aside_and_its_last_good_copy_is_read_in_its_place(string text)
    {
        using var game = TestGame.Start();
        var start = game.Resolve<GameResourcesModule>().Count("DNA_Res");
        game.Resolve<GameResourcesModule>().Add("DNA_Res", 12_345);
        game.Resolve<MetaCore>().SaveData();
        game.Resolve<LevelPassStatisticModule>().OnLevelWin("Somewhere", 0);
        game.Resolve<GameResourcesModule>().Add("DNA_Res", 1);
        game.World.Dispose();
        var broken = game.Storage.Files[Wallet] = Encoding.UTF8.GetBytes(text);

        game.Restart();
        game.Log.TakeError(Wallet);
        Assert.Equal(broken, game.Storage.Files[Wallet + ".unreadable-1"]);
        Assert.Contains($"Its last good copy {Wallet}.last is read in its place.", game.Log.Infos);
        Assert.Equal(start + 12_345, game.Resolve<GameResourcesModule>().Count("DNA_Res"));
        Assert.Equal(1, game.Resolve<LevelPassStatisticModule>().WinCount("Somewhere", 0));
    }

    [Fact]
    public void A_move_aside_that_failed_after_its_rename_stops_no_later_save()
    {
        var machine = new FakeMachine();
        TestGame.Start(machine).Dispose();
        machine.Storage.Files[Wallet] = Encoding.UTF8.GetBytes("{");
        machine.Disk = new UnflushedMoveAside(machine.Storage);

        using var game = TestGame.Start(machine);
        game.Log.TakeError($"{Wallet} is unreadable and cannot be moved aside yet");
        game.Resolve<GameResourcesModule>().Add("DNA_Res", 5);
        var count = game.Resolve<GameResourcesModule>().Count("DNA_Res");
        game.Resolve<MetaCore>().SaveData();

        Assert.False(game.World.Service<DataFiles>().HasUnsavedData);
        Assert.Equal(count, game.Restart().Resolve<GameResourcesModule>().Count("DNA_Res"));
        Assert.Equal("{", Encoding.UTF8.GetString(game.Storage.Files[Wallet + ".unreadable-1"]));
    }

    [Fact]
    public void A_file_that_cannot_be_opened_stops_the_start_and_is_left_alone()
    {
        var machine = new FakeMachine();
        TestGame.Start(machine).Dispose();
        var before = machine.Storage.Files[Wallet];
        machine.Storage.Locked.Add(Wallet);

        Assert.Contains(Wallet, Assert.Throws<DataFileException>(() => TestGame.Start(machine)).Message);
        Assert.Same(before, machine.Storage.Files[Wallet]);
    }

    [Fact]
    public void A_full_disk_on_the_way_out_is_reported_and_keeps_the_earlier_files()
    {
        using var game = TestGame.Start().Restart();
        var before = game.Storage.Files[Wallet];
        game.Resolve<GameResourcesModule>().Add("DNA_Res", 5);
        game.Storage.IsFull = true;
        game.World.Dispose();

        game.Log.TakeError("No space left");
        Assert.True(game.World.Service<DataFiles>().HasUnsavedData);
        Assert.Same(before, game.Storage.Files[Wallet]);
    }

    [Fact]
    public void A_full_disk_stops_the_save_but_not_the_game()
    {
        using var game = TestGame.Start().Play();
        game.Log.Expected = "No space left";
        game.Storage.IsFull = true;
        game.Resolve<Broker<PlayerStartDeathEvent>>().Publish(default);

        Assert.Single(game.Log.Errors, error => error.Contains("SaveData/"));
        game.RunUntil(() => game.Ui.IsActive<LoseScreen>());
    }

    /// <summary>Storage whose moves aside are made, but fail to be flushed, as a folder can on a failing disk.</summary>
    private sealed class UnflushedMoveAside(MemoryStorage disk) : IStorage
    {
        public byte[]? Read(string path) => disk.Read(path);

        public bool Exists(string path) => disk.Exists(path);

        public void Write(string path, ReadOnlySpan<byte> bytes) => disk.Write(path, bytes);

        public bool Move(string from, string to) => disk.Move(from, to);

        public void Flush(string path) => disk.Flush(path);

        public void Delete(string path) => disk.Delete(path);

        public void CreateDirectory(string path) => disk.CreateDirectory(path);

        public string MoveAside(string path)
        {
            if (!disk.Exists(path))
                throw new FileNotFoundException($"Could not find file '{path}'.");
            disk.MoveAside(path);
            throw new IOException($"Cannot flush the folder of {path}.");
        }

        public void AppendLine(string path, string line) => disk.AppendLine(path, line);
    }

    private static IEnumerable<string> SaveFiles(TestGame game) =>
        game
            .Storage.Files.Keys.Where(path => path.StartsWith("SaveData/") && path.EndsWith(".bin"))
            .Select(path => Path.GetFileName(path));
}
