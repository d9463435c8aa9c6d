/*
 * Times frames of a fight against a horde of fixed size and reduces the samples to named figures.
 * Each measurement starts a game of its own, wraps it in a Horde and passes it to Measure with the
 * delegate that runs one frame: a bare game step, or a step drawn in a window. Measure returns the
 * samples, from which the two iterators take medians, a percentile and means per frame.
 */
using System.Diagnostics;
using Orvel.Driver;
using static Orvel.Game.App.IGameSettingsProvider;

namespace Orvel.Tools.Bench;

/// <summary>What a frame of a crowded fight costs.</summary>
internal static class FightFigures
{
    private const int WarmUpFrames = 300;
    private const int MeasuredFrames = 900;

    public static IEnumerable<Figure> WithoutDrawing()
    {
        // Without a display a fight is over before the runtime has optimised it, which would flatter the ratio.
        _ = MedianUndrawn(1000);
        yield return new("sim_ms_100", MedianUndrawn(100));
        yield return new("sim_ms_1000", MedianUndrawn(1000));
    }

    public static IEnumerable<Figure> WholeFrames()
    {
        // Both runs finish before the first figure is yielded.
        var (low, high) = (MeasureDrawn(GraphicQuality.Low), MeasureDrawn(GraphicQuality.High));
        yield return new("alloc_bytes_100", Math.Round(high.MeanBytes));
        yield return new("frame_ms_low", Figure.Median(low.Milliseconds));
        yield return new("frame_ms_high", Figure.Median(high.Milliseconds));
        yield return new("frame_p99_ms_high", Figure.Percentile(high.Milliseconds, 0.99));
        yield return new("frame_cpu_ms_low", low.ProcessorMilliseconds);
        yield return new("frame_cpu_ms_high", high.ProcessorMilliseconds);
    }

    private static double MedianUndrawn(int enemies)
    {
        using var game = TestGame.Start();
        return Figure.Median(Measure(new Horde(game, enemies, inView: false), () => game.Step()).Milliseconds);
    }

    private static Samples MeasureDrawn(GraphicQuality quality)
    {
        using var game = TestGame.Start();
        using var display = new Display(game);
        game.Resolve<IGameSettingsProvider>().Quality = quality;
        return Measure(new Horde(game, 100, inView: true), display.RunFrame);
    }

    private static Samples Measure(Horde horde, Action runFrame)
    {
        // Sized in advance, because a growing list would allocate before the second reading of the
        // allocated bytes and be counted in them.
        var milliseconds = new List<double>(MeasuredFrames);
        var bytes = 0L;
        var processor = TimeSpan.Zero;
        using var process = Process.GetCurrentProcess();
        for (var frame = 0; milliseconds.Count < MeasuredFrames; frame++)
        {
            // With 300 and 900 this gives up after frame 3900, so a horde that stays too small
            // cannot loop forever.
            if (frame > WarmUpFrames + MeasuredFrames * 4)
                throw new InvalidOperationException("The horde could not be kept at its strength.");
            // Comes before the clocks are read, since answering an offer runs game time of its
            // own.
            horde.AnswerOffers();
            var counts = frame >= WarmUpFrames && horde.IsAtStrength;
            // Read outside the span whose allocations are counted; it covers the drawing threads too.
            var processorAtStart = ProcessorTime(process);
            var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            horde.Tend();
            runFrame();
            // Frames that do not count are still run, so that the horde can fill up.
            if (!counts)
                continue;
            milliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
            processor += ProcessorTime(process) - processorAtStart;
        }
        return new(milliseconds, (double)bytes / MeasuredFrames, processor.TotalMilliseconds / MeasuredFrames);
    }

    private static TimeSpan ProcessorTime(Process process)
    {
        // Discards the values that the Process object has cached.
        process.Refresh();
        return process.TotalProcessorTime;
    }

    private sealed record Samples(List<double> Milliseconds, double MeanBytes, double ProcessorMilliseconds);
}
