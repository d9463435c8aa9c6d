namespace Orvel.Tests;

public sealed class ParticleTests : IDisposable
{
    private readonly TestWorld _host = new(new FakeMachine { Content = new OverlayContent(null) });

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_pooled_burst_replays_where_it_was_put_after_waking()
    {
        var emitter = Place("""{ "burst": 5, "life": [0.2, 0.4] }""");
        _host.Run(0.5f);
        Assert.Equal(0, emitter.Particles.Length);

        emitter.Node.Active = false;
        emitter.Node.Active = true;
        emitter.Node.Position = new Vector3(3, 0, 4);
        _host.Step();
        Assert.Equal(Enumerable.Repeat(new Vector3(3, 0, 4), 5), emitter.Particles.ToArray().Select(p => p.Position));
    }

    [Theory]
    [InlineData(""" "rate": 10 """, 1, 10)]
    [InlineData(""" "rate": 10 """, 0, 0)]
    [InlineData(""" "rate": 10, "unscaled": true """, 0, 10)]
    [InlineData(""" "rate": 10, "delay": 0.5, "duration": 0.35 """, 1, 3)]
    [InlineData(""" "burst": 2, "repeat": 0.4 """, 1, 6)]
    [InlineData(""" "rate": 100, "maxParticles": 20 """, 1, 20)]
    public void Emission_follows_its_schedule(string fields, float timeScale, int count)
    {
        var emitter = Place($$"""{ "life": 5, {{fields}} }""");
        _host.World.Time.Scale = timeScale;
        _host.Run(1.05f);
        Assert.Equal(count, emitter.Particles.Length);
    }

    [Fact]
    public void A_repeating_burst_keeps_its_beat_after_a_week_of_emitting()
    {
        // The long wait is passed in one scaled frame, with the next burst put off beyond it.
        var emitter = Place("""{ "burst": 1, "repeat": 604800, "life": 0.2 }""");
        _host.Step();
        _host.World.Time.Scale = (604800 - 0.25f) / TestWorld.FrameSeconds;
        _host.Step();
        (_host.World.Time.Scale, emitter.Repeat) = (1, 0.5f);

        var bursts = 0;
        for (var frame = 0; frame < 120; frame++)
        {
            _host.Step();
            bursts += emitter.Particles.ToArray().Count(particle => particle.Age < TestWorld.FrameSeconds);
        }
        Assert.Equal(4, bursts);
    }

    [Fact]
    public void A_trail_is_laid_evenly_but_not_along_a_teleport()
    {
        var emitter = Place("""{ "perUnit": 2 }""");
        foreach (var z in new[] { 0, 2, 50 })
        {
            emitter.Node.Position = new Vector3(0, 0, z);
            _host.Step();
        }
        Assert.Equal([0.5f, 1, 1.5f, 2], emitter.Particles.ToArray().Select(p => p.Position.Z));
    }

    [Fact]
    public void An_edited_size_is_kept_and_local_particles_follow_their_node()
    {
        var emitter = Place("""{ "burst": 1, "local": true, "facing": "Ground", "sizeOverLife": [2] }""");
        _host.Step();
        emitter.Particles[0].StartSize = 3;
        emitter.Node.Position = Vector3.UnitX;
        _host.Step();

        var quad = emitter.QuadOf(emitter.Particles[0], Vector3.UnitX, Vector3.UnitY);
        Assert.Equal((Vector3.UnitX, Vector3.UnitZ * 3), (quad.Centre, quad.HalfUp));
    }

    private ParticleEmitter Place(string emitter)
    {
        _host.Machine.Content.Files["templates/fx.json"] =
            $$"""{ "Puff": { "components": { "ParticleEmitter": {{emitter}} } } }""";
        return _host.World.Instantiate(_host.World.Content.Load<Template>("Puff")).Get<ParticleEmitter>()!;
    }
}
