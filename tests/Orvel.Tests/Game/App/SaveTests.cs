/*
 * Checks when the game writes its save files, what it reads back after a restart, and what becomes
 * of them when storage fails. Most tests follow one path: change the wallet, save or quit, spoil
 * something in the fake storage, restart and compare. Disposing the world also saves, which
 * several tests use as the last save of a run. Two storage wrappers at the end stand between the
 * game and the memory storage to fail at a chosen step. The power-cut test works on the data files
 * alone, without a game.
 */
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
        // With the start's files gone, whatever is found later was written by the pauses below.
        game.Storage.Files.Clear();
        game.Resolve<MetaCore>().disableSave = true;
        game.World.App.SetPaused(true);
        // Back to the foreground, so that the next pause is a new one.
        game.World.App.SetPaused(false);
        Assert.Empty(SaveFiles(game));

        game.Resolve<MetaCore>().disableSave = false;
        game.World.App.SetPaused(true);
        // The comparison is in order, so the list of names also fixes the order in which the
        // modules are written.
        Assert.Equal(FileNames, SaveFiles(game));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1, 2]")]
    [InlineData("""{"resources":{"Coi""")]
    [InlineData("""{"$type":"System.Diagnostics.Process, System"}""")]
    [InlineData("""{"ResourcesData":{},"UnStackableResourcesData":[null]}""")]
    public void An_unreadable_file_is_kept_aside_and_its_last_good_copy_is_read_in_its_place(string text)
    {
        using var game = TestGame.Start();
        var start = game.Resolve<GameResourcesModule>().Count("DNA_Res");
        game.Resolve<GameResourcesModule>().Add("DNA_Res", 12_345);
        // This state, 12,345 above the start, is what the last good copy must hold once the next
        // save has replaced the file.
        game.Resolve<MetaCore>().SaveData();
        game.Resolve<LevelPassStatisticModule>().OnLevelWin("Somewhere", 0);
        game.Resolve<GameResourcesModule>().Add("DNA_Res", 1);
        // Quitting saves once more, with one more DNA_Res and the win. The wallet's newest file is
        // the one spoilt below.
        game.World.Dispose();
        var broken = game.Storage.Files[Wallet] = Encoding.UTF8.GetBytes(text);

        game.Restart();
        game.Log.TakeError(Wallet);
        Assert.Equal(broken, game.Storage.Files[Wallet + ".unreadable-1"]);
        Assert.Contains($"Its last good copy {Wallet}.last is read in its place.", game.Log.Infos);
        Assert.Equal(start + 12_345, game.Resolve<GameResourcesModule>().Count("DNA_Res"));
        // The win came after the save that the wallet falls back to, so only the spoilt file goes
        // back a step.
        Assert.Equal(1, game.Resolve<LevelPassStatisticModule>().WinCount("Somewhere", 0));
    }

    [Theory]
    [InlineData("an older copy put back")]
    [InlineData("emptied")]
    [InlineData("deleted")]
    [InlineData("the whole folder deleted")]
    public void A_save_file_changed_by_another_program_is_written_again_by_the_next_save(string change)
    {
        // The restart quits the first game, which writes its files, so that there is an older
        // wallet to keep.
        using var game = TestGame.Start().Restart();
        var older = game.Storage.Files[Wallet];
        game.Resolve<GameResourcesModule>().Add("DNA_Res", 12_345);
        game.Resolve<MetaCore>().SaveData();
        var count = game.Resolve<GameResourcesModule>().Count("DNA_Res");

        // As a sync tool or the player might while the game runs; nothing the game holds has changed since its save.
        switch (change)
        {
            case "an older copy put back":
                game.Storage.Files[Wallet] = older;
                break;
            case "emptied":
                game.Storage.Files[Wallet] = [];
                break;
            case "deleted":
                game.Storage.Files.Remove(Wallet);
                break;
            default:
                game.Storage.Files.Clear();
                break;
        }
        // The save on quitting must notice the change on disk, as comparing only with what the
        // game last wrote would find nothing to do.
        game.World.Dispose();

        // Sorted on both sides, since a file written again alone may take another place among the
        // keys.
        Assert.Equal(FileNames.Order(), SaveFiles(game).Order());
        Assert.Equal(count, game.Restart().Resolve<GameResourcesModule>().Count("DNA_Res"));
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void A_move_aside_that_failed_after_its_rename_stops_no_later_save()
    {
        var machine = new FakeMachine();
        // One whole run leaves a full set of files, of which the wallet is then cut to a single
        // brace.
        TestGame.Start(machine).Dispose();
        machine.Storage.Files[Wallet] = Encoding.UTF8.GetBytes("{");
        // The game now works through the wrapper, while the test still sees the real files in the
        // storage beneath.
        machine.Disk = new UnflushedMoveAside(machine.Storage);

        using var game = TestGame.Start(machine);
        // The message says "yet" although the rename was made: the game knows only that the move
        // threw. The saves after it must cope with a file that is already gone.
        game.Log.TakeError($"{Wallet} is unreadable and cannot be moved aside yet");
        game.Resolve<GameResourcesModule>().Add("DNA_Res", 5);
        var count = game.Resolve<GameResourcesModule>().Count("DNA_Res");
        game.Resolve<MetaCore>().SaveData();

        Assert.False(game.World.Service<DataFiles>().HasUnsavedData);
        Assert.Equal(count, game.Restart().Resolve<GameResourcesModule>().Count("DNA_Res"));
        // The broken bytes are still in the first copy, so the later save did not lose them.
        Assert.Equal("{", Encoding.UTF8.GetString(game.Storage.Files[Wallet + ".unreadable-1"]));
    }

    [Fact]
    public void A_file_that_cannot_be_opened_stops_the_start_and_is_left_alone()
    {
        var machine = new FakeMachine();
        TestGame.Start(machine).Dispose();
        var before = machine.Storage.Files[Wallet];
        machine.Storage.Locked.Add(Wallet);

        // The start must fail here: a game begun without the locked wallet could later write an
        // empty one over it.
        Assert.Contains(Wallet, Assert.Throws<DataFileException>(() => TestGame.Start(machine)).Message);
        // Same compares the array itself, so even writing equal bytes again would show.
        Assert.Same(before, machine.Storage.Files[Wallet]);
    }

    [Fact]
    public void A_full_disk_on_the_way_out_is_reported_and_keeps_the_earlier_files()
    {
        using var game = TestGame.Start().Restart();
        var before = game.Storage.Files[Wallet];
        game.Resolve<GameResourcesModule>().Add("DNA_Res", 5);
        // The disk fills up only now, so the save on quitting is the one that fails.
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
        // The hero's death sets off a save, which meets the full disk in the middle of play.
        game.Resolve<Broker<PlayerStartDeathEvent>>().Publish(default);

        // A single error for the whole save, not one for each file it could not write.
        Assert.Single(game.Log.Errors, error => error.Contains("SaveData/"));
        game.RunUntil(() => game.Ui.IsActive<LoseScreen>());
    }

    [Fact]
    public void Preferences_written_before_going_to_the_background_outlast_a_kill_there()
    {
        using var game = TestGame.Start();
        game.Resolve<IPreferencesProvider>().Write("SeenWeapons", new HashSet<string> { "Blaster", "Torch" });
        Assert.Equal("""["Blaster","Torch"]""", game.World.Service<Preferences>().GetString("SeenWeapons"));
        game.World.App.SetPaused(true);

        // The second game starts from a copy of the files while the first still runs, so no save
        // on quitting can have helped.
        using var killed = TestGame.Start(game.Machine.CopyOfTheFiles());
        var seen = killed.Resolve<IPreferencesProvider>().Read("SeenWeapons", new HashSet<string>());
        Assert.Equal(["Blaster", "Torch"], seen.Order());
    }

    [Fact]
    public void A_list_of_moves_whose_removal_was_not_flushed_cannot_come_back_after_a_power_cut_and_mix_in_the_next_save()
    {
        // The files lie in two folders on purpose: a flush makes one folder last, so a power cut
        // can fall between the two.
        string[] files = ["SaveData/a.bin", "SaveData/b.bin", "c.json"];
        var disk = new PowerCutStorage(new MemoryStorage());
        var world = new TestWorld(new FakeMachine { Disk = disk });
        var data = world.World.Service<DataFiles>();
        Assert.True(Save(data, files, "1"));

        // The list's removal fails to be flushed, and the power goes while the next save writes its new copies.
        disk.Fails = (action, path) => action == "flush" && path == DataFiles.MovesFile && !disk.Exists(path);
        Assert.False(Save(data, files, "2"));
        world.Log.TakeError("Cannot save");
        // The power goes once the new copies of a and b are written and c's is not yet flushed.
        disk.Fails = (action, path) => action == "flush" && path == "c.json" + DataFiles.NextSuffix;
        Assert.Throws<PowerCutStorage.Cut>(() => Save(data, files, "3"));

        var next = new TestWorld(new FakeMachine { Disk = disk.AfterTheCut() });
        var read = string.Concat(
            files.Select(file => Encoding.UTF8.GetString(next.World.Service<DataFiles>().Read(file, bytes => bytes)!))
        );
        // Each digit names the save a file came from. Acting on the old list with new copies could
        // give 332, for example: a and b from the third save, c from the second.
        Assert.True(read is "111" or "222", $"The files are from saves {read}.");
    }

    /// <summary>
    /// Writes the same version into each file as one group and returns whether the whole group was
    /// saved.
    /// </summary>
    private static bool Save(DataFiles data, string[] files, string version) =>
        data.TryWriteTogether(() =>
        {
            foreach (var file in files)
                data.TryWrite(file, Encoding.UTF8.GetBytes(version));
        });

    /// <summary>
    /// Storage that keeps what a power cut would: each folder as it was when it was last flushed. A flush can fail, or
    /// be where the power goes.
    /// </summary>
    private sealed class PowerCutStorage(MemoryStorage disk) : IStorage
    {
        /// <summary>
        /// What would be on the disk after a cut, by path; only Flush changes it.
        /// </summary>
        private readonly Dictionary<string, byte[]> _lasting = [];

        /// <summary>Whether an action on a file fails: a failed flush is thrown, the one where the power goes is not.</summary>
        public Func<string, string, bool> Fails { get; set; } = (_, _) => false;

        public byte[]? Read(string path) => disk.Read(path);

        public bool Exists(string path) => disk.Exists(path);

        public void Write(string path, ReadOnlySpan<byte> bytes) => disk.Write(path, bytes);

        public bool Move(string from, string to) => disk.Move(from, to);

        /// <summary>
        /// Makes the whole folder of the path last, not just that file: "SaveData/a.bin" stands for
        /// all directly in "SaveData", and "c.json" for the root.
        /// </summary>
        public void Flush(string path)
        {
            if (Fails("flush", path))
                throw path.EndsWith(DataFiles.NextSuffix) ? new Cut() : new IOException($"Cannot flush {path}");
            var folder = Path.GetDirectoryName(path);
            // The folder's old entries go first, so that files deleted or moved away since the
            // last flush stay gone too.
            foreach (var lasting in _lasting.Keys.Where(file => Path.GetDirectoryName(file) == folder).ToList())
                _lasting.Remove(lasting);
            foreach (var (file, bytes) in disk.Files.Where(file => Path.GetDirectoryName(file.Key) == folder))
                _lasting[file] = bytes;
        }

        public void Delete(string path) => disk.Delete(path);

        public void CreateDirectory(string path) => disk.CreateDirectory(path);

        public string MoveAside(string path) => disk.MoveAside(path);

        public void AppendLine(string path, string line) => disk.AppendLine(path, line);

        /// <summary>The files that are left when the power comes back.</summary>
        public MemoryStorage AfterTheCut()
        {
            var left = new MemoryStorage();
            foreach (var (file, bytes) in _lasting)
                left.Files[file] = bytes;
            return left;
        }

        /// <summary>
        /// Not an IOException, so it passes through the handling of failed writes and ends the save
        /// at once, as a power cut would.
        /// </summary>
        public sealed class Cut : Exception;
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
            // A second attempt on the same file ends here, because the first one did move it.
            if (!disk.Exists(path))
                throw new FileNotFoundException($"Could not find file '{path}'.");
            disk.MoveAside(path);
            throw new IOException($"Cannot flush the folder of {path}.");
        }

        public void AppendLine(string path, string line) => disk.AppendLine(path, line);
    }

    /// <summary>
    /// Names without their folder, in the storage's order. The ending leaves out the last good
    /// copies and those set aside.
    /// </summary>
    private static IEnumerable<string> SaveFiles(TestGame game) =>
        game
            .Storage.Files.Keys.Where(path => path.StartsWith("SaveData/") && path.EndsWith(".bin"))
            .Select(path => Path.GetFileName(path));
}
