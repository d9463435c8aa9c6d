/*
 * Damages the files of an advanced save in many ways and checks that the game still starts, logs
 * the loss and keeps the damaged bytes in a numbered copy. Most tests build a machine from the
 * sound files with chosen ones altered, start a game on it and then look at the log, the storage
 * and the hub. The others alter the files of a running game and restart it. Those turn saving off
 * first, since the save on quitting would write over the altered file.
 */
using System.Text;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Orvel.Tests;

public class DamagedSaveTests
{
    // Without the last good copies, as a save from before they were kept: a damaged file then has nothing to fall back on.
    private static readonly Dictionary<string, byte[]> Sound = new FakeMachine()
        .WithAdvancedSave()
        .Storage.Files.Where(file => !file.Key.EndsWith(DataFiles.LastSuffix))
        .ToDictionary();

    /// <summary>
    /// Each takes and returns text with one character per byte. The garbage case stays within a
    /// byte: "{" is 123, and 123 * 37 % 256 = 199. The last two cases need text that is a JSON
    /// object, as the foreign type takes the place of its opening brace.
    /// </summary>
    private static readonly Dictionary<string, Func<string, string>> Damages = new()
    {
        ["empty"] = _ => "",
        ["cut short"] = text => text[..^2],
        ["garbage"] = text => string.Concat(text.Select(letter => (char)(letter * 37 % 256))),
        ["null"] = _ => "null",
        ["a list"] = _ => "[1, 2]",
        ["another record"] = _ => """{"colour":{"red":1}}""",
        ["wrong members"] = text =>
            new JsonObject(
                JsonNode
                    .Parse(text)!
                    .AsObject()
                    .Select(member => KeyValuePair.Create(member.Key, JsonNode.Parse("[[]]")))
            ).ToJsonString(),
        ["a foreign type"] = text => """{"$type":"System.Diagnostics.Process, System","Id":[],""" + text[1..],
    };

    public static TheoryData<string> DamageNames => [.. Damages.Keys];

    [Theory]
    [MemberData(nameof(DamageNames))]
    public void Every_file_so_damaged_is_kept_aside_and_the_game_starts_afresh(string damage)
    {
        var machine = MachineWith(Sound.Keys, Damages[damage]);
        // Listed before the start, because the game moves the damaged files and writes new ones.
        var damaged = machine.Storage.Files.ToList();
        using var game = TestGame.Start(machine);

        foreach (var (path, bytes) in damaged)
        {
            game.Log.TakeError($"{path} is unreadable");
            Assert.Equal(bytes, game.Storage.Files[path + ".unreadable-1"]);
        }
        // The save was an advanced one, so landing in the first tutorial level shows that nothing
        // of it was used.
        game.TapWhenReady("PLAY");
        game.AwaitScene("Tutorial1");
    }

    [Fact]
    public void The_loss_of_one_file_leaves_the_progress_in_all_others()
    {
        foreach (var (index, lost) in Sound.Keys.Index())
        {
            // The kinds of damage take turns over the files: with eight kinds, index 9 gets 9 % 8
            // = 1, the text cut short.
            var machine = MachineWith([lost], Damages.Values.ElementAt(index % Damages.Count));
            var game = TestGame.Start(machine);
            game.Log.TakeError(lost);
            // Going to the background saves every module, so the comparison below is with what the
            // game read and wrote back.
            game.World.App.SetPaused(true);
            game.World.App.SetPaused(false);
            foreach (var path in Sound.Keys.Except([lost, Preferences.FileName, .. MarksOfTheItemsIn(lost)]))
                Assert.True(Text(Sound[path]) == Text(game.Storage.Files[path]), $"Without {lost}, {path} changed.");
            game.Play().Run(0.2f);
            game.Dispose();
        }

        // The new-item marks are of the wallet's items, and go with them.
        static string[] MarksOfTheItemsIn(string lost) =>
            lost == GameResourcesModule.SavePath ? [UnSeenResourcesModule.SavePath] : [];
    }

