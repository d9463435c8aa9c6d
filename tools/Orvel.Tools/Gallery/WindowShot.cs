using Orvel.Driver;

namespace Orvel.Tools.Gallery;

/// <summary>A named picture of the interface.</summary>
/// <param name="Arrange">Takes a game that has just been started to the state to picture.</param>
/// <param name="Settle">Seconds that the game then runs, so that windows finish opening.</param>
internal sealed record WindowShot(string Name, Action<TestGame> Arrange, float Settle = 1)
{
    /// <summary>Every shot that an <see cref="IWindowShots"/> lists.</summary>
    public static IEnumerable<WindowShot> All() =>
        from type in typeof(WindowShot).Assembly.GetTypes()
        where type.IsClass && type.IsAssignableTo(typeof(IWindowShots))
        from shot in ((IWindowShots)Activator.CreateInstance(type)!).Shots
        select shot;

    public void Stage(TestGame game)
    {
        Arrange(game);
        game.Run(Settle);
    }

    /// <summary>What hides a part of the screen: texts that do not fit, and pieces that overlap.</summary>
    public static List<string> Faults(TestGame game) =>
        [
            .. game.ClippedTexts().Select(text => $"\"{text}\" does not fit"),
            .. game.Overlapping().Select(pair => $"{pair} overlap"),
        ];
}
