/*
 * Runs the real "dotnet publish" into a temporary folder that already holds files, then looks at
 * what became of them. One test prepares the folder as an older game, whose leftovers must go; the
 * other puts in only a stranger's file, which must stay. Both go through Publish, which needs the
 * desktop project already built in the configuration that the tests run in.
 */
using System.Diagnostics;
using Orvel.Engine.Assets;

namespace Orvel.Tests;

/// <summary>The game folder that the README's publish line makes.</summary>
public sealed class PublishTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("orvel-publish-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Publishing_over_an_older_game_leaves_none_of_its_files()
    {
        // The older game was published later than this build was made, so its files are the newer on the disk.
        var later = DateTime.UtcNow.AddDays(1);
        var changed = new[] { "Orvel.dll", "content/scenes/hub.json" };
        // The first two are also in the new game and must be replaced; the third is not and must
        // be removed.
        foreach (var file in changed.Append("content/scenes/removed.json"))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(_folder, file))!);
            File.WriteAllText(Path.Combine(_folder, file), "{}");
            File.SetLastWriteTimeUtc(Path.Combine(_folder, file), later);
        }

        Publish();

        // A copy that skipped files newer at the target would have left the braces in place.
        foreach (var file in changed)
            Assert.NotEqual("{}", File.ReadAllText(Path.Combine(_folder, file)));
        Assert.False(File.Exists(Path.Combine(_folder, "content/scenes/removed.json")));
        Assert.Equal(
            Directory.GetFiles(Path.Combine(Checkout, "content"), "*", SearchOption.AllDirectories).Length,
            Directory.GetFiles(Path.Combine(_folder, "content"), "*", SearchOption.AllDirectories).Length
        );
    }

    [Fact]
    public void Publishing_into_a_folder_without_the_game_keeps_what_it_holds()
    {
        // The file lies in "content", where the game's own files go, so clearing that folder
        // without first looking for an older game would delete it.
        var theirs = Path.Combine(_folder, "content", "notes.txt");
        Directory.CreateDirectory(Path.GetDirectoryName(theirs)!);
        File.WriteAllText(theirs, "mine");

        Publish();

        Assert.Equal("mine", File.ReadAllText(theirs));
    }

    /// <summary>
    /// The content folder lies directly in the checkout, so its parent is the checkout.
    /// </summary>
    private static string Checkout => Path.GetDirectoryName(DirectoryContent.Locate().Root)!;

    // The build that these tests run on is published as it stands, without compiling it again.
    private void Publish()
    {
        // The last folder of the test's output path is the configuration, such as Debug. The
        // closing separator has to be trimmed first, or GetFileName would return an empty string.
        var configuration = Path.GetFileName(Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory));
        var project = Path.Combine(Checkout, "src", "Orvel.Desktop");
        // Without node reuse no build process outlives the command; one that did could hold the
        // output pipe open and keep ReadToEnd waiting.
        var start = new ProcessStartInfo(
            "dotnet",
            [
                "publish",
                project,
                "-c",
                configuration,
                "--no-build",
                "-nodeReuse:false",
                "-p:PublishReadyToRun=false",
                "-o",
                _folder,
            ]
        )
        {
            RedirectStandardOutput = true,
        };
        using var publish = Process.Start(start)!;
        // The output is read before the wait, since a child that fills the pipe would block and
        // never exit.
        var output = publish.StandardOutput.ReadToEnd();
        publish.WaitForExit();
        Assert.True(publish.ExitCode == 0, output);
    }
}