    [Fact]
    public void Ids_that_the_content_lacks_are_left_out_and_a_copy_keeps_them()
    {
        using var probe = TestGame.Start();
        var ids = probe.Resolve<IDefinitionsProvider>().GetAll().OfType<IDefinitionById>().Select(known => known.Id);
        // Ids are matched only as whole quoted strings, and escaped so that none acts as a
        // pattern. Coins are spared, so that the wallet keeps one entry to find afterwards.
        var mention = new Regex($"\"({string.Join('|', ids.Except(["Coins"]).Select(Regex.Escape))})\"");
        // "Blaster" becomes "GoneBlaster", for example, an id that no definition has.
        var machine = MachineWith(Sound.Keys, text => mention.Replace(text, "\"Gone$1\""));
        var damaged = machine.Storage.Files.ToDictionary();
        using var game = TestGame.Start(machine);

        foreach (var path in new[] { GameResourcesModule.SavePath, EquipmentModule.SavePath })
        {
            game.Log.TakeError($"{path} holds Gone");
            Assert.Equal(damaged[path], game.Storage.Files[path + ".original-1"]);
        }
        Assert.True(game.Resolve<GameResourcesModule>().Count("Coins") > 0);
        // The weapon the hero wore is among the lost ids, yet he must still enter play armed.
        Assert.NotNull(game.Play().Resolve<Player>().MainWeapon);
        LookRoundTheHub(game);
    }

    [Fact]
    public void A_chest_that_a_damaged_save_left_without_a_name_is_passed_over()
    {
        var path = Sound.Keys.Single(file => file.Contains("ChestModuleState"));
        // The final 1 limits the replacement to the first chest; the others keep their names.
        var machine = MachineWith([path], text => new Regex("\"Item1\":\"[^\"]+\"").Replace(text, "\"Item1\":null", 1));
        using var game = TestGame.Start(machine);
        var chests = game.Resolve<ChestSystemModule>();

        Assert.Equal(3, chests.GetAllChests().Count);
        // The nameless entry must not upset a save either, so one is made before the hub is
        // visited.
        game.World.App.SetPaused(true);
        game.World.App.SetPaused(false);
        LookRoundTheHub(game);
    }

    [Theory]
    [InlineData("EquipmentModuleState", "\"Lvl\":0", "\"Lvl\":-1", "Blaster")]
    [InlineData("GameResourcesState", "\"level\":0", "\"level\":-2147483648", "ArmorPlate")]
    [InlineData("GameResourcesState", "\"Coins\":\\d+", "\"Coins\":-1", "Coins")]
    [InlineData("ProgressionState", "\"Damage\":1", "\"Damage\":-1", "Damage")]
    public void An_entry_below_zero_is_left_out_and_a_copy_keeps_it(
        string file,
        string entry,
        string damaged,
        string what
    )
    {
        // The dot before the name matters: UnSeenGameResourcesState.bin also ends with
        // GameResourcesState.bin, and Single would throw on two matches.
        var path = Sound.Keys.Single(name => name.EndsWith($".{file}.bin"));
        var machine = MachineWith([path], text => new Regex(entry).Replace(text, damaged, 1));
        var original = machine.Storage.Files[path];
        using var game = TestGame.Start(machine);

        game.Log.TakeError($"{path} holds {what}");
        Assert.Equal(original, game.Storage.Files[path + ".original-1"]);
        game.Play();
        LookRoundTheHub(game);
    }

