namespace Orvel.Tests;

/// <summary>A hero who holds his fire in an open field, the last of five levels, with every advert offer unlocked.</summary>
public abstract class BattleUiTest : IDisposable
{
    protected BattleUiTest()
    {
        Fight = new TestFight(ads: Ads);
        Fight.HoldFire();
        Run.levelsOrderConfig = new EpisodeConfig
        {
            episodeNumber = 9,
            levels =
            [
                .. new[] { "A", "B", "C", "D", Game.SceneName }.Select(name => new EpisodeConfig.LevelData
                {
                    sceneName = name,
                }),
            ],
        };
        var locks = Get<AdvertisementsLockConfig>();
        Get<ReviveConfig>().showLock = locks.levelEndBonusBtnLock = locks.progressionReRollsLock = null;
    }

    protected FakeAdNetwork Ads { get; } = new();
    protected TestFight Fight { get; }
    protected TestGame Game => Fight.Game;
    protected Player Hero => Fight.Hero;
    protected BattleRunData Run => Get<BattleRunData>();
    protected GameResourcesModule Wallet => Get<GameResourcesModule>();
    protected UiWindowsManager Ui => Get<UiWindowsManager>();
    protected bool IsPaused => Game.World.Time.Scale == 0;

    protected static Lock ClosedLock => new ByLvlLockCondition { lvlName = "Nowhere", lvlPassCount = 1 };

    public void Dispose()
    {
        Fight.Dispose();
        GC.SuppressFinalize(this);
    }

    protected T Get<T>()
        where T : notnull => Game.Resolve<T>();

    protected T Named<T>(string name)
        where T : Definition => (T)Game.World.Content.Load<Definition>(name);

    /// <summary>Two clicks within one frame, before anything that the first one closes is gone.</summary>
    protected void DoubleTap(Node node)
    {
        var point = Game.Aim(node);
        Game.World.Input.Push(new PointerEvent(PointerAction.Down, point));
        Game.World.Input.Push(new PointerEvent(PointerAction.Up, point));
        Game.Tap(point);
    }

    protected void DoubleTap(string textOrName) => DoubleTap(Game.Find(textOrName));
}
