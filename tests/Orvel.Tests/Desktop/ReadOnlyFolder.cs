using System.Diagnostics;

namespace Orvel.Tests;

/// <summary>
/// Makes a folder and all in it read-only for this process: by its permissions for an ordinary user, and for root,
/// whom permissions do not stop, by mounting it read-only over itself.
/// </summary>
public sealed class ReadOnlyFolder : IDisposable
{
    private const int MountRight = 21;

    private readonly string _path;
    private readonly Dictionary<string, UnixFileMode> _modes = [];

    public ReadOnlyFolder(string path)
    {
        _path = path;
        if (Environment.IsPrivilegedProcess)
        {
            Run("mount", "--bind", path, path);
            Run("mount", "-o", "remount,bind,ro", path, path);
            return;
        }
        foreach (var folder in Directory.GetDirectories(path, "*", SearchOption.AllDirectories).Append(path))
        {
            _modes[folder] = File.GetUnixFileMode(folder);
            File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        }
    }

    /// <summary>What the system says when something is written there.</summary>
    public static string Refusal => Environment.IsPrivilegedProcess ? "Read-only file system" : "denied";

    public static bool CanBeMade =>
        OperatingSystem.IsLinux() && (!Environment.IsPrivilegedProcess || HasRight(MountRight));

    public void Dispose()
    {
        // A process that another test starts in the meantime holds a copy of this one's open files until it has
        // begun its program, and keeps a plain unmount from taking the folder back; a lazy one waits for that.
        if (Environment.IsPrivilegedProcess)
            Run("umount", "--lazy", _path);
        foreach (var (folder, mode) in _modes)
            File.SetUnixFileMode(folder, mode);
    }

    /// <summary>Whether the process has the capability of that number.</summary>
    private static bool HasRight(int number) =>
        File.ReadLines("/proc/self/status").FirstOrDefault(line => line.StartsWith("CapEff:")) is { } line
        && (Convert.ToUInt64(line["CapEff:".Length..].Trim(), 16) & (1UL << number)) != 0;

    private static void Run(string command, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(command, arguments) { RedirectStandardError = true })!;
        var errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new IOException($"{command} failed: {errors}");
    }
}