    [Theory]
    [InlineData("7")]
    [InlineData("\"{\\\"cut\"")]
    [InlineData("\"[[1]]\"")]
    public void Preferences_of_the_wrong_kind_read_as_their_defaults(string value)
    {
        // The value put under each key is a bare number, a string of JSON cut short, or a string
        // holding a list within a list.
        string[] keys = ["SeenWeapons", "NewWeapons", "HasNewChests", "SeenItemsInShops", "OutOfStockItems"];
        var machine = MachineWith(
            [Preferences.FileName],
            _ => $"{{\"PrivacyPolicyAccept\":1,{string.Join(',', keys.Select(key => $"\"{key}\":{value}"))}}}"
        );
        using var game = TestGame.Start(machine);
        // The helpers are resolved for their reading of the keys, whose errors are taken below.
        game.Resolve<SimpleWeaponProgressionNotificationHelper>();
        game.Resolve<ShopNotificationHelper>();
        Assert.False(game.Resolve<ChestSystemModule>().HasNewChests());
        foreach (var key in keys)
            game.Log.TakeError(key);
        game.Play().OpenShop("Trader");
    }

    [Fact]
    public void An_item_that_a_crash_left_both_worn_and_stored_is_there_once_at_its_best()
    {
        using var game = TestGame.Start();
        var plate = game.Give("ArmorPlate");
        game.Resolve<EquipmentModule>().Equip(EquipType.Gadget1, plate.Guid);
        // This writes the plate as worn. Only the wallet is saved after it comes off, so the files
        // then hold the plate twice: worn at its old grade, and stored as Rare.
        game.Resolve<MetaCore>().SaveData();
        game.Resolve<EquipmentModule>().UnEquip(EquipType.Gadget1);
        plate.ItemData.Grade = Grade.Rare;
        game.Resolve<GameResourcesModule>().Save();
        game.Resolve<MetaCore>().disableSave = true;

        game.Restart();
        Assert.False(game.Resolve<GameResourcesModule>().TryGetByGuid(plate.Guid, out _));
        // The worn place wins, but with the better grade of the two copies.
        Assert.Equal(Grade.Rare, game.Resolve<EquipmentModule>().ItemIn(EquipType.Gadget1)!.ItemData.Grade);
    }

    [Theory]
    [InlineData("Gadget1", EquipType.SecondWeapon, "ArmorPlate")]
    [InlineData("MainWeapon", EquipType.Gadget2, "Blaster")]
    public void An_item_saved_in_a_slot_of_the_other_kind_is_left_out_and_a_copy_keeps_it(
        string slot,
        EquipType damagedInto,
        string what
    )
    {
        using var game = TestGame.Start();
        var plate = game.Give("ArmorPlate");
        game.Resolve<EquipmentModule>().Equip(EquipType.Gadget1, plate.Guid);
        game.Resolve<MetaCore>().SaveData();
        var (path, files) = (EquipmentModule.SavePath, game.Storage.Files);
        // Only the slot's name changes, so a sound item turns up where its kind does not fit: a
        // plate as a weapon, or a weapon as a gadget.
        var damaged = files[path] = Encoding.Latin1.GetBytes(
            Text(files[path]).Replace($"\"{slot}\"", $"\"{damagedInto}\"")
        );
        game.Resolve<MetaCore>().disableSave = true;

        game.Restart();
        game.Log.TakeError($"{path} holds {what}");
        Assert.Equal(damaged, game.Storage.Files[path + ".original-1"]);
        var equipment = game.Resolve<EquipmentModule>();
        Assert.Null(equipment.ItemIn(damagedInto));
        // In the second case the saved main weapon was the one left out, so this Blaster is one
        // the game gave anew.
        Assert.Equal("Blaster", equipment.ItemIn(EquipType.MainWeapon)!.ItemData.DefId);
    }

    [Theory]
    [InlineData("the content lacks it", "holds GonePlate")]
    [InlineData("the wallet and its copy are unreadable", "is unreadable")]
    public void A_new_item_that_the_wallet_no_longer_holds_leaves_no_mark_behind(string loss, string logged)
    {
        using var game = TestGame.Start();
        game.Resolve<GameResourcesModule>().Add("ArmorPlate", 1);
        game.Resolve<MetaCore>().SaveData();
        var path = GameResourcesModule.SavePath;
        var files = game.Storage.Files;
        // In the other case the last good copy is emptied as well, or the plate would come back
        // from it and rightly keep its mark.
        if (loss == "the content lacks it")
            files[path] = Encoding.Latin1.GetBytes(Text(files[path]).Replace("\"ArmorPlate\"", "\"GonePlate\""));
        else
            (files[path], files[path + DataFiles.LastSuffix]) = ([], []);
        game.Resolve<MetaCore>().disableSave = true;

        game.Restart();
        game.Log.TakeError($"{path} {logged}");
        Assert.False(game.Resolve<UnSeenResourcesModule>().AnyNew);
    }

    /// <summary>
    /// Opens and leaves each screen of the hub, then stands the hero on every station, so that code
    /// reading the repaired state gets to run.
    /// </summary>
    private static void LookRoundTheHub(TestGame game)
    {
        foreach (var entry in new[] { "Inventory", "Shop", "Daily", "Weekly", "Feats", "Cards", "Patrol" })
        {
            game.TapWhenReady(entry);
            // Waits out the double-tap time, so that the tap on the way out is not taken as the
            // second of a pair.
            game.Run(Window.DoubleTapSeconds);
            game.TapWhenReady(game.Sees("Back") ? "Back" : "Close");
        }
        foreach (var station in game.World.FindAll<HeroZone>())
        {
            game.Resolve<Player>().Node.Position = station.Node.Position;
            game.Run(0.2f);
        }
    }

    /// <summary>
    /// Files not named get the very arrays held in Sound, which every test shares, so nothing may
    /// alter their bytes in place.
    /// </summary>
    private static FakeMachine MachineWith(IEnumerable<string> damagedFiles, Func<string, string> damage)
    {
        var machine = new FakeMachine();
        foreach (var (path, bytes) in Sound)
            machine.Storage.Files[path] = damagedFiles.Contains(path)
                ? Encoding.Latin1.GetBytes(damage(Text(bytes)))
                : bytes;
        return machine;
    }

    /// <summary>
    /// Latin-1 turns each byte into one character and back, so a damage changes only the bytes it
    /// means to, whatever they hold.
    /// </summary>
    private static string Text(byte[] bytes) => Encoding.Latin1.GetString(bytes);
}
