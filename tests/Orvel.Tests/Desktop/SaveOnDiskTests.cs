/*
 * Saves through DataFiles to real files, makes a step fail or stop, then reads the folder through
 * a new world, as the next run of the game would. A save writes one version number to all its
 * files, so a reading of "22" is a whole save and "23" a mixed one. FaultyStorage fails or stops
 * chosen actions and StoppingStorage stops at a counted change; both hand everything else to the
 * storage they wrap. The later tests start the whole game on such a folder.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Orvel.Desktop.Services;

namespace Orvel.Tests;

/// <summary>The saves in a real folder, through crashes, a full disk and a folder that cannot be written.</summary>
public sealed class SaveOnDiskTests : IDisposable
{
    /// <summary>
    /// These paths are relative to the storage's root, so the tests join them to _root to reach the
    /// files directly.
    /// </summary>
    private static readonly string Wallet = GameResourcesModule.SavePath;
    private static readonly string Tutorial = TutorialModule.SavePath;
    private static readonly string Statistic = LevelPassStatisticModule.SavePath;

    private readonly string _root = Directory.CreateTempSubdirectory("orvel-").FullName;

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Fact]
    public void A_save_cut_short_at_any_step_leaves_every_file_from_one_save()
    {
        string[] files = ["SaveData/a.bin", "SaveData/b.bin", "c.json"];
        var outcomes = new HashSet<string>();
        // Each round lets one more change through than the last, 0, 1, 2 and so on, until a save
        // completes, so the stop falls at every counted change in turn.
        for (var changes = 0; ; changes++)
        {
            // A folder for each round keeps what one crash leaves behind out of the next.
            var folder = Directory.CreateDirectory(Path.Combine(_root, $"{changes}")).FullName;
            // Two whole saves come first, so the third also meets the last good copies that
            // earlier saves leave.
            Save(new FileStorage(folder), files, "1");
            Save(new FileStorage(folder), files, "2");
            var crashed = Record.Exception(() =>
                Save(new StoppingStorage(new FileStorage(folder), changes), files, "3")
            );

            // Reading goes through the plain storage in a new world, which has to finish or drop
            // the save that was cut short.
            var read = string.Concat(Read(new FileStorage(folder), files));
            Assert.True(read is "222" or "333", $"After {changes} changes the files are from saves {read}.");
            if (crashed is null)
                break;
            // The stop must come out of DataFiles as it is. Any other exception would be a failure
            // of the save code itself.
            Assert.IsType<StoppingStorage.Crash>(crashed);
            outcomes.Add(read);
        }
        // The round that completed is not added, so "333" can only come from a save that was
        // stopped and finished at the next start. Both results must occur, which shows that the
        // stops fell on either side of the point where a save counts as made.
        Assert.Equal(["222", "333"], outcomes.Order());
    }

    [Fact]
    public void A_save_whose_files_could_not_all_be_moved_into_place_is_completed_before_the_next_one()
    {
        string[] files = ["SaveData/a.bin", "SaveData/b.bin"];
        Save(new FileStorage(_root), files, "1");

        // One file is held by another program as it is moved into place, and the next save finds the disk full.
        var disk = new FaultyStorage(new FileStorage(_root));
        // The world is closed before the folder is read, so the check below sees only what the
        // disk holds.
        using (var world = new TestWorld(new FakeMachine { Disk = disk }))
        {
            var data = world.World.Service<DataFiles>();
            // A move is matched by its target, so this fails as the new copy of b.bin is to
            // replace the file, and save 2 stays unfinished.
            disk.Fails = (action, path) => action == "move" && path == "SaveData/b.bin";
            Assert.False(Save(data, files, "2"));
            // Moves work again now, but save 3 cannot write its own list. It must not have spoilt
            // the new copies of save 2 by then, or the files would come from two saves.
            disk.Fails = (action, path) => action == "write" && path == DataFiles.MovesFile;
            Assert.False(Save(data, files, "3"));
            world.Log.TakeError("Cannot save");
        }

        // Read before the log is checked, which would name the file that one of the mixed saves lacks.
        var next = new TestWorld(new FakeMachine { Disk = new FileStorage(_root) });
        var read = string.Concat(files.Select(file => Read(next, file)));
        Assert.True(read is "22" or "33", $"The files are from saves {read}.");
        next.Dispose();
    }

    [Fact]
    public void A_save_file_that_another_program_put_a_folder_in_place_of_is_not_reported_saved()
    {
        string[] files = ["SaveData/a.bin"];
        using var world = new TestWorld(new FakeMachine { Disk = new FileStorage(_root) });
        var data = world.World.Service<DataFiles>();
        Assert.True(Save(data, files, "1"));

        // Nothing the game holds has changed, but the file it stored can no longer be read back.
        File.Delete(Path.Combine(_root, files[0]));
        Directory.CreateDirectory(Path.Combine(_root, files[0]));
        // The bytes equal those already stored, so a save that compared them only with what it
        // remembers would skip the file and return true.
        Assert.False(Save(data, files, "1"));
        // The data still counts as unsaved, so the failure is not forgotten once the call has
        // returned.
        Assert.True(data.HasUnsavedData);
        world.Log.TakeError("Cannot save");
    }

    [Fact]
    public void A_save_that_goes_back_to_what_was_stored_before_an_unfinished_one_is_written_again()
    {
        string[] files = ["SaveData/a.bin", "SaveData/b.bin"];
        var disk = new FaultyStorage(new FileStorage(_root));
        using (var world = new TestWorld(new FakeMachine { Disk = disk }))
        {
            var data = world.World.Service<DataFiles>();
            Assert.True(Save(data, files, "1"));
            // An item equipped and then taken off again: the third save holds the bytes of the first.
            disk.Fails = (action, path) => action == "move" && path == "SaveData/b.bin";
            // Save 2 is left half done, with its files still to be moved into place.
            Assert.False(Save(data, files, "2"));
            world.Log.TakeError("Cannot save");
            disk.Fails = (_, _) => false;
            // If the bytes were compared with save 1 alone, nothing would be written here, and the
            // next start could still complete save 2 over it.
            Assert.True(Save(data, files, "1"));
        }

        Assert.Equal("11", string.Concat(Read(new FileStorage(_root), files)));
    }

    [Fact]
    public void A_save_whose_list_of_moves_could_not_be_flushed_leaves_files_of_one_save_after_a_crash()
    {
        string[] files = ["SaveData/a.bin", "SaveData/b.bin"];
        Save(new FileStorage(_root), files, "1");

        // The disk fails to make the list last, and the game is killed while the next save writes its new copies.
        var disk = new FaultyStorage(new FileStorage(_root));
        // This world is left undisposed, as a killed game does no closing work on its folder.
        var world = new TestWorld(new FakeMachine { Disk = disk });
        var data = world.World.Service<DataFiles>();
        // Only the flush fails, so a list that names the files of save 2 can already lie on the
        // disk when save 3 begins.
        disk.Fails = (action, path) => action == "flush" && path == DataFiles.MovesFile;
        Assert.False(Save(data, files, "2"));
        world.Log.TakeError("Cannot save");
        disk.Fails = (_, _) => false;
        // The stop comes at the new copy of b.bin, when that of a.bin may already be from save 3.
        // If the old list still held, the next start would move both into place and read "32".
        disk.Stops = (action, path) => action == "write" && path == "SaveData/b.bin" + DataFiles.NextSuffix;
        Assert.Throws<StoppingStorage.Crash>(() => Save(data, files, "3"));

        var read = string.Concat(Read(new FileStorage(_root), files));
        Assert.True(read is "11" or "22", $"The files are from saves {read}.");
    }

    /// <summary>
    /// The expected version is the one in the copy. After saves 1, 2 and 3 that is 2, one behind
    /// the file; after a single save it is 1, so a first save has to leave a copy too. With both
    /// damaged there is nothing to read, and the result is null.
    /// </summary>
    [Theory]
    [InlineData("damaged", "2")]
    [InlineData("missing", "2")]
    [InlineData("damaged with its copy", null)]
    [InlineData("damaged after its only save", "1")]
    public void A_file_that_cannot_be_read_is_read_from_its_last_good_copy(string damage, string? expected)
    {
        var storage = new FileStorage(_root);
        Save(storage, ["a.json"], "1");
        if (damage != "damaged after its only save")
        {
            Save(storage, ["a.json"], "2");
            Save(storage, ["a.json"], "3");
        }
        var (file, copy) = (Path.Combine(_root, "a.json"), Path.Combine(_root, "a.json" + DataFiles.LastSuffix));
        if (damage == "missing")
            File.Delete(file);
        else
            File.WriteAllText(file, "{\"v\":");
        // A lone bracket is not valid JSON, so the copy fails to parse just as the file does.
        if (damage == "damaged with its copy")
            File.WriteAllText(copy, "]");

        using var world = new TestWorld(new FakeMachine { Disk = storage });
        Assert.Equal(expected, Read(world, "a.json"));
        // A missing file is only reported, while a damaged one is also kept under another name,
        // which the message gives.
        world.Log.TakeError(damage == "missing" ? "a.json is missing" : "a.json is unreadable and is kept as");
        Assert.Contains(
            world.Log.Infos,
            line => line.Contains(expected is null ? "starts afresh" : "is read in its place")
        );
    }

    [Fact]
    public void A_list_of_moves_that_names_files_outside_the_data_folder_leaves_them_alone()
    {
        // The data folder is one level down, so that "../outside.json" still falls within the
        // test's own folder.
        var data = Directory.CreateDirectory(Path.Combine(_root, "data")).FullName;
        var outside = Path.Combine(_root, "outside.json");
        // Each file holds its own path as text, so a move of one over the other would show in what
        // is read below.
        foreach (var file in new[] { outside, outside + DataFiles.NextSuffix })
            File.WriteAllText(file, file);
        // The list tries both ways out: a relative path that climbs, and an absolute one, for
        // which Path.Combine drops the folder before it.
        File.WriteAllText(Path.Combine(data, DataFiles.MovesFile), $"../outside.json\n{outside}");

        using var world = new TestWorld(new FakeMachine { Disk = new FileStorage(data) });
        // Neither a save nor a read is asked for: the list is dealt with as the service starts,
        // and is gone afterwards.
        world.World.Service<DataFiles>();
        Assert.Equal(outside, File.ReadAllText(outside));
        Assert.Equal(outside + DataFiles.NextSuffix, File.ReadAllText(outside + DataFiles.NextSuffix));
        Assert.False(File.Exists(Path.Combine(data, DataFiles.MovesFile)));
    }

    [Fact]
    public void A_full_disk_saves_no_file_says_so_once_and_the_next_save_catches_up()
    {
        var machine = new FakeMachine { Disk = new FileStorage(_root) };
        // A first run leaves a full set of saves, against which the failed ones are compared.
        using (var first = TestGame.Start(machine))
            first.Resolve<MetaCore>().SaveData();
        var saved = Snapshot(MetaCore.SaveDir);

        using var game = TestGame.Start(machine);
        game.Resolve<GameResourcesModule>().Add("Coins", 1234);
        // Two files now have changes. Only the wallet's write will fail, so statistics stored
        // without it would show up in the comparison.
        game.Resolve<LevelPassStatisticModule>().OnLevelWin("Somewhere", 3);
        // The wallet's new copy lands on a device that is always full.
        var full = Path.Combine(_root, Wallet + DataFiles.NextSuffix + ".tmp");
        for (var attempt = 0; attempt < 3; attempt++)
        {
            // CreateSymbolicLink throws if the path is taken, so each failed save must have
            // removed the link. For the same reason the save after the loop meets no obstacle.
            File.CreateSymbolicLink(full, "/dev/full");
            game.Resolve<MetaCore>().SaveData();
        }

        // Three saves failed, but once this error is taken none is left.
        game.Log.TakeError("No space left");
        Assert.Empty(game.Log.Errors);
        Assert.True(game.World.Service<DataFiles>().HasUnsavedData);
        // Paths are compared as well as contents, so a leftover new copy or temporary file in that
        // folder would fail this too.
        Assert.Equal(saved, Snapshot(MetaCore.SaveDir));

        game.Resolve<MetaCore>().SaveData();
        Assert.Contains("Saving works again.", game.Log.Infos);
        game.Restart();
        // The count is read after a restart, on top of the coins that the first save already held.
        Assert.Equal(1234 + Coins(saved), game.Resolve<GameResourcesModule>().Count("Coins"));
        Assert.Contains("Somewhere", File.ReadAllText(Path.Combine(_root, Statistic)));
    }

    [ReadOnlyFolderFact]
    public void In_a_folder_that_cannot_be_written_the_game_starts_on_its_progress_and_says_what_it_cannot_do()
    {
        var machine = new FakeMachine { Disk = new FileStorage(_root) }.WithAdvancedSave();
        var wins = File.ReadAllText(Path.Combine(_root, Statistic));
        // A save that was cut short after its list of moves, and a damaged file whose last good copy is beside it.
        var wallet = JsonNode.Parse(File.ReadAllText(Path.Combine(_root, Wallet)))!;
        // This amount is only in the new copy and not in the wallet itself, so finding 4242 later
        // shows that the interrupted save was taken up.
        wallet["ResourcesData"]!["Coins"] = 4242;
        File.WriteAllText(Path.Combine(_root, Wallet + DataFiles.NextSuffix), wallet.ToJsonString());
        File.WriteAllText(Path.Combine(_root, DataFiles.MovesFile), Wallet);
        // The copy has to be taken before the next line damages the file.
        File.Copy(Path.Combine(_root, Tutorial), Path.Combine(_root, Tutorial + DataFiles.LastSuffix), overwrite: true);
        File.WriteAllText(Path.Combine(_root, Tutorial), "{");
        var before = Snapshot();

        using (new ReadOnlyFolder(_root))
        {
            // The wording differs between root, who meets a read-only mount, and an ordinary user,
            // who is denied by permissions.
            machine.Log.Expected = ReadOnlyFolder.Refusal;
            using var game = TestGame.Start(machine);
            game.Play().Run(0.5f);
            // The new copy cannot be moved into place here, so its contents must have been read
            // from where it lies.
            Assert.Equal(4242, game.Resolve<GameResourcesModule>().Count("Coins"));
            for (var pause = 0; pause < 3; pause++)
            {
                game.World.App.SetPaused(true);
                game.World.App.SetPaused(false);
            }
            game.Step();

            // Each analytics network says once that it cannot write its file.
            var analytics = game.Log.ExpectedErrors.Where(error => error.Contains(" network failed")).ToList();
            // The second word of the message tells the networks apart, so equal counts mean that
            // none has spoken twice.
            Assert.Equal(analytics.Count, analytics.DistinctBy(error => error.Split(' ')[1]).Count());
            // The order follows the run: the unfinished save first, then the damaged file as it is
            // read, then the first save that fails.
            Assert.Collection(
                game.Log.ExpectedErrors.Except(analytics),
                error => Assert.StartsWith("Cannot complete the last save", error),
                error => Assert.StartsWith($"{Tutorial} is unreadable and cannot be moved aside", error),
                error => Assert.StartsWith("Cannot save", error)
            );
            // The whole folder is compared, so neither the list nor the damaged file may have been
            // touched.
            Assert.Equal(before, Snapshot());
            machine.Log.Expected = null;
        }

        // The same folder can be written again, so this start does what the last one could not: it
        // completes the moves, removes the list and puts the damaged file aside.
        using var writable = TestGame.Start(machine);
        Assert.Equal(4242, writable.Resolve<GameResourcesModule>().Count("Coins"));
        // The tutorial's own file held only a brace, so this step comes from the last good copy.
        Assert.Equal(TutorialOneStep.LastStep, writable.Resolve<TutorialModule>().GetStep(1));
        Assert.Equal(wins, File.ReadAllText(Path.Combine(_root, Statistic)));
        Assert.False(File.Exists(Path.Combine(_root, DataFiles.MovesFile)));
        writable.Log.TakeError($"{Tutorial} is unreadable and is kept as");
    }

    /// <summary>
    /// Each call opens and closes a world of its own, so one save stands for one run of the game
    /// and passes nothing on in memory.
    /// </summary>
    private static void Save(IStorage storage, string[] files, string version)
    {
        using var world = new TestWorld(new FakeMachine { Disk = storage });
        Save(world.World.Service<DataFiles>(), files, version);
    }

    /// <summary>
    /// The results of the single writes are dropped; the group's result is the verdict. With two
    /// dollar signs a single brace is plain text, so version "2" gives {"v":"2"}.
    /// </summary>
    private static bool Save(DataFiles data, string[] files, string version) =>
        data.TryWriteTogether(() =>
        {
            foreach (var file in files)
                data.TryWrite(file, Encoding.UTF8.GetBytes($$"""{"v":"{{version}}"}"""));
        });

    private static IEnumerable<string?> Read(IStorage storage, string[] files)
    {
        using var world = new TestWorld(new FakeMachine { Disk = storage });
        // The spread reads every file at once. A lazy Select would run only after the using had
        // disposed of the world.
        return [.. files.Select(file => Read(world, file))];
    }

    /// <summary>
    /// Bytes that do not parse make the deserialiser throw, which is how DataFiles learns that a
    /// file is damaged. When it has no good copy either, the null passes through as the result.
    /// </summary>
    private static string? Read(TestWorld world, string file) =>
        world
            .World.Service<DataFiles>()
            .Read(file, bytes => JsonSerializer.Deserialize<Dictionary<string, string>>(bytes))
            ?["v"];

    /// <summary>
    /// The snapshot must include the wallet, or the lookup throws.
    /// </summary>
    private static int Coins(Dictionary<string, string> files) =>
        JsonNode.Parse(files[Wallet])!["ResourcesData"]!["Coins"]!.GetValue<int>();

    /// <summary>Every file of the folder, by its path in the storage.</summary>
    private Dictionary<string, string> Snapshot(string folder = "") =>
        Directory
            .GetFiles(Path.Combine(_root, folder), "*", SearchOption.AllDirectories)
            .ToDictionary(file => Path.GetRelativePath(_root, file), File.ReadAllText);

    /// <summary>Storage whose writes or moves of chosen files fail, as on a full disk or with a file held open.</summary>
    private sealed class FaultyStorage(IStorage disk) : IStorage
    {
        /// <summary>Whether an action ("write", "move" or "flush") on a file fails; a move is known by the file it replaces.</summary>
        public Func<string, string, bool> Fails { get; set; } = (_, _) => false;

        /// <summary>Whether the game is killed as it begins an action on a file.</summary>
        public Func<string, string, bool> Stops { get; set; } = (_, _) => false;

        /// <summary>
        /// Reads are passed on without a check, so a test sees what the disk holds even while
        /// writes fail.
        /// </summary>
        public byte[]? Read(string path) => disk.Read(path);

        public bool Exists(string path) => disk.Exists(path);

        public void Write(string path, ReadOnlySpan<byte> bytes)
        {
            // The check comes before the disk is touched, so a failed action leaves no trace of
            // itself there.
            Check("write", path);
            disk.Write(path, bytes);
        }

        public bool Move(string from, string to)
        {
            // The target is checked and not the source, so a test names the save file and not its
            // new copy.
            Check("move", to);
            return disk.Move(from, to);
        }

        public void Delete(string path) => disk.Delete(path);

        public void Flush(string path)
        {
            Check("flush", path);
            disk.Flush(path);
        }

        public void CreateDirectory(string path) => disk.CreateDirectory(path);

        public string MoveAside(string path) => disk.MoveAside(path);

        public void AppendLine(string path, string line) => disk.AppendLine(path, line);

        private void Check(string action, string path)
        {
            // A kill is asked for before a failure, so it wins if both match. The failure is an
            // IOException, which DataFiles turns into a save that returns false.
            if (Stops(action, path))
                throw new StoppingStorage.Crash();
            if (Fails(action, path))
                throw new IOException($"Cannot {action} {path}");
        }
    }

    /// <summary>Storage that stops, as a machine does when it crashes, after a number of changes.</summary>
    private sealed class StoppingStorage(IStorage disk, int changes) : IStorage
    {
        /// <summary>
        /// The number of changes that still go through before the stop.
        /// </summary>
        private int _left = changes;

        public byte[]? Read(string path) => disk.Read(path);

        public bool Exists(string path) => disk.Exists(path);

        public void Write(string path, ReadOnlySpan<byte> bytes)
        {
            Change();
            disk.Write(path, bytes);
        }

        public bool Move(string from, string to)
        {
            Change();
            return disk.Move(from, to);
        }

        public void Delete(string path)
        {
            Change();
            disk.Delete(path);
        }

        /// <summary>
        /// Flushes, new folders and log lines are not counted, so no round stops at one of them.
        /// </summary>
        public void Flush(string path) => disk.Flush(path);

        public void CreateDirectory(string path) => disk.CreateDirectory(path);

        public string MoveAside(string path)
        {
            Change();
            return disk.MoveAside(path);
        }

        public void AppendLine(string path, string line) => disk.AppendLine(path, line);

        private void Change()
        {
            // The count is compared before it is lowered: with 1 the first change goes through and
            // the second throws, and with 0 the first one throws.
            if (_left-- == 0)
                throw new Crash();
        }

        /// <summary>
        /// It derives from Exception and not from IOException, so handling meant for disk faults
        /// does not catch it and the save ends where it stood.
        /// </summary>
        public sealed class Crash : Exception;
    }
}
