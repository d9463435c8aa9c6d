/*
 * Renders each audio clip in the content and passes the samples to a sound report, which must name
 * no fault; clips with LoopBeats above zero must also have a Length of at least 30. The second
 * test feeds the report made-up waves.
 */
using Orvel.Tools.Sounds;

namespace Orvel.Tests;

public class SoundContentTests
{
    [Fact]
    public void No_sound_is_silent_clips_or_clicks_and_tunes_are_long_enough()
    {
        using var host = new TestWorld();
        var clips = host.World.Content.All<AudioClip>();

        Assert.Contains(clips, clip => clip.LoopBeats > 0);
        Assert.All(
            clips,
            clip =>
            {
                var fault = new SoundReport(Synthesiser.Render(clip), clip.LoopBeats > 0).Fault;
                Assert.True(fault == null, $"{clip.Name}: {fault}");
                Assert.True(clip.LoopBeats == 0 || clip.Length >= 30, $"{clip.Name} is too short");
            }
        );
    }

    [Theory]
    [InlineData(0, 10, true, "silent")]
    [InlineData(1.2f, 10, true, "clipped")]
    [InlineData(0.5f, 10.25f, true, "clicks at its loop")]
    [InlineData(0.5f, 10.25f, false, "clicks at an end")]
    [InlineData(0.5f, 10, true, null)]
    public void The_report_finds_each_fault(float height, float cycles, bool isLoop, string? fault)
    {
        // Halving i as an integer gives 4000 equal pairs. Ten cycles end near zero, while 10.25
        // end at a crest, a jump from the start.
        var wave = Enumerable.Range(0, 8000).Select(i => height * MathF.Sin(i / 2 * cycles * MathF.Tau / 4000));
        Assert.Equal(fault, new SoundReport([.. wave], isLoop).Fault);
    }
}
