using Orvel.Tools.Gallery;

namespace Orvel.Tests;

/// <summary>The gallery's window pictures, checked without drawing them.</summary>
public sealed class WindowShotTests
{
    public static TheoryData<string> Shots => [.. WindowShot.All().Select(shot => shot.Name)];

    [Theory]
    [MemberData(nameof(Shots))]
    public void No_window_hides_its_own_parts(string name)
    {
        using var game = TestGame.Start();
        WindowShot.All().Single(shot => shot.Name == name).Stage(game);
        var faults = WindowShot.Faults(game);
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }
}
