/*
 * Plays a fight and the hub, quits, and checks through a weak reference that garbage collection
 * can then free the game's world.
 */
using System.Runtime.CompilerServices;

namespace Orvel.Tests;

public class QuitTests
{
    [Fact]
    public void A_game_that_has_quit_is_held_by_nothing_so_the_next_one_starts_clean()
    {
        var quit = PlayAFightAndTheHubThenQuit();

        Garbage.CollectUntil(() => !quit.IsAlive);

        Assert.False(quit.IsAlive, "Something that outlives the game still holds its world.");
    }

    // Kept apart, so that no local of the test keeps the game alive.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference PlayAFightAndTheHubThenQuit()
    {
        using var game = TestGame.Start();
        game.Play().Run(3);
        game.EnterHubAsVeteran().Run(3);
        Assert.Equal(SceneLoader.MetaScene, game.SceneName);
        // The game is disposed on the way out, so the caller gets a reference that does not keep
        // the world alive.
        return new WeakReference(game.World);
    }
}
