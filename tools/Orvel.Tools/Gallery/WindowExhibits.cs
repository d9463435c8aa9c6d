using Orvel.Driver;

namespace Orvel.Tools.Gallery;

/// <summary>Every picture that an <see cref="IWindowShots"/> lists.</summary>
internal static class WindowExhibits
{
    public static IEnumerable<Exhibit> All() =>
        from type in typeof(WindowExhibits).Assembly.GetTypes()
        where type.IsClass && type.IsAssignableTo(typeof(IWindowShots))
        from shot in ((IWindowShots)Activator.CreateInstance(type)!).Shots
        select new Exhibit("windows", shot.Name, album => Shoot(shot, album));

    private static void Shoot(WindowShot shot, Album album)
    {
        using var game = TestGame.Start();
        shot.Arrange(game);
        game.Run(shot.Settle);
        album.Save(shot.Name, game.World);
        if (game.ClippedTexts() is { Count: > 0 } clipped)
            throw new InvalidDataException($"These texts do not fit: {string.Join(" | ", clipped)}");
    }
}
