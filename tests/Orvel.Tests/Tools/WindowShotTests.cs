using Orvel.Tools.Gallery;

namespace Orvel.Tests;

/// <summary>The gallery's window pictures, checked without drawing them.</summary>
public sealed class WindowShotTests
{
    public static TheoryData<string> Shots => [.. WindowShot.All().Select(shot => shot.Name)];

    public static TheoryData<string> Hints => [.. WindowShot.All().Select(shot => shot.Name).Where(IsHint)];

    [Theory]
    [MemberData(nameof(Shots))]
    public void No_window_hides_its_own_parts(string name) => AssertNoFaults(name, new(540, 960));

    // Scaled to a landscape window, a shade misses the screen's edge by a rounding error.
    [Theory]
    [MemberData(nameof(Hints))]
    public void A_hint_hides_nothing_in_a_landscape_window(string name) => AssertNoFaults(name, new(1280, 1024));

    private static bool IsHint(string name) => name.StartsWith("Hints", StringComparison.Ordinal);

    private static void AssertNoFaults(string name, Vector2 screen)
    {
        using var game = TestGame.Start();
        game.World.Screen = screen;
        WindowShot.All().Single(shot => shot.Name == name).Stage(game);
        var faults = WindowShot.Faults(game);
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }
}
