/*
 * Checks that the cheats panel turns taps and typed text into the right calls on ICheatService. A
 * recording service is injected before the settings panel is opened, so the controls fill their
 * choices from its lists.
 */
namespace Orvel.Tests;

public sealed class CheatsPanelTests : BattleUiTest
{
    [Fact]
    public void The_controls_forward_what_was_chosen()
    {
        var cheats = new RecordingCheats();
        Game.Machine.Device.IsDevelopmentBuild = true;
        // The panel is still hidden here, so the search has to include inactive nodes.
        Ui.GetOrCreate<SettingsPanel>().Node.GetInChildren<CheatsPanel>(includeInactive: true)!.Inject(cheats);
        Game.Tap("Pause");

        // The order matters, as a tap can bring up the next caption: the saves switch goes off and
        // on again, and 2-Stars and There are chosen before Unlock and Load use them.
        string[] taps =
        [
            "Saves True",
            "Saves False",
            "0-Stars",
            "2-Stars",
            "Unlock",
            "Here",
            "There",
            "Load",
            "Give",
            "Level up",
            "Kill self",
        ];
        foreach (var caption in taps)
            Game.TapWhenReady(caption);
        Game.Tap("InputField");
        // The field holds 100; Backspace leaves 10 and the 7 makes it 107.
        Game.Type(Key.Backspace, Key.Digit7);
        Game.Tap("Give");
        // Giving zero must reach no service call, so 107 stays the last entry.
        Game.InSight<InputField>().Single().Text = "0";
        Game.Tap("Give");

        Assert.Equal(
            ["Unlock 2", "Load There", "Give 100 Bolts", "LevelUp", "KillSelf", "Give 107 Bolts"],
            cheats.Calls
        );
    }

    private sealed class RecordingCheats : ICheatService
    {
        public List<string> Calls { get; } = [];
        public IReadOnlyList<string> GameResIds => ["Bolts"];
        public IReadOnlyList<string> Levels => ["Here", "There"];
        public IReadOnlyList<string> Weapons => [];
        public bool SaveEnabled { get; set; } = true;

        public void LevelUp() => Calls.Add("LevelUp");

        public void KillSelf() => Calls.Add("KillSelf");

        public void KillAllEnemies() => Calls.Add("KillAll");

        public void UnlockAllEpisodes(int starsCount) => Calls.Add($"Unlock {starsCount}");

        public void GiveRes(string name, int count) => Calls.Add($"Give {count} {name}");

        public void LoadScene(AssetName<Scene> name) => Calls.Add($"Load {name}");

        public void CompleteLevel() => Calls.Add("Complete");
    }
}
