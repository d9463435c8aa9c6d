using System.Diagnostics;
using Orvel.Tools.RealGame;

namespace Orvel.Tests;

/// <summary>The gallery's pictures on the renderer's branch for drivers older than the one at hand.</summary>
public sealed class GalleryDriverTests : IDisposable
{
    private readonly VirtualScreen _screen = new();
    private readonly DirectoryInfo _pictures = Directory.CreateTempSubdirectory("orvel-gallery-");

    public void Dispose()
    {
        _screen.Dispose();
        _pictures.Delete(recursive: true);
    }

    // Before OpenGL 4.2 a draw cannot start at a later instance, so the attributes are pointed there before each one.
    [LinuxFact]
    public void A_driver_before_OpenGL_4_2_draws_a_fight_as_a_later_one_does()
    {
        const string Fight = "Minigun.fight";
        var later = Shoot(Fight);
        var older = Shoot(Fight, ("MESA_GL_VERSION_OVERRIDE", "3.3"));
        Assert.True(later.AsSpan().SequenceEqual(older), "The pictures differ.");
    }

    private byte[] Shoot(string exhibit, params (string Name, string Value)[] environment)
    {
        var folder = Path.Combine(_pictures.FullName, environment.Length.ToString());
        var tools = Path.Combine(AppContext.BaseDirectory, "Orvel.Tools.dll");
        var start = new ProcessStartInfo("dotnet", [tools, "gallery", folder, exhibit])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = _screen.Display },
        };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        using var gallery = Process.Start(start)!;
        var errors = gallery.StandardError.ReadToEndAsync();
        gallery.StandardOutput.ReadToEnd();
        gallery.WaitForExit();
        Assert.True(gallery.ExitCode == 0, errors.Result);
        return File.ReadAllBytes(Path.Combine(folder, exhibit + ".png"));
    }
}
