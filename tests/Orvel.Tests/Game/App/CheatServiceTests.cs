/*
 * Drives the cheat service directly, in a trial level and in the hub, and checks its effect on the
 * pause and on the saved wallet. Each test builds the service by hand from what the game resolves
 * at that moment. It therefore has to be built again after a change of scene.
 */
namespace Orvel.Tests;

public sealed class CheatServiceTests
{
    private const string Buffs = """
        "Other": { "extends": "BuffArmor" },
        "Locked": { "extends": "BuffArmor", "locks": ["Episode5Won"] }
        """;

    [Theory]
    [InlineData("Other", true)]
    [InlineData("Locked", false)] // no card to offer, as at the last level
    public void Level_up_keeps_the_pause_only_while_the_cheats_are_open(string buff, bool offered)
    {
        using var level = new TrialLevel(
            $$""" {{TrialLevel.OneDummy}}, "overrideQuickBuffsSet": { "type": "QuickBuffsSet", "quickBuffs": ["{{buff}}"] } """,
            definitions: Buffs
        );
        var game = level.Game;
        var pause = game.Resolve<PauseManager>();
        var cheats = Cheats(game);
        var panel = level.Ui.Show<SettingsPanel>();

        // The settings panel is already open here, so the pause must outlast the card window, or
        // hold without one when the only buff is locked.
        cheats.LevelUp();
        game.Run(1);
        Assert.Equal(offered, level.Ui.IsActive<ProgressionWindow>());
        if (offered)
        {
            game.DoubleTap(game.InSight<ProgressionElement>()[0].Node);
            game.Run(2);
        }
        Assert.True(pause.IsPause);

        // Only the panel still holds the pause now, so closing it must let the game run.
        panel.Close();
        game.Run(1);
        Assert.False(pause.IsPause);
    }

    [Fact]
    public void What_the_cheats_give_outlasts_a_restart_unless_saves_are_off()
    {
        using var game = TestGame.Start().Play();
        Cheats(game).UnlockAllEpisodes(0);
        game.AwaitScene(SceneLoader.MetaScene);
        var wallet = game.Resolve<GameResourcesModule>();
        var coins = wallet.Count("Coins");
        var cheats = Cheats(game);
        cheats.GiveRes("Coins", 100);
        // From here on gifts reach the wallet in memory only: the 100 coins must survive the
        // restart, the 5 gems must not.
        cheats.SaveEnabled = false;
        cheats.GiveRes("Gems", 5);
        var gems = wallet.Count("Gems") - 5;

        game.Restart().Play();
        // The wallet resolved earlier belongs to the game before the restart and would still show
        // the gems.
        wallet = game.Resolve<GameResourcesModule>();
        Assert.Equal(
            (SceneLoader.MetaScene, coins + 100, gems),
            (game.SceneName, wallet.Count("Coins"), wallet.Count("Gems"))
        );
    }

    private static CheatService Cheats(TestGame game) =>
        new(
            game.Resolve<Level>(),
            game.Resolve<Player>(),
            game.Resolve<ExperienceController>(),
            game.Resolve<PauseManager>(),
            game.Resolve<EnemiesContainer>(),
            game.Resolve<LevelPassStatisticModule>(),
            game.Resolve<GameResourcesModule>(),
            game.Resolve<MetaCore>(),
            game.Resolve<SceneLoader>(),
            game.Resolve<IDefinitionsProvider>(),
            game.Resolve<TutorialModule>(),
            game.Resolve<UiWindowsManager>(),
            game.World
        );
}
