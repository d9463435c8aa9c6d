/*
 * Follows the game from scene to scene: through the tutorial, the hub and the levels, with the run
 * data, events, shadows and loading screen that go with them. The tests share a way of travelling:
 * Play takes the way back to where the progress leads, LoadScene goes to a named level, and
 * EnterHubAsVeteran starts from an advanced hub. Objects resolved before a journey may belong to
 * the scene left behind, so what a test checks in a new scene is resolved again there.
 */
using System.Runtime.CompilerServices;

namespace Orvel.Tests;

public sealed class SceneFlowTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start();

    private List<string> TutorialScenes =>
        _game.Resolve<AppRoot.TutorData>().tutorLevels.levels.ConvertAll(level => level.sceneName);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_way_back_leads_through_the_tutorial_levels_not_yet_won_and_then_to_the_hub()
    {
        foreach (var scene in TutorialScenes)
        {
            Assert.Equal(scene, _game.Play().SceneName);
            // Recording the win is what makes the next Play lead one level further.
            _game.Resolve<LevelPassStatisticModule>().OnLevelWin(scene, 0);
        }
        Assert.Equal(SceneLoader.MetaScene, _game.Play().SceneName);
    }

    [Fact]
    public void A_run_lasts_from_level_to_level_and_ends_on_the_way_back()
    {
        var run = _game.Play().Resolve<BattleRunData>();
        Assert.Same(run, _game.LoadScene(TutorialScenes[1]).Resolve<BattleRunData>());
        Assert.Equal((1, TutorialScenes.Count), run.CurrLevelData());
        Assert.NotSame(run, _game.Play().Resolve<BattleRunData>());

        Assert.Single(_game.Events("StartGame"));
        // Three levels were entered, by Play, LoadScene and Play again, but the game started just
        // once.
        Assert.Equal(3, _game.Events("LevelStart").Count);
        Assert.EndsWith("_Common_0", _game.Events("LevelStart")[0]["MainWeapon"]);
        // In the hub no level is current, which reads as index -1 of 1.
        Assert.Equal((-1, 1), _game.EnterHub().Resolve<BattleRunData>().CurrLevelData());
    }

    [Fact]
    public void A_level_entered_from_the_camp_gives_the_hero_his_gadget_for_the_whole_run()
    {
        var camp = _game.EnterHubAsVeteran();
        var resources = camp.Resolve<GameResourcesModule>();
        resources.Add("MedPack", 1, Grade.Common);
        // The last of the unstackable items is the one just added.
        var gadget = resources.GetAllUnStackableResources()[^1].Guid;
        Assert.True(camp.Resolve<EquipmentModule>().Equip(EquipType.Gadget1, gadget));
        camp.Run(1);

        var level = _game.LoadScene("Marsh1");
        level.Run(1);

        Assert.NotEmpty(level.Resolve<Player>().PlayerBoosterEffectsHolder.Effects);
        // The second level is checked as well, since the effects have to reach the hero there too
        // and not only on leaving the camp.
        level.LoadScene("Marsh2").Run(1);
        Assert.NotEmpty(level.Resolve<Player>().PlayerBoosterEffectsHolder.Effects);
    }

    [Theory]
    [InlineData("Marsh4", 3)]
    [InlineData("MarshBonus", -1)]
    public void A_stage_is_counted_among_the_ordinary_levels_of_its_episode(string scene, int index)
    {
        var run = _game.EnterHubAsVeteran().LoadScene(scene).Resolve<BattleRunData>();
        // Indexes start at zero, so Marsh4 is 3 of the 7 ordinary levels. The bonus stage is none
        // of them and gets -1, with the count unchanged.
        Assert.Equal((index, 7), run.CurrLevelData());
    }

    [Fact]
    public void The_loading_screen_fills_its_bar_as_the_next_scene_is_made_ready()
    {
        _game.EnterHubAsVeteran().Resolve<SceneLoader>().LoadScene("Marsh1");
        _game.AwaitScene(SceneLoader.LoadingScene);
        var fills = new List<float>();
        // The limit of 600 frames keeps a load that never ends from hanging the test.
        for (var frame = 0; frame < 600 && _game.SceneName == SceneLoader.LoadingScene; frame++)
        {
            var bar = _game.World.Find<SceneLoaderScreen>()!.Node.GetAllInChildren<Image>();
            // Takes the least filled image on the screen, so a value above zero means that the bar
            // too has begun to fill.
            fills.Add(bar.Min(image => image.FillAmount));
            _game.Step();
        }
        Assert.Contains(fills, fill => fill > 0);
    }

    [Fact]
    public void A_scene_that_was_left_is_held_by_nothing_however_often_the_hub_and_the_fights_take_turns()
    {
        _game.EnterHubAsVeteran().Run(1);
        // Each trip ends in the hub again, so a higher count at the end would mean that roots had
        // piled up.
        var hubRoots = _game.World.Roots.Count;
        var left = new List<(string Scene, WeakReference Root)>();
        for (var trip = 0; trip < 10; trip++)
        {
            Leave(left, () => _game.LoadScene("Marsh1").Run(4));
            Leave(left, () => _game.LoadScene("Marsh2").Run(2));
            Leave(left, () => _game.Play().Run(1));
        }

        Garbage.CollectUntil(() => !left.Exists(scene => scene.Root.IsAlive));
        // Names the scenes and roots still held, so that a failure tells where to look.
        Assert.Equal([], left.Where(scene => scene.Root.IsAlive).Select(scene => scene.Scene).Distinct());
        Assert.Equal(hubRoots, _game.World.Roots.Count);
    }

    // Kept apart, so that no local of the test holds a node of the scene being left.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private void Leave(List<(string, WeakReference)> left, Action travel)
    {
        // Persistent roots are passed over, because they are meant to outlive the scene. The rest
        // are noted before the journey, while they are still in the world.
        foreach (var root in _game.World.Roots.Where(root => !root.Persistent))
            left.Add(($"{_game.SceneName}/{root.Name}", new WeakReference(root)));
        travel();
    }

    [Fact]
    public void Only_the_first_ordinary_level_of_an_episode_starts_it_and_a_survival_says_so()
    {
        var started = new List<StartAnyLevelTask.Type>();
        _game.Resolve<Broker<EpisodeStartedEvent>>().Subscribe(message => started.Add(message.Type));
        // Of these scenes only Survival1 and Marsh1 may announce a start: Marsh2 is not the first
        // level and MarshBonus is not an ordinary one.
        _game.EnterHubAsVeteran().LoadScene("Survival1").Play();
        _game.LoadScene("Marsh2").LoadScene("MarshBonus").LoadScene("Marsh1");

        Assert.Equal([StartAnyLevelTask.Type.Survival, StartAnyLevelTask.Type.Episode], started);
    }

    [Theory]
    [InlineData(IGameSettingsProvider.GraphicQuality.Low)]
    [InlineData(IGameSettingsProvider.GraphicQuality.High)]
    public void The_camp_and_the_levels_draw_shadows_only_at_high_quality(IGameSettingsProvider.GraphicQuality quality)
    {
        // Set before any scene is entered, so both the camp and the level are built with it.
        _game.Resolve<IGameSettingsProvider>().Quality = quality;
        var shaders = _game.World.Service<ShaderGlobals>();
        var high = quality == IGameSettingsProvider.GraphicQuality.High;
        // The light camera draws the shadow map; at low quality it stays off and costs nothing.
        void AssertShadows() =>
            Assert.Equal(
                (high, high),
                (shaders.IsEnabled(ShaderConstants.ShadowsOn), _game.World.Find<RenderManager>()!.cam.Enabled)
            );

        _game.EnterHubAsVeteran();
        AssertShadows();
        _game.LoadScene("Marsh1");
        AssertShadows();
    }

    [Fact]
    public void Resources_are_found_by_name_and_kind_with_or_without_a_cache()
    {
        var plain = _game.Resolve<IResourceProvider>();
        foreach (var provider in new[] { plain, new CachedResourceProvider(plain) })
        {
            Assert.Same(provider.Load<Template>("HudScreen")!, provider.Load<Template>("HudScreen"));
            // A known name asked for as the wrong kind gives null, while an unknown name throws.
            Assert.Null(provider.Load<AudioClip>("HudScreen"));
            Assert.Equal(
                "Resource with name Nothing not exist in resource system",
                Assert.Throws<ResourceSystemExceptions>(() => provider.Load<Template>("Nothing")).Message
            );
        }
    }
}
