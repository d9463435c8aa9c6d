/*
 * Holds the last cheat weapon's key together with the keypad's multiply key for three steps, and
 * checks that time doubles and the weapon's prefab appears under the player only on an editor
 * device.
 */
namespace Orvel.Tests;

public class CheatKeyTests
{
    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void Cheat_keys_work_in_the_editor_only(bool isEditor, float timeScale)
    {
        using var game = TestGame.Start(new FakeMachine { Device = { IsEditor = isEditor } }).Play();
        var cheat = game.Resolve<CheatsWeapons>().CheatWeapons[^1];
        game.World.Input.SetKey(cheat.Key, true);
        game.World.Input.SetKey(Key.KeypadMultiply, true);
        game.Step(3);

        Assert.Equal(timeScale, game.World.Time.Scale);
        Assert.Equal(isEditor, game.Resolve<Player>().Node.FindChild(cheat.WeaponData.Prefab.Name) is not null);
    }
}
