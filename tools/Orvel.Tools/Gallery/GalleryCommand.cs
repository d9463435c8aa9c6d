/*
 * Gathers the exhibits of all kinds, picks those that the arguments ask for and shoots them one
 * after another into the directory. Without names, those marked as on request are left out. The
 * result is 0 only if every name matched something and no picture failed.
 */
using System.IO.Enumeration;
using Orvel.Desktop.Graphics;
using Orvel.Desktop.Windowing;

namespace Orvel.Tools.Gallery;

/// <summary>Pictures models, effects, scenes and windows with the game's own renderer.</summary>
public static class GalleryCommand
{
    /// <summary>After the directory come names, patterns with * in them, or groups; none means everything.</summary>
    public static int Run(string[] args)
    {
        if (args is not [var directory, .. var names])
            throw new UsageException();

        Directory.CreateDirectory(directory);
        // The renderer needs a window, though pictures take their size from their sheets. The
        // three are disposed in reverse order, the window last.
        using var window = GameWindow.OpenFixed(64, 64);
        using var renderer = new FrameRenderer(window);
        using var studio = new Studio();
        Exhibit[] all =
        [
            .. ModelExhibits.In(studio),
            .. EffectExhibits.In(studio),
            .. SceneExhibits.In(studio.World.Content),
            .. WindowExhibits.All(),
            .. FightExhibits.In(studio.World.Content),
        ];

        var unknown = names.Where(name => !all.Any(exhibit => Matches(exhibit, name))).ToList();
        unknown.ForEach(name => Console.Error.WriteLine($"Nothing is named {name}."));
        var album = new Album(renderer, directory);
        // Counting the failures is what takes the pictures: TryShoot runs inside Count.
        var failures = all.Where(exhibit =>
                names.Length == 0 ? !exhibit.OnRequest : names.Any(name => Matches(exhibit, name))
            )
            .Count(exhibit => !TryShoot(exhibit, album));
        return failures + unknown.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// A pattern that ends in * passes over exhibits on request: "Mite*" does not bring
    /// "Mite.fight", but "*.fight" and the group "fights" do.
    /// </summary>
    private static bool Matches(Exhibit exhibit, string name) =>
        name == exhibit.Group
        || (
            FileSystemName.MatchesSimpleExpression(name, exhibit.Name, ignoreCase: false)
            && (!exhibit.OnRequest || !name.EndsWith('*'))
        );

    // One broken picture must not cost all the others.
    private static bool TryShoot(Exhibit exhibit, Album album)
    {
        try
        {
            exhibit.Shoot(album);
            return true;
        }
        catch (Exception failure)
        {
            // For these two the message is enough; others are printed with their stack trace.
            var isPlain = failure is ContentException or InvalidDataException;
            Console.Error.WriteLine($"{exhibit.Name} FAILED: {(isPlain ? failure.Message : failure)}");
            return false;
        }
    }
}
