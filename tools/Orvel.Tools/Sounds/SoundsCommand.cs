/*
 * Renders, writes and measures each clip in turn, and ends with exit code 1 if any has a fault, by
 * which time all the files are written.
 */
using Orvel.Driver;

namespace Orvel.Tools.Sounds;

/// <summary>Renders every sound and tune to a WAV file, with its figures and anything wrong with it.</summary>
public static class SoundsCommand
{
    public static int Run(string[] args)
    {
        if (args is not [var directory])
            throw new UsageException();

        Directory.CreateDirectory(directory);
        using var host = new TestWorld();
        var clips = host.World.Content.All<AudioClip>();
        var faulty = 0;
        foreach (var clip in clips)
        {
            var samples = Synthesiser.Render(clip);
            WavFile.Write(Path.Combine(directory, clip.Name + ".wav"), samples);
            // A clip that loops is judged by the step from its last sample to its first, the
            // others by how near silence their two ends are.
            var report = new SoundReport(samples, isLoop: clip.LoopBeats > 0);
            Console.WriteLine(
                $"{clip.Name, -16} {clip.Length, 6:F2} s  peak {report.Peak:F2}  rms {report.Level:F3}  {report.Fault}".TrimEnd()
            );
            faulty += report.Fault == null ? 0 : 1;
        }
        Console.WriteLine($"{clips.Count} sounds, {faulty} faulty");
        return faulty == 0 ? 0 : 1;
    }
}
