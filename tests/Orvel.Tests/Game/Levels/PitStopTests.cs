/*
 * Plays a pit stop, a level with an angel at x = -5 and a shop at x = 5 in place of a fight.
 * Standing at a visitor opens its window and the exit, and closing the window sends the visitor
 * away. The tests share one set of JSON fragments, in which the buff Once can be taken a single
 * time.
 */
namespace Orvel.Tests;

public sealed class PitStopTests
{
    private const string PitStop = """
        "type": "PitStopLevelData", "angelWayPointNameToSpawn": "Angel", "shopWayPointNameToSpawn": "Shop",
        "angelData": [{ "extends": "MedicOffers", "firstSlot": ["Once"], "secondSlot": ["Once", "BuffArmor"] }],
        "shopData": ["PedlarWares"]
        """;
    private const string Once = """ "Once": { "extends": "BuffDamage", "maxCountPerSession": 1 } """;
    private const string WayPoints = """
        "Angel": { "extends": "WayPoint", "position": [-5, 0, 0] }, "Shop": { "extends": "WayPoint", "position": [5, 0, 0] }
        """;

    [Theory]
    [InlineData(-5, typeof(ProgressionWindow))]
    [InlineData(5, typeof(ShopWindow))]
    public void Either_visitor_opens_the_exit_and_leaves_once_its_window_is_closed(float x, Type window)
    {
        using var level = new TrialLevel(PitStop, WayPoints, Once);
        var exit = level.Game.World.Find<ExitPoint>()!;
        Assert.False(exit.IsOpen);
        // The sign of x picks the visitor, so the inline positions must agree with WayPoints.
        HeroZone visitor =
            x < 0 ? level.Game.World.Find<PitStopAngelUnit>()! : level.Game.World.Find<PitStopShopUnit>()!;

        level.StandAt(x, 0);
        Assert.True(level.Ui.IsActive(window));
        // The exit is open while the window still shows, before anything is chosen or bought.
        Assert.True(exit.IsOpen);

        level.Game.Run(1);
        if (x < 0)
            level.Game.Tap(level.Game.InSight<ProgressionElement>()[0]);
        else
            level.Game.TapEach("Close");
        level.Game.Run(1);
        Assert.Equal((false, true), (level.Ui.IsActive(window), visitor.IsDestroyed));
    }

    [Fact]
    public void The_angel_offers_no_buff_twice_and_replaces_one_that_is_used_up()
    {
        using var level = new TrialLevel(PitStop, WayPoints, Once);
        var angel = level.Game.World.Find<PitStopAngelUnit>()!;
        // Once fills the first slot, so the second, which lists Once and BuffArmor, is left with
        // BuffArmor.
        Assert.Equal(["Once", "BuffArmor", "BuffHeal"], Offer());

        level.Hero.BuffsController.Choose(level.Game.World.Content.Load<QuickBuff>("Once"), level.Hero);
        // Once has reached its limit of 1, so the first slot falls back to BuffHeal, even though
        // the third slot shows it too.
        Assert.Equal(["BuffHeal", "BuffArmor", "BuffHeal"], Offer());

        string[] Offer() => [.. angel.PickRandomBuffs().Select(card => card.Buff.Name)];
    }

    [Fact]
    public void Using_both_visitors_wins_the_level_once()
    {
        using var level = new TrialLevel(PitStop, WayPoints, Once);
        level.StandAt(5, 0);
        level.StandAt(-5, 0);
        Assert.True(level.Ui.IsActive<ProgressionWindow>());
        // Each visit alone would win the level, yet the second adds nothing to the count.
        Assert.Equal(1, level.Game.Resolve<LevelPassStatisticModule>().WinCount(TrialLevel.Scene));
    }
}
