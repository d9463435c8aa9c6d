using System.Diagnostics;
using Orvel.Engine.Assets;

namespace Orvel.Tests;

public sealed class RunScriptTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("orvel-run-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [LinuxFact]
    public void The_script_started_through_a_link_from_another_folder_finds_its_own()
    {
        var checkout = Path.GetDirectoryName(DirectoryContent.Locate().Root)!;
        var link = Path.Combine(_folder, "orvel");
        File.CreateSymbolicLink(link, Path.Combine(checkout, "run"));
        // Without a display it stops at its first check, before it builds anything. The shell warns on the same stream
        // of a language setting that names a locale the machine lacks, so it is given the one that every machine has.
        var start = new ProcessStartInfo("env", ["-u", "DISPLAY", "-u", "WAYLAND_DISPLAY", "LC_ALL=C", link])
        {
            RedirectStandardError = true,
            WorkingDirectory = _folder,
        };
        using var script = Process.Start(start)!;
        var errors = script.StandardError.ReadToEnd();
        script.WaitForExit();

        Assert.Equal("Orvel needs a display, and none could be opened.", errors.Trim());
        Assert.Equal(1, script.ExitCode);
    }
}
