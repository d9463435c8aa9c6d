namespace Orvel.Driver;

/// <summary>The real game without a display, on a stepped clock and with its saves in memory.</summary>
public sealed class TestGame : TestWorld
{
    private TestGame(FakeMachine machine)
        : base(machine, OrvelGame.Start(machine.Host)) { }

    public MemoryStorage Storage => Machine.Storage;

    public string SceneName => World.Scenes.ActiveName;

    /// <summary>The resolver of the current scene's scope; before the first frame, the root's.</summary>
    public IObjectResolver Resolver => Scope.FindLive<Scope>(World)!.Resolver;

    public UiWindowsManager Ui => Resolve<UiWindowsManager>();

    /// <summary>Starts the game and runs no frame. On a first start it then waits at the title for as long as it is run.</summary>
    public static TestGame Start(FakeMachine? machine = null) => new(machine ?? new FakeMachine());

    public T Resolve<T>()
        where T : notnull => Resolver.Resolve<T>();

    /// <summary>Quits, lets time pass, and starts again on the same saves.</summary>
    public TestGame Restart(TimeSpan after = default)
    {
        World.Dispose();
        Clock.Advance(after);
        World = OrvelGame.Start(Machine.Host);
        return this;
    }

    /// <summary>Goes where the play button leads: to the next tutorial level, or to the hub.</summary>
    public TestGame Play() => Travel(loader => loader.LoadMetaOrTutor());

    /// <summary>Goes to a scene by way of the loading scene, within the current run.</summary>
    public TestGame LoadScene(string name) => Travel(loader => loader.LoadScene(name));

    /// <summary>Records the tutorial's levels as won and goes to the hub.</summary>
    public TestGame EnterHub()
    {
        var statistic = Resolve<LevelPassStatisticModule>();
        foreach (var level in Resolve<AppRoot.TutorData>().tutorLevels.levels)
        {
            if (statistic.WinCount(level.sceneName, 0) == 0)
                statistic.OnLevelWin(level.sceneName, 0);
        }

        return Play();
    }

    /// <summary>Goes to the hub as a player who has finished both tutorials and won the first episode.</summary>
    public TestGame EnterHubAsVeteran()
    {
        foreach (var level in World.Content.Load<EpisodeConfig>("Episode1").levels)
            Resolve<LevelPassStatisticModule>().OnLevelWin(level.sceneName, 0);
        Resolve<TutorialModule>().SetStep(1, TutorialOneStep.LastStep);
        Resolve<TutorialModule>().SetStep(2, TutorialTwoStep.LastStep);
        return EnterHub();
    }

    /// <summary>Runs until a scene change that is under way has ended and the new scene has had its first frame.</summary>
    public void AwaitScene(string name) => RunUntil(() => SceneName == name, what: $"the scene is {name}");

    /// <summary>The events sent so far, in all launches on this machine; all of them, or those of one name.</summary>
    public List<AnalyticsEvent> Events(
        string? name = null,
        AnalyticsNetworkType network = AnalyticsNetworkType.Metrics
    ) =>
        [
            .. Storage
                .Lines.GetValueOrDefault(AnalyticsJournal.PathOf(network), [])
                .Select(AnalyticsEvent.Parse)
                .Where(sent => name == null || sent.Name == name),
        ];

    private TestGame Travel(Action<SceneLoader> leave)
    {
        var loader = Resolve<SceneLoader>();
        leave(loader);
        Step();
        AwaitScene(loader.GetSceneToLoad().Value);
        return this;
    }
}
