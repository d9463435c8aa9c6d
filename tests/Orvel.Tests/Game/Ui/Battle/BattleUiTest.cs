/*
 * Starts one TestFight, passes its game to GameTest and gives the battle UI tests short ways to
 * the hero, the run and the windows. Tests may change the run or the locks afterwards, since both
 * are read from the game's services.
 */
namespace Orvel.Tests;

/// <summary>A hero who holds his fire in an open field, the last of five levels, with every advert offer unlocked.</summary>
public abstract class BattleUiTest : GameTest
{
    protected BattleUiTest()
        : this(new TestFight(ads: new())) { }

    /// <summary>
    /// Takes the fight as a parameter so that one object serves both the base constructor and
    /// Fight.
    /// </summary>
    private BattleUiTest(TestFight fight)
        : base(fight.Game)
    {
        Fight = fight;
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

    protected TestFight Fight { get; }
    protected Player Hero => Fight.Hero;
    protected BattleRunData Run => Get<BattleRunData>();
    protected UiWindowsManager Ui => Get<UiWindowsManager>();
    /// <summary>
    /// A pause shows as a time scale of exactly zero.
    /// </summary>
    protected bool IsPaused => Game.World.Time.Scale == 0;

    protected static Lock ClosedLock => new ByLvlLockCondition { lvlName = "Nowhere", lvlPassCount = 1 };
}
