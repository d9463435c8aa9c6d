/*
 * Turns each listed window shot into an exhibit that stages its picture in a game of its own.
 */
using Orvel.Driver;

namespace Orvel.Tools.Gallery;

/// <summary>Every picture that an <see cref="IWindowShots"/> lists.</summary>
internal static class WindowExhibits
{
    public static IEnumerable<Exhibit> All() =>
        WindowShot.All().Select(shot => new Exhibit("windows", shot.Name, album => Shoot(shot, album)));

    private static void Shoot(WindowShot shot, Album album)
    {
        using var game = TestGame.Start();
        shot.Stage(game);
        album.Save(shot.Name, game.World);
        // Checked after saving, so a faulty shot still leaves its picture to look at.
        if (WindowShot.Faults(game) is { Count: > 0 } faults)
            throw new InvalidDataException(string.Join("; ", faults));
    }
}
