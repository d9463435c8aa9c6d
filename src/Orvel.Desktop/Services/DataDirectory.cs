namespace Orvel.Desktop.Services;

/// <summary>Where the saves, the preferences and the log are kept.</summary>
public static class DataDirectory
{
    public static string OfUser() =>
        Path.Combine(
            // Honoured on every system, so that a tool can start the game without touching the player's saves.
            Environment.GetEnvironmentVariable("XDG_DATA_HOME")
                is { } home
            && Path.IsPathRooted(home)
                ? home
                : Environment.GetFolderPath(
                    Environment.SpecialFolder.LocalApplicationData,
                    Environment.SpecialFolderOption.DoNotVerify
                ),
            "Orvel"
        );

    /// <summary>Keeps other copies of the game out until the claim is disposed or the process ends in any way.</summary>
    /// <returns>Null where nothing can be written: there are then no saves that two copies could mix up.</returns>
    public static IDisposable? Claim(string directory)
    {
        var path = Path.Combine(directory, "running.lock");
        try
        {
            Directory.CreateDirectory(directory);
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new StartupException($"Orvel is already running on {directory}.");
        }
        catch (Exception failure) when (DataFiles.IsDiskFault(failure))
        {
            return null;
        }
    }
}
