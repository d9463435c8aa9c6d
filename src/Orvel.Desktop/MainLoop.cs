using System.Diagnostics;
using Orvel.Desktop.Graphics;
using Orvel.Desktop.Services;
using Orvel.Desktop.Sound;
using Orvel.Desktop.Windowing;
using static SDL.SDL3;

namespace Orvel.Desktop;

/// <summary>Steps and draws the world once a frame; while the window is minimised, it only delivers reminders.</summary>
internal sealed class MainLoop(
    GameWindow window,
    World world,
    FrameRenderer renderer,
    DesktopNotifier notifier,
    SoundOutput sound
)
{
    private const int IdleMilliseconds = 100;

    // Some drivers promise to wait for the display and do not, so there is a cap just above its rate.
    private const float RefreshMargin = 1.1f;

    public void Run(CancellationToken quit)
    {
        var events = new EventPump(window, world);
        var stepping = false;
        // Saves as going to the background does, unless the step that was cut short has left its work half done.
        using var lost = XErrors.WhenDisplayLost(() =>
        {
            world.Log.Info(stepping ? "The display is gone in the middle of a step" : "The display is gone");
            if (!stepping)
                world.App.SetPaused(true);
        });
        var running = Stopwatch.StartNew();
        var frameStart = Stopwatch.GetTimestamp();
        while (events.Pump() && !quit.IsCancellationRequested)
        {
            sound.KeepUp(running.Elapsed);
            if (world.App.IsPaused)
            {
                notifier.DeliverDue();
                Thread.Sleep(IdleMilliseconds);
                frameStart = Stopwatch.GetTimestamp();
                continue;
            }

            var now = Stopwatch.GetTimestamp();
            stepping = true;
            world.Step((float)Stopwatch.GetElapsedTime(frameStart, now).TotalSeconds);
            stepping = false;
            frameStart = now;
            renderer.Draw(world);
            window.Present();
            if (world.Time.Frame == 1)
                world.Log.Info(DesktopApp.FirstFrameMessage);
            WaitOutFrame(frameStart);
        }
    }

    private void WaitOutFrame(long frameStart)
    {
        var rate = window.SynchronisedRate is { } refresh ? refresh * RefreshMargin : world.App.TargetFrameRate;
        var left = TimeSpan.FromSeconds(1 / rate) - Stopwatch.GetElapsedTime(frameStart);
        if (left > TimeSpan.Zero)
            SDL_DelayPrecise((ulong)left.TotalNanoseconds);
    }
}
