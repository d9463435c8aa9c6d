using System.Diagnostics;

namespace Orvel.Tools.RealGame;

/// <summary>An X server without a monitor or a window manager, with a mouse and a keyboard that nobody else moves.</summary>
public sealed class VirtualScreen : IDisposable
{
    private readonly DirectoryInfo _memory = Directory.CreateTempSubdirectory("orvel-screen-");
    private readonly Process _server;

    public VirtualScreen()
    {
        string[] arguments = ["-displayfd", "1", "-screen", "0", "800x600x24", "-noreset", "-fbdir", _memory.FullName];
        _server = Process.Start(
            new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true }
        )!;
        // It picks a free number and prints it once it is ready.
        Display = ":" + (_server.StandardOutput.ReadLine() ?? throw new IOException(_server.StandardError.ReadToEnd()));
    }

    public string Display { get; }

    /// <summary>Runs xdotool here and returns what it printed.</summary>
    public string Xdotool(string arguments)
    {
        using var tool = Process.Start(
            new ProcessStartInfo("xdotool", arguments)
            {
                RedirectStandardOutput = true,
                Environment = { ["DISPLAY"] = Display },
            }
        )!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

    /// <summary>All that the screen shows now, in the XWD format.</summary>
    public byte[] Dump() => File.ReadAllBytes(Path.Combine(_memory.FullName, "Xvfb_screen0"));

    public void Dispose()
    {
        // Asked rather than killed, it takes its socket and its lock file with it.
        Signals.Send(_server, Signals.Terminate);
        _server.WaitForExit();
        _server.Dispose();
        _memory.Delete(recursive: true);
    }
}
