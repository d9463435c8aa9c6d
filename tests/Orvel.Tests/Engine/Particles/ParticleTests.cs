/*
 * Builds particle emitters from JSON fragments and checks their particles after a set number of
 * frames. Place writes a template around the fragment and instantiates it; the test then steps the
 * world, moves or switches the node, or changes the time scale, and reads Particles or the quad
 * computed by QuadOf. Emission happens during a step, so a node can still be positioned after it
 * is placed or woken. Expected values are worked out by hand from the fields in the JSON.
 */
using System.Globalization;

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
        // The burst waits for this step. If it came with the switching on, the particles would
        // appear at the old position.
        _host.Step();
        Assert.Equal(Enumerable.Repeat(new Vector3(3, 0, 4), 5), emitter.Particles.ToArray().Select(p => p.Position));
    }

    /// <summary>
    /// A life of 5 outlasts the run, so the count is the number emitted. The extra 0.05 seconds
    /// keep the results off a boundary: rate 10 gives 10.5, hence 10; a duration of 0.35 gives 3.5,
    /// hence 3. Bursts come at 0, 0.4 and 0.8, which makes 3 * 2 = 6, and with a repeat of 0.13 the
    /// ninth is due at 1.04, which it would miss if the beat drifted by a frame here and there.
    /// </summary>
    [Theory]
    [InlineData(""" "rate": 10 """, 1, 10)]
    [InlineData(""" "rate": 10 """, 0, 0)]
    [InlineData(""" "rate": 10, "unscaled": true """, 0, 10)]
    [InlineData(""" "rate": 10, "delay": 0.5, "duration": 0.35 """, 1, 3)]
    [InlineData(""" "burst": 3 """, 0, 0)]
    [InlineData(""" "burst": 2, "repeat": 0.4 """, 1, 6)]
    [InlineData(""" "burst": 1, "repeat": 0.13 """, 1, 9)]
    [InlineData(""" "rate": 100, "maxParticles": 20 """, 1, 20)]
    public void Emission_follows_its_schedule(string fields, float timeScale, int count)
    {
        var emitter = Place($$"""{ "life": 5, {{fields}} }""");
        _host.World.Time.Scale = timeScale;
        _host.Run(1.05f);
        Assert.Equal(count, emitter.Particles.Length);
    }

    /// <summary>
    /// Near 604800 neighbouring floats lie 0.0625 apart, so a running clock kept as a float in
    /// seconds could not follow short frames, and the bursts would stall or bunch up.
    /// </summary>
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
            // A particle younger than one frame was born in this step, so each burst is counted
            // once.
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
        // Two per unit means one every 0.5. The way from 0 to 2 yields four, the starting point
        // itself getting none, and the jump of 48 units to 50 leaves nothing behind.
        Assert.Equal([0.5f, 1, 1.5f, 2], emitter.Particles.ToArray().Select(p => p.Position.Z));
    }

    [Fact]
    public void An_edited_size_is_kept_and_local_particles_follow_their_node()
    {
        var emitter = Place("""{ "burst": 1, "local": true, "facing": "Ground", "sizeOverLife": [2] }""");
        _host.Step();
        // Writes to the emitter's own particle, not to a copy, so the change must last through the
        // next step.
        emitter.Particles[0].StartSize = 3;
        emitter.Node.Position = Vector3.UnitX;
        _host.Step();

        var quad = emitter.QuadOf(emitter.Particles[0], Vector3.UnitX, Vector3.UnitY);
        // The size of 3 is doubled by sizeOverLife to 6, so half the height is 3, laid along Z
        // because the quad faces the ground.
        Assert.Equal((Vector3.UnitX, Vector3.UnitZ * 3), (quad.Centre, quad.HalfUp));
    }

    [Fact]
    public void A_switched_off_emitter_emits_nothing_and_keeps_its_own_pace_once_switched_on_again()
    {
        var emitter = Place("""{ "rate": 10, "life": 5 }""");
        _host.Run(0.5f);
        emitter.Node.Active = false;
        _host.Run(1);
        Assert.Equal(0, emitter.Particles.Length);

        emitter.Node.Active = true;
        _host.Run(1.05f);
        // Exactly ten: the particles from before were dropped, though their life of 5 had not run
        // out, and the second spent switched off is not made up for.
        Assert.Equal(10, emitter.Particles.Length);
    }

    [Theory]
    [InlineData("Sphere")]
    [InlineData("Dome")]
    [InlineData("Cone")]
    [InlineData("Fountain")]
    [InlineData("Ring")]
    [InlineData("Box")]
    public void Particles_set_off_from_within_their_shape_its_way_each_at_its_own_speed(string shape)
    {
        var emitter = Place(
            $$"""
            { "burst": 100, "maxParticles": 100, "shape": "{{shape}}", "radius": 2, "spread": 30, "box": [2, 4, 6],
              "speed": [1, 3] }
            """
        );
        _host.Step();

        var particles = emitter.Particles.ToArray();
        // The cosine of the widest angle from the axis; a direction within 30 degrees has at least
        // this component along it. The small allowance is for rounding.
        var steepest = MathF.Cos(float.DegreesToRadians(30)) - 1e-4f;
        Assert.All(
            particles,
            particle =>
            {
                var (at, way) = (particle.Position, Vector3.Normalize(particle.Velocity));
                // True when the direction, stretched to the particle's distance from the centre,
                // lands on the particle, that is when it flies straight away from the centre.
                var outwards = Vector3.Distance(way * at.Length(), at) < 1e-4f;
                var within = at.Length() <= 2;
                // Cone starts from a disc at z 0 and opens along Z, Fountain from one at y 0 and
                // opens upwards. Ring lies on the circle itself, and the box of [2, 4, 6] reaches
                // 1, 2 and 3 from its centre.
                Assert.True(
                    shape switch
                    {
                        "Sphere" => within && outwards,
                        "Dome" => within && outwards && at.Y >= -1e-4f,
                        "Cone" => within && at.Z == 0 && way.Z >= steepest,
                        "Fountain" => within && at.Y == 0 && way.Y >= steepest,
                        "Ring" => MathF.Abs(at.Length() - 2) < 1e-4f && at.Y == 0 && outwards,
                        _ => MathF.Abs(at.X) <= 1 && MathF.Abs(at.Y) <= 2 && MathF.Abs(at.Z) <= 3 && way.Y >= steepest,
                    },
                    $"from {at} towards {way}"
                );
            }
        );
        // The checks above would also pass if the particles huddled together, so this and the two
        // below demand that they spread. If speeds are drawn evenly from 1 to 3, a hundred draws
        // miss the lowest tenth with odds of 0.9^100, about 1 in 38000.
        Assert.True(particles.Max(particle => particle.Position.Length()) > 1.5f);
        var speeds = particles.Select(particle => particle.Velocity.Length()).ToArray();
        Assert.InRange(speeds.Min(), 1, 1.2f);
        Assert.InRange(speeds.Max(), 2.8f, 3);
    }

    [Fact]
    public void A_particle_flies_at_its_speed_falls_by_gravity_slows_by_drag_and_turns_by_its_spin()
    {
        var emitter = Place(
            """
            { "burst": 1, "shape": "Cone", "spread": 0, "speed": 4, "gravity": 10, "drag": 0.5, "angle": 30, "spin": 90,
              "life": 5 }
            """
        );
        _host.Step();
        _host.Run(1);

        var particle = emitter.Particles[0];
        // With drag 0.5 the speed decays by exp(-0.5) in a second, from 4 to about 2.43. Falling
        // approaches 10 / 0.5 = 20 and has reached about 7.87, and the distance flown is 4 / 0.5 *
        // (1 - exp(-0.5)), about 3.15. The 0.05f is a tolerance that leaves room for
        // frame-by-frame integration, whereas the 3 means decimal places.
        Assert.Equal(4 * MathF.Exp(-0.5f), particle.Velocity.Z, 3);
        Assert.Equal(-20 * (1 - MathF.Exp(-0.5f)), particle.Velocity.Y, 0.05f);
        Assert.Equal(8 * (1 - MathF.Exp(-0.5f)), particle.Position.Z, 0.05f);
        Assert.Equal(120, particle.Angle, 3);
    }

    /// <summary>
    /// After 0.5 of 2 seconds a quarter of the life is over. Size is 0.5 * 1.5 = 0.75, and the
    /// white fading to black leaves 0.75 of the palette colour. Red plus blue is summed because a
    /// particle may have either, and two distinct colours mean that the palette is picked from, not
    /// blended.
    /// </summary>
    [Fact]
    public void Particles_take_a_colour_of_the_palette_and_change_colour_size_and_alpha_along_their_life()
    {
        var emitter = Place(
            """
            { "burst": 40, "life": 2, "size": 0.5, "palette": ["#FF0000", "#0000FF"], "colorOverLife": ["#FFFFFF", "#000000"],
              "sizeOverLife": [1, 3], "alphaOverLife": [1, 0] }
            """
        );
        _host.Step();
        _host.Run(0.5f);

        var particles = emitter.Particles.ToArray();
        Assert.Equal(2, particles.Select(particle => particle.StartColor).Distinct().Count());
        Assert.All(
            particles,
            particle =>
            {
                Assert.Equal(0.75f, particle.Size, 3);
                Assert.Equal(0.75f, particle.Color.R + particle.Color.B, 3);
                Assert.Equal(0, particle.Color.G);
                Assert.Equal(0.75f, particle.Color.A, 3);
            }
        );
    }

    /// <summary>
    /// Size 1 at scale 2 gives half a width of 1, and the stretch of 2 gives half a height of 2. In
    /// the Velocity case the camera looks along X at a particle flying along Z, so the height
    /// follows the flight. In the last case a turn of 90 degrees moves right onto up. Vectors are
    /// passed as text because attribute arguments must be constants.
    /// </summary>
    [Theory]
    [InlineData(""" "facing": "Ground" """, "1 0 0", "0 1 0", "1 0 0", "0 0 2")]
    [InlineData(""" "facing": "Ground", "local": true """, "1 0 0", "0 1 0", "1 0 0", "0 0 2")]
    [InlineData(
        """ "facing": "Velocity", "shape": "Cone", "spread": 0, "speed": 1 """,
        "0 0 1",
        "0 1 0",
        "0 -1 0",
        "0 0 2"
    )]
    [InlineData(""" "facing": "Camera", "angle": 90 """, "1 0 0", "0 1 0", "0 1 0", "-2 0 0")]
    public void A_scaled_effect_draws_its_particles_larger_turned_as_they_face_and_stretched_along_their_height(
        string fields,
        string cameraRight,
        string cameraUp,
        string halfRight,
        string halfUp
    )
    {
        var emitter = Place($$"""{ "burst": 1, "size": 1, "stretch": 2, {{fields}} }""");
        emitter.Node.LocalScale = new Vector3(2);
        _host.Step();

        var quad = emitter.QuadOf(emitter.Particles[0], Axis(cameraRight), Axis(cameraUp));
        Assert.Equal(0, Vector3.Distance(Axis(halfRight), quad.HalfRight), 3);
        Assert.Equal(0, Vector3.Distance(Axis(halfUp), quad.HalfUp), 3);

        // The invariant culture keeps the parsing independent of the machine's settings. Text with
        // a number of parts other than three gives the zero vector.
        static Vector3 Axis(string xyz) =>
            xyz.Split(' ').Select(part => float.Parse(part, CultureInfo.InvariantCulture)).ToArray()
                is [var x, var y, var z]
                ? new(x, y, z)
                : default;
    }

    /// <summary>
    /// The file has to be written before the template is loaded from it. The emitter returned has
    /// not been stepped yet.
    /// </summary>
    private ParticleEmitter Place(string emitter)
    {
        _host.Machine.Content.Files["templates/fx.json"] =
            $$"""{ "Puff": { "components": { "ParticleEmitter": {{emitter}} } } }""";
        return _host.World.Instantiate(_host.World.Content.Load<Template>("Puff")).Get<ParticleEmitter>()!;
    }
}
