/*
 * Makes one shot for each listed number of taps, entering the hub as a newcomer and following the
 * tutorial hand that far. The second series first goes through AfterFirstWin, which follows the
 * hand, reports a win to the statistics without a battle, and then calls Play. Counts are padded
 * to two digits, as in "tap01", so names sort in order.
 */
using Orvel.Driver;

namespace Orvel.Tools.Gallery;

/// <summary>The tutorials as a new player meets them, after so many taps.</summary>
internal sealed class TutorialShots : IWindowShots
{
    public IEnumerable<WindowShot> Shots =>
        [
            .. from taps in (int[])[0, 1, 2, 3, 5, 6, 8, 9]
            select new WindowShot($"Hints1.tap{taps:00}", game => game.EnterHub().FollowHand(taps)),
            .. from taps in (int[])[0, 1, 2, 10, 14, 15, 17, 18]
            select new WindowShot($"Hints2.tap{taps:00}", game => AfterFirstWin(game).FollowHand(taps)),
        ];

    private static TestGame AfterFirstWin(TestGame game)
    {
        game.EnterHub().FollowHand();
        var firstLevel = game.World.Content.Load<EpisodeConfig>("Episode1").levels[0];
        game.Resolve<LevelPassStatisticModule>().OnLevelWin(firstLevel.sceneName, 0);
        return game.Play();
    }
}
