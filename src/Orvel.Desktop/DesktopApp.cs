using Orvel.Desktop.Graphics;
using Orvel.Desktop.Services;
using Orvel.Desktop.Sound;
using Orvel.Desktop.Windowing;

namespace Orvel.Desktop;

/// <summary>Puts the desktop's window and services around a game, runs it, and reports how it ended.</summary>
public static class DesktopApp
{
    /// <summary>Logged when the window first shows the game.</summary>
    public const string FirstFrameMessage = "First frame drawn";

    /// <returns>The process's exit code.</returns>
    public static int Run(Func<Host, World> startGame)
    {
        Terminal.KeepToWhatWasGiven();
        using var quit = new QuitSignals();
        using var warmUp = WarmUp.Begin();
        var directory = DataDirectory.OfUser();
        var storage = new FileStorage(directory);
        var log = new FileLog(storage, new SystemClock(), Console.Error);
        try
        {
            using var claim = DataDirectory.Claim(directory);
            if (Play(startGame, storage, log, quit))
                return 0;
            Console.Error.WriteLine($"Orvel could not save everything in {directory}; the earlier files are intact.");
        }
        catch (StartupException refusal)
        {
            Console.Error.WriteLine(refusal.Message);
        }
        catch (Exception failure)
        {
            log.Record(LogLevel.Error, failure.ToString());
            Console.Error.WriteLine($"Orvel cannot go on: {PlainReason(failure)}");
        }
        return 1;
    }

    /// <returns>Whether everything was saved on the way out.</returns>
    private static bool Play(Func<Host, World> startGame, FileStorage storage, FileLog logSink, QuitSignals quit)
    {
        using var window = GameWindow.Open();
        using var renderer = new FrameRenderer(window);
        var log = new Log(logSink);
        var clock = new SystemClock();
        var content = DirectoryContent.Locate();
        var notifier = new DesktopNotifier(clock, content.Root, log);
        var world = startGame(
            new Host
            {
                Clock = clock,
                Random = new SeededRandom(Random.Shared.Next()),
                LogSink = logSink,
                Content = content,
                Storage = storage,
                Device = new DesktopDevice(storage, content.Root, log),
                Notifier = notifier,
                StoreReview = new LoggedStoreReview(log),
            }
        );
        window.ShowIcon(world.Content.Load<Sprite>("notification_big_icon"));
        using (world)
        using (var sound = new SoundOutput(world, Console.Out, new SdlSoundDevice(world.Service<AudioMixer>())))
            new MainLoop(window, world, renderer, notifier, sound).Run(quit.Token);
        return !world.Service<DataFiles>().HasUnsavedData;
    }

    // Dependency resolution wraps a failure once for every service that was being built. A file's failure names the
    // file, where its own cause says only what the system said ("Permission denied"). The runtime words running out
    // of memory with its own type name.
    internal static string PlainReason(Exception failure) =>
        failure is OutOfMemoryException ? "there is not enough memory"
        : failure is DataFileException or ContentException or IOException or UnauthorizedAccessException
        || failure.InnerException == null
            ? failure.Message
        : PlainReason(failure.InnerException);
}
